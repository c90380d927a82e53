using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>
/// A resource offer spot beside a source or a store. Stepping into it while the offer is due shows a video button
/// for a handful of the resource; watching it spills that many at the spot. An offer of a resource is due once
/// enough of it has gone into the stores linked to such spots, while the bag holds little of it, and a while after
/// the last offer of it, on any spot.
/// </summary>
public sealed class ResourceOfferHandler : ResourceCollectorTrigger, OfferCallbackHandler
{
    /// <summary>Seconds a spot stays shut after it is enabled.</summary>
    public const float AvailableDelay = 0.5f;

    /// <summary>Seconds between the pickups of a spill.</summary>
    public const float SpawnPeriod = 0.03f;

    /// <summary>Units a pickup of a spill is worth, about.</summary>
    public const float UnitsPerPickup = 1.5f;

    /// <summary>The quest step before which no wood is offered, so that the first logs are chopped by hand.</summary>
    public const string DefaultWoodTutorial = "PurchaseHome";

    private readonly Action<ResourceType, int, int, string?> _storageUpdated;
    private readonly Action<ResourceType> _offerTimeChanged;
    private bool _isBlocked;
    private string? _linkedId;

    public ResourceOfferHandler()
    {
        _storageUpdated = OnLinkedStorageUpdated;
        _offerTimeChanged = OnLastOfferTimeChanged;
    }

    public ResourceType ResourceType { get; init; } = ResourceType.None;

    /// <summary>Where the pickups spill; the spot itself when not given.</summary>
    public Transform? SpawnPoint { get; init; }

    /// <summary>What the button follows on the screen; the spot itself when not given.</summary>
    public Transform? Anchor { get; init; }

    public bool AvailableAfterDelay { get; init; } = true;

    /// <summary>The store whose gains of the resource count towards the first offer.</summary>
    public ResourceStorage? LinkededRourceStorage { get; init; }

    /// <summary>The quest step that must have started before wood is offered.</summary>
    public string WoodTutorial { get; init; } = DefaultWoodTutorial;

    /// <summary>The button shown now, if any.</summary>
    public ResourceOfferButton? Button { get; private set; }

    /// <summary>Whether stepping in now shows the button.</summary>
    public bool IsAvailable
    {
        get
        {
            var settings = GameSettings.Instance;
            var save = GameSaveData.Instance;
            if (settings?.GetResourceOfferConfig(ResourceType) is not { } config || save is null)
            {
                return false;
            }

            if (_isBlocked || !settings.ResourceOfferEnabled
                || save.GetResource(ResourceStorage.PlayerStorageName, ResourceType) >= config.ResourceOfferMaxAmountInBag
                || save.GetResourceOfferBlocker(ResourceType) < config.ResourceOfferAvailableAfterAmount)
            {
                return false;
            }

            if (ResourceType == ResourceType.Wood && !save.WasTutorialCompleted(WoodTutorial)
                && save.CurrentTutorial != WoodTutorial)
            {
                return false;
            }

            var seconds = OfferTime.WholeSecondsSince(save.GetLastResourceOfferTime(ResourceType));
            return seconds >= config.ResourceOfferTime || seconds < 0;
        }
    }

    private Transform SpawnAt => SpawnPoint.Exists() ? SpawnPoint : Transform;

    private Transform ButtonAnchor => Anchor.Exists() ? Anchor : Transform;

    public override void OnBeginInteraction(ResourceCollector collector)
    {
        if (IsAvailable)
        {
            ShowButton();
        }
    }

    public override void OnEndInteraction(ResourceCollector collector) => HideButton();

    public void ShowButton() => Button ??= ResourceOfferButton.Create(this, ResourceType, ButtonAnchor);

    public void HideButton()
    {
        if (Button is not { } button)
        {
            return;
        }

        Tween.Kill(this);
        Tween.Kill(button);
        button.HideAndDestroy();
        Button = null;
    }

    /// <summary>Spills the amount at the spot, a pickup at a time.</summary>
    public void GiveOffer(int amount) =>
        Run(Resource.CreateDistributedSet(ResourceType, SpawnAt.Position, amount, ResourceBehaviourType.DontDestroy,
            ResourcePlacements.ResourceOffer, SpawnPeriod, (int)(amount / UnitsPerPickup), callback: null));

    protected override void OnCreate() => _isBlocked = AvailableAfterDelay;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameSaveData.Instance is { } save)
        {
            if (LinkededRourceStorage is { } storage)
            {
                _linkedId = storage.Id;
                save.SubscribeResourceUpdatedEvent(_linkedId, _storageUpdated);
            }

            save.LastResourceOfferTimeWasChanged += _offerTimeChanged;
        }

        if (AvailableAfterDelay)
        {
            Run(Unblock());
        }
    }

    protected override void OnDisable()
    {
        if (GameSaveData.Instance is { } save)
        {
            if (_linkedId is not null)
            {
                save.UnsubscribeResourceUpdatedEvent(_linkedId, _storageUpdated);
                _linkedId = null;
            }

            save.LastResourceOfferTimeWasChanged -= _offerTimeChanged;
        }

        // A button left up by a spot that has gone would float over nothing until the player came back.
        HideButton();
        base.OnDisable();
    }

    private IEnumerator<Wait> Unblock()
    {
        yield return Wait.Seconds(AvailableDelay);
        _isBlocked = false;
    }

    private void OnLastOfferTimeChanged(ResourceType type)
    {
        if (type == ResourceType && !IsAvailable)
        {
            HideButton();
        }
    }

    private void OnLinkedStorageUpdated(ResourceType type, int amount, int previous, string? placement)
    {
        var gained = amount - previous;
        if (type == ResourceType && gained > 0 && GameSaveData.Instance is { } save)
        {
            save.SetResourceOfferBlocker(type, save.GetResourceOfferBlocker(type) + gained);
        }
    }
}
