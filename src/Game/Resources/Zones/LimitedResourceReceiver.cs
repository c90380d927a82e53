using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.World.Unlocking;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>
/// A product's purchase zone: the player pours the price into it resource by resource, and when it holds the whole
/// price the product is bought.
/// </summary>
public partial class LimitedResourceReceiver : MessageInfoHandler
{
    private readonly List<ResourceReceiverCounter> _counters = [];
    private readonly Action<int> _xpUpdated;
    private IReadOnlyList<GameSettings.ResourceSet>? _resourceSets;
    private int? _resourcesRequired;
    private int? _requiredPlayerLevel;
    private LevelLockIndicator? _levelLockIndicator;
    private bool _initialized;
    private bool _watchingXp;

    public LimitedResourceReceiver() => _xpUpdated = TryInitialize;

    /// <summary>The bought product's id; land zones carry "Cell" in it and bridges "Bridge".</summary>
    public required string ProductId { get; init; }

    /// <summary>Holds what was paid in so far; its id is also the key under which the purchase is recorded.</summary>
    public required ResourceStorage ResourceStorage { get; init; }

    /// <summary>The world canvas that holds the counters of the price.</summary>
    public required UiCanvas Canvas { get; init; }

    /// <summary>The world canvas that holds the level badge; the counters' canvas when none.</summary>
    public UiCanvas? CanvasDown { get; init; }

    public ResourceIndicatorType CounterType { get; init; } = ResourceIndicatorType.Simple;

    /// <summary>The icon of the bubble that tells a player of too low a level to come back later.</summary>
    public UiSprite? MessageIcon { get; init; }

    /// <summary>What the bubble says to a player whose level is too low for the zone.</summary>
    public override MessageInfoData MessageInfoData => new()
    {
        DescriptionKey = "product_receiver_need_more_level_key",
        Icon = MessageIcon,
        IconScale = 1,
    };

    /// <summary>The storage's id: the key of the purchase.</summary>
    public string Id => ResourceStorage.Id;

    /// <summary>Where flying resources land: the floor canvas of a floor zone, else the zone itself.</summary>
    public Transform HolderTransform => CounterType == ResourceIndicatorType.Floor ? Canvas.Transform : Transform;

    /// <summary>The price, read from the settings once.</summary>
    public IReadOnlyList<GameSettings.ResourceSet> ResourceSets =>
        _resourceSets ??= GameSettings.Instance?.GetProductPrice(ProductId) ?? [];

    public int ResourcesRequired => _resourcesRequired ??= ResourceSets.Sum(set => set.Count);

    public int RequiredPlayerLevel =>
        _requiredPlayerLevel ??= GameSettings.Instance?.GetProductPlayerLevel(ProductId) ?? 0;

    public bool LockedByLevel => (GameSaveData.Instance?.XPLevel ?? 0) < RequiredPlayerLevel;

    public bool IsInitialized => _initialized;

    /// <summary>The counters of the price, one for each line, in price order.</summary>
    public IReadOnlyList<ResourceReceiverCounter> Counters => _counters;

    /// <summary>The badge of the level it waits for, while it waits.</summary>
    public LevelLockIndicator? LevelLockIndicator => _levelLockIndicator;

    /// <summary>Whether the purchase is recorded or the storage holds the whole price.</summary>
    public bool IsFull =>
        GameSaveData.Instance is { } save
        && (save.IsProductPurchased(Id) || ResourceStorage.GetResourcesTotal() >= ResourcesRequired);

    /// <summary>While set, the purchase's experience is held back for the running quest step.</summary>
    public bool IsLockedByTutorial { get; set; }

    /// <summary>The count of a resource in the price; 0 for one it does not ask for.</summary>
    public int GetCount(ResourceType type)
    {
        var sets = ResourceSets;
        for (var i = 0; i < sets.Count; i++)
        {
            if (sets[i].Type == type)
            {
                return sets[i].Count;
            }
        }

        return 0;
    }

    /// <summary>What is still missing of a resource.</summary>
    public int GetLeftAmount(ResourceType type) => GetCount(type) - ResourceStorage.GetResource(type);

    /// <summary>How much of the price is in, from 0 to 1; 1 once full.</summary>
    public float GetFillAmount()
    {
        if (IsFull || ResourcesRequired <= 0)
        {
            return 1;
        }

        return Maths.Clamp01((float)ResourceStorage.GetResourcesTotal() / ResourcesRequired);
    }

    /// <summary>Records the purchase in the save under the zone's storage id.</summary>
    public void MarkPurchased() => GameSaveData.Instance?.PurchaseProduct(Id);

    /// <summary>Puts the whole price into the zone at once, completing the purchase at the next visit's tick.</summary>
    public void Unlock()
    {
        foreach (var set in ResourceSets)
        {
            ResourceStorage.AddResource(set.Type, set.Count);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!LockedByLevel)
        {
            Initialize();
            return;
        }

        if (GameSaveData.Instance is { } save && !_watchingXp)
        {
            save.XPUpdated += _xpUpdated;
            _watchingXp = true;
        }

        if (_levelLockIndicator is null)
        {
            _levelLockIndicator = LevelLockIndicator.Create((CanvasDown ?? Canvas).Transform, RequiredPlayerLevel);
        }
        else
        {
            _levelLockIndicator.SceneObject.Active = true;
        }
    }

    /// <summary>A zone switched off lets go of the player it was serving, as if the player had walked out.</summary>
    protected override void OnDisable()
    {
        EndServing();
        base.OnDisable();
        if (_watchingXp && GameSaveData.Instance is { } save)
        {
            save.XPUpdated -= _xpUpdated;
        }

        _watchingXp = false;
    }

    private void TryInitialize(int xp)
    {
        if (LockedByLevel)
        {
            return;
        }

        Initialize();
        if (_levelLockIndicator is not null)
        {
            _levelLockIndicator.SceneObject.Active = false;
        }
    }

    private void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        if (CounterType == ResourceIndicatorType.Unlock)
        {
            ProductUnlockProgress.Create(this);
        }

        foreach (var set in ResourceSets)
        {
            if (ResourceReceiverCounter.Create(set.Type, this) is { } counter)
            {
                _counters.Add(counter);
            }
        }

        Canvas.ForceRebuild();
        _initialized = true;
    }
}
