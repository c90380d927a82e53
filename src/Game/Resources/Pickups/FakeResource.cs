namespace Quillmoor.Game.Resources.Pickups;

/// <summary>A pickup that gives nothing itself; what it stands for, as a pack of home parts, derives from it.</summary>
public class FakeResource : GlowingPickup<FakeResourceType>
{
    public static FakeResource? Create(FakeResourceType type, Vector3 position)
    {
        if (FakeResourceFactory.Instance is not { } factory)
        {
            Log.Error($"No {nameof(FakeResourceFactory)} is loaded to spawn {type}");
            return null;
        }

        var fake = factory.Create(type);
        fake?.Spawn(position, ResourceBehaviourType.Default, placement: "");
        return fake;
    }

    /// <summary>Derived packs give back what they carry before the pickup returns to its pool.</summary>
    public override void Destroy() => base.Destroy();
}
