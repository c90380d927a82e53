using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Game.Resources.Pickups;

// The ways resources appear in the world.
public sealed partial class Resource
{
    /// <summary>A larger amount is split over about this many pickups.</summary>
    public const int SetPieces = 5;

    private const float PitchSpread = 0.1f;
    private const float DistributedSpread = 0.25f;

    /// <summary>
    /// One pickup of a resource worth an amount, spawned at a world point from the loaded resource factory. Null,
    /// with an error logged, when no factory is loaded or it has no template of the type.
    /// </summary>
    public static Resource? Create(
        ResourceType type, Vector3 position, int amount, ResourceBehaviourType behaviourType, string placement)
    {
        if (ResourceFactory.Instance is not { } factory)
        {
            Log.Error($"No {nameof(ResourceFactory)} is loaded to spawn {type}");
            return null;
        }

        var resource = factory.Create(type);
        resource?.Initialize(position, amount, behaviourType, placement);
        return resource;
    }

    /// <summary>An amount split over five to nine pickups at one point (one each up to five), listed as made.</summary>
    public static List<IBaseResource> CreateSet(ResourceType type, Vector3 position, int amount,
        ResourceBehaviourType behaviourType, string placement, IResourceHarvester? collector = null)
    {
        var made = new List<IBaseResource>();
        CreateSet(type, position, amount, behaviourType, placement, collector, made);
        return made;
    }

    /// <inheritdoc cref="CreateSet(ResourceType, Vector3, int, ResourceBehaviourType, string, IResourceHarvester?)"/>
    /// <param name="made">The caller's list, which the new pickups are added to.</param>
    public static void CreateSet(ResourceType type, Vector3 position, int amount, ResourceBehaviourType behaviourType,
        string placement, IResourceHarvester? collector, List<IBaseResource> made)
    {
        if (amount <= 0)
        {
            return;
        }

        var (count, each, first) = Split(amount, SetPieces);
        for (var i = 0; i < count; i++)
        {
            if (Create(type, position, i == 0 ? first : each, behaviourType, placement) is { } resource)
            {
                made.Add(resource);
            }
        }

        PlaySpawnFeedback(type, collector);
    }

    /// <summary>
    /// Steps that spawn an amount one pickup at a time, a period apart, the first one period after the start, near
    /// a point; at most so many pickups, below two meaning one unit each. The callback runs after the last.
    /// </summary>
    public static IEnumerator<Wait> CreateDistributedSet(ResourceType type, Vector3 position, int amount,
        ResourceBehaviourType behaviourType, string placement, float period, int maxAmountToSpawn, Action? callback)
    {
        var (count, each, first) = maxAmountToSpawn >= amount || maxAmountToSpawn < 2
            ? (amount, 1, 1)
            : Split(amount, maxAmountToSpawn);
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(period);
            var spot = Rng.Cosmetic.InCircle;
            var offset = new Vector3((1 + spot.X) * DistributedSpread, (1 + spot.Y) * DistributedSpread, 0);
            Create(type, position + offset, i == 0 ? first : each, behaviourType, placement);
        }

        callback?.Invoke();
    }

    /// <summary>The pickups an amount makes for a target count: how many, each one's worth, the first's.</summary>
    public static (int Count, int Each, int First) Split(int amount, int pieces)
    {
        if (amount <= pieces)
        {
            return (Math.Max(amount, 0), 1, 1);
        }

        var each = amount / pieces;
        var count = amount / each;
        var rest = amount % each;
        return (count, each, each + rest);
    }

    private static void PlaySpawnFeedback(ResourceType type, IResourceHarvester? collector)
    {
        if (collector is null || FeedbacksLibrary.Instance is not { } feedbacks)
        {
            return;
        }

        if (collector.IsPlayer)
        {
            feedbacks.PlaySpawnResource(type);
        }
        else if (collector.AudioEmitter is { } source)
        {
            source.Pitch = 1 + Rng.Cosmetic.Range(-PitchSpread, PitchSpread);
            feedbacks.PlaySpawnResource(type, source, playHaptics: false);
        }
    }
}
