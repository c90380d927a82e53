using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>
/// A chest lying in the world. Walking into it collects it like any pickup, and its action then opens a rewarded
/// offer or pours out a reward. Emitters drop tool, gold and money chests by chance after hits, at most one at a
/// time; unlocks, the home bar and the quest line lay chests down directly.
/// </summary>
public sealed partial class OfferResource : BaseResource<OfferResourceType>
{
    private static readonly Dictionary<OfferResourceType, OfferResource> Instances = [];

    private readonly Action<Core.Factories.TypedFactoryProduct<OfferResourceType>> _returned;
    private UpgradeType _upgradeType = UpgradeType.None;

    static OfferResource() => Statics.OnReset(() =>
    {
        Instances.Clear();
        Randoms.Clear();
        ForceCreateTool = false;
    });

    public OfferResource() => _returned = OnReturned;

    /// <summary>Set by the quest line and the save: the next tool attempt of an emitter is forced.</summary>
    public static bool ForceCreateTool { get; set; }

    /// <summary>No offer pickup is enabled anywhere.</summary>
    public static bool HasNoInstances => Instances.Count == 0;

    /// <summary>What the chest does once collected.</summary>
    public required BaseOfferResourceAction OfferResourceAction { get; init; }

    /// <summary>Seconds after its spawn that the chest shrinks away when positive; otherwise it stays.</summary>
    public float Lifetime { get; init; } = -1;

    /// <summary>The tool a tool chest offers; none for the others.</summary>
    public UpgradeType UpgradeType => _upgradeType;

    /// <summary>The enabled chest of a kind, if any.</summary>
    public static OfferResource? Find(OfferResourceType type) => Instances.GetValueOrDefault(type);

    /// <summary>
    /// A pooled chest of the kind laid down at a point. Null, logged, when no chest factory is loaded or it lacks
    /// the kind.
    /// </summary>
    public static OfferResource? Create(OfferResourceType type, UpgradeType upgradeType, Vector3 position,
        string placement)
    {
        if (OfferResourceFactory.Instance is not { } factory)
        {
            Log.Error($"No {nameof(OfferResourceFactory)} is loaded to spawn a {type} chest");
            return null;
        }

        var chest = factory.Create(type);
        chest?.Initialize(upgradeType, position, placement);
        return chest;
    }

    protected override void OnEnable() => Instances[Type] = this;

    protected override void OnDisable()
    {
        base.OnDisable();
        Instances.Remove(Type);
    }

    protected override void OnCollected(Transform target) => OfferResourceAction.OnCollected();

    private void Initialize(UpgradeType upgradeType, Vector3 position, string placement)
    {
        _upgradeType = upgradeType;
        Initialize(position, ResourceBehaviourType.Default, placement);
        FeedbacksLibrary.Instance?.ChestSpawn?.Play();
        OfferResourceAction.Initialize(upgradeType);
        if (Lifetime > 0)
        {
            HideAndDestroy(Lifetime);
        }

        ReturnedToFactory -= _returned;
        ReturnedToFactory += _returned;
    }

    // A tool chest that leaves the world untaken is not lost: its offer stays on display for a while.
    private void OnReturned(Core.Factories.TypedFactoryProduct<OfferResourceType> product)
    {
        ReturnedToFactory -= _returned;
        if (Type == OfferResourceType.Tool && !WasCollected)
        {
            PlayerActiveBoostController.Instance?.CreateOffer(_upgradeType);
        }
    }
}
