using PlumoTools.Ui.Values;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.Screens.Animation;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>
/// A cart loaded with a pack of one resource. Stepping to it shows a video button; watching it bounces the cart,
/// spills the whole pack and sends the cart away until the pack's cooldown has passed. Packs can be switched off
/// from afar, all at once, by id or by resource.
/// </summary>
public sealed partial class ResourcePackOfferHandler : ResourceCollectorTrigger, ResourcePackOfferCallbackHandler
{
    /// <summary>The name of the load model on the cart for a resource, under the cart.</summary>
    public const string LoadNameFormat = "PackOffer_{0}";

    public const float CartTime = 0.2f;

    private readonly Action<string> _offerTimeChanged;
    private bool _isBlocked;
    private ResourceType _resourceType = ResourceType.None;
    private int _offerAmount = 10;

    public ResourcePackOfferHandler() => _offerTimeChanged = OnLastOfferTimeChanged;

    /// <summary>The pack's resource when the settings have no pack of this id.</summary>
    public ResourceType ResourceType { get => _resourceType; init => _resourceType = value; }

    /// <summary>The pack's units when the settings have no pack of this id.</summary>
    public int OfferAmount { get => _offerAmount; init => _offerAmount = value; }

    public Transform? SpawnPoint { get; init; }

    public Transform? Anchor { get; init; }

    /// <summary>The cart; its children are the loads, one per resource.</summary>
    public required Transform ViewBase { get; init; }

    public bool AvailableAfterDelay { get; init; } = true;

    /// <summary>Names the pack.</summary>
    public required EntityId EnityId { get; init; }

    /// <summary>The world label with the pack's units, faded in and out with the group on its object.</summary>
    public required UIIntTextValue OfferAmountText { get; init; }

    /// <summary>The cart's solid body.</summary>
    public required Hitbox BoxCollider { get; init; }

    /// <summary>The cart's obstacle to walkers.</summary>
    public required SceneObject NavMeshObstacle { get; init; }

    public int ViewAnimationTimes { get; init; } = 10;

    public float ViewAnimationMaxScale { get; init; } = 1.05f;

    public float ViewAnimationMinScale { get; init; } = 0.94f;

    public float ViewAnimationTimeDuration { get; init; } = 0.08f;

    /// <summary>The button shown now, if any.</summary>
    public ResourcePackOfferButton? Button { get; private set; }

    /// <summary>Whether the cart stands where the player can take it.</summary>
    public bool IsCartShown { get; private set; } = true;

    public bool OfferBlockedRemotely
    {
        get
        {
            var settings = GameSettings.Instance;
            return settings is null || !settings.ResourcePackOfferEnabled
                || settings.ResourcePackOfferDisabled.Contains(PackOfferID())
                || settings.ResourcePackOfferDisalbleTypes.Contains(_resourceType);
        }
    }

    /// <summary>Seconds until the pack is due again; 0 once it is, or when the clock was set back.</summary>
    public float TimeToShow
    {
        get
        {
            var cooldown = GameSettings.Instance?.ResourcePackOfferCooldown ?? 0;
            var seconds = OfferTime.WholeSecondsSince(
                GameSaveData.Instance?.GetLastResourcePackOfferTime(PackOfferID()) ?? DateTime.MinValue);
            return seconds < 0 || seconds >= cooldown ? 0 : cooldown - seconds;
        }
    }

    public bool IsAvailable => !_isBlocked && !OfferBlockedRemotely && TimeToShow <= 0;

    public string PackOfferID() => EnityId.Id;

    public override void OnBeginInteraction(ResourceCollector collector)
    {
        if (IsAvailable)
        {
            ShowButton();
        }
    }

    public override void OnEndInteraction(ResourceCollector collector) => HideButton();

    public void ShowButton()
    {
        if (Button is not null)
        {
            return;
        }

        Button = ResourcePackOfferButton.Create(this, _resourceType, _offerAmount, Anchor.Exists() ? Anchor : Transform);
        HideOfferAmount();
    }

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
        ShowOfferAmount();
    }

    /// <summary>Bounces the cart and spills the pack; the cart goes once the last pickup is out.</summary>
    public void GiveOffer()
    {
        var (period, count) = Spill(_offerAmount);
        HideOfferAmount();
        ViewBase.LightBounce(ViewAnimationTimes, ViewAnimationMaxScale, ViewAnimationMinScale, delay: 0,
            ViewAnimationTimeDuration);
        var at = SpawnPoint.Exists() ? SpawnPoint.Position : Transform.Position;
        Run(Resource.CreateDistributedSet(_resourceType, at, _offerAmount, ResourceBehaviourType.DontDestroy,
            ResourcePlacements.ResourcePackOffer, period, count, HideCarriage));
    }

    /// <summary>
    /// How a pack spills: a pickup every so often, quicker for bigger packs (one twentieth of the units divides the
    /// slowest period), and five to forty pickups of about one and a half units each.
    /// </summary>
    public static (float Period, int Count) Spill(int amount)
    {
        const float Slowest = 0.03f;
        const float Quickest = 0.01f;
        var twentieths = amount / 20;

        // A pack of under twenty units divides by nothing, which keeps the slowest period.
        var period = twentieths <= 0 ? Slowest : Math.Clamp(Slowest / twentieths, Quickest, Slowest);
        var count = (int)Math.Clamp(amount / 1.5f, 5, 40);
        return (period, count);
    }

    /// <summary>Shows the label's number and, on the cart, only the load of the pack's resource.</summary>
    public void UpdateView()
    {
        OfferAmountText.Value = _offerAmount;
        var load = string.Format(System.Globalization.CultureInfo.InvariantCulture, LoadNameFormat, _resourceType);
        foreach (var child in ViewBase.Children)
        {
            child.SceneObject.Active = child.SceneObject.Name == load;
        }
    }

    protected override void OnCreate()
    {
        _isBlocked = AvailableAfterDelay;
        if (GameSettings.Instance?.GetResourcePackOfferConfig(PackOfferID()) is { } config)
        {
            _resourceType = config.Type;
            _offerAmount = config.ResourceOfferAmount;
        }

        UpdateView();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameSaveData.Instance?.LastResourcePackOfferTimeWasChanged += _offerTimeChanged;
        if (AvailableAfterDelay)
        {
            Run(Unblock());
        }

        if (!OfferBlockedRemotely)
        {
            HideCarriage();
            return;
        }

        // Switched off from afar: the cart stays away until the spot is enabled again.
        Tween.Kill(ViewBase);
        ViewBase.LocalScale = Vector3.Zero;
        HideOfferAmount();
        SetSolid(solid: false);
        IsCartShown = false;
    }

    protected override void OnDisable()
    {
        GameSaveData.Instance?.LastResourcePackOfferTimeWasChanged -= _offerTimeChanged;
        base.OnDisable();
        Tween.Kill(this);
        Tween.Kill(ViewBase);

        // A button left up by a spot that has gone would float over nothing until the player came back.
        HideButton();
    }

    private IEnumerator<Wait> Unblock()
    {
        yield return Wait.Seconds(ResourceOfferHandler.AvailableDelay);
        _isBlocked = false;
    }

    private void OnLastOfferTimeChanged(string id)
    {
        if (id == PackOfferID() && !IsAvailable)
        {
            HideButton();
        }
    }
}
