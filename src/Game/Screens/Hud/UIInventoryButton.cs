/*
 * Mirrors the player's bag from the save onto one HUD button. Resource and limit events lead to
 * RefreshCounter, which binds to the current save, writes the text, sets ShowBadge and picks a
 * motion by comparing the new total with the one it last saw. The bounce and both shakes share the
 * button's Transform, so each kills the running one before it starts, and two flags tell which
 * shake is playing. Bind and Unbind keep the three save subscriptions together, held only while
 * the component is enabled.
 */
using PlumoTools.Data;
using PlumoTools.Ui.Values;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Animation;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Screens.Hud;

/// <summary>
/// The HUD's bag button: how full the bag is, a "full" badge in place of the count once it is, a bounce when the bag
/// gains, a shake when it sells or refuses a pickup, and the countdown of extra room won from an offer.
/// </summary>
public sealed class UIInventoryButton : Singleton<UIInventoryButton>
{
    public const float BadgeSeconds = 0.2f;

    private const float ShakeMaxScale = 1.1f;
    private const float ShakeMinScale = 0.95f;
    private const float ShakeStepSeconds = 0.08f;
    private const int FullShakeTimes = 2;

    private readonly Action<ResourceType, int, int, string?> _resourceUpdated;
    private readonly Action<int> _limitUpdated;
    private readonly Action<BackpackType> _backpackChanged;
    private readonly Action _sellShakeDone;
    private readonly Action _fullShakeDone;
    private GameSaveData? _save;
    /// <summary>
    /// The total at the last refresh, 0 before the first, so a bag that already holds something
    /// counts as a gain then.
    /// </summary>
    private float _oldTotal;
    private bool _isSellShakeStarted;
    private bool _isFullShakeStarted;

    public UIInventoryButton()
    {
        // Kept in fields because unsubscribing needs the same delegate instance; a lambda written
        // anew in Unbind would not match.
        _resourceUpdated = (_, _, _, _) => RefreshCounter();
        _limitUpdated = _ => RefreshCounter();
        _backpackChanged = ShowBackpackIcon;
        _sellShakeDone = () => _isSellShakeStarted = false;
        _fullShakeDone = () => _isFullShakeStarted = false;
    }

    public required UiText Counter { get; init; }

    public required UiImage Icon { get; init; }

    public required UiGroup CanvasCounter { get; init; }

    public required UiGroup CanvasBadge { get; init; }

    public UITimer? ExtendedCapacityTimer { get; init; }

    public BaseNumberFormatter Formater => field ??= AANotationNumberFormatter.Default;

    /// <summary>Whether the "full" badge stands in place of the count.</summary>
    public bool ShowBadge
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Tween.Kill(CanvasCounter);
            Tween.Kill(CanvasBadge);
            // The two groups share one place, so they take turns: the old one leaves during the
            // first 0.2 seconds, and the new one starts only after that delay.
            var (hidden, shown) = value ? (CanvasCounter, CanvasBadge) : (CanvasBadge, CanvasCounter);
            hidden.HideCanvasGroup(delay: 0, BadgeSeconds, animated: true);
            shown.ShowCanvasGroup(delay: BadgeSeconds, BadgeSeconds, animated: true);
        }
    }

    public bool IsSellShakeStarted => _isSellShakeStarted;

    public bool IsFullShakeStarted => _isFullShakeStarted;

    /// <summary>Writes the bag's count and limit, switches the badge, and bounces on a gain, else shakes.</summary>
    public void RefreshCounter()
    {
        // Binding here as well lets a refresh pick up a save that appeared or was replaced since
        // the button was enabled.
        Bind();
        if (_save is null)
        {
            return;
        }

        var total = _save.GetResourcesTotal(ResourceStorageContainer.Placement);
        var limit = _save.GetResourcesLimit(ResourceStorageContainer.Placement);
        Counter.Text = GameSettings.Instance?.BackpackInfiniteEnable == true
            ? ""
            : Formater.FormatNumber(total) + " / " + Formater.FormatNumber(limit);
        ShowBadge = total >= limit;
        // With a limit of 20, going from 5 to 8 bounces and from 8 to 3 shakes. An unchanged
        // total, as after a new limit, also takes the shake branch, as does a rise from a total
        // equal to the limit.
        if (_oldTotal < total && _oldTotal != limit)
        {
            Tween.Kill(Transform);
            // The killed shake can no longer be relied on to clear its flag through its callback,
            // and a flag left set would block later shakes of that kind.
            _isSellShakeStarted = false;
            _isFullShakeStarted = false;
            Transform.LightBounce(times: 1, ShakeMaxScale, ShakeMinScale, delay: 0, ShakeStepSeconds);
        }
        else
        {
            PlaySellShake();
        }

        _oldTotal = total;
    }

    /// <summary>Counts down the extra room of a backpack offer; nothing shows for no time left.</summary>
    public void ShowExtendedCapacity(float secondsLeft) => ExtendedCapacityTimer?.Initialize(secondsLeft, null);

    /// <summary>Shakes twice, as when a pickup does not fit into the full bag.</summary>
    public void HaveNoPlace()
    {
        // Repeated refusals while the shake plays are ignored, so it runs to its end instead of
        // restarting with each one.
        if (_isFullShakeStarted)
        {
            return;
        }

        Tween.Kill(Transform);
        _isFullShakeStarted = true;
        _isSellShakeStarted = false;
        Transform.LightBounce(FullShakeTimes, ShakeMaxScale, ShakeMinScale, delay: 0, ShakeStepSeconds,
            _fullShakeDone);
    }

    protected override void OnCreate()
    {
        // Matches the initial false of ShowBadge and must precede the refresh, which may already
        // start showing the badge for a full bag.
        CanvasBadge.Alpha = 0;
        CanvasBadge.Transform.LocalScale = Vector3.Zero;
        RefreshCounter();
        if (_save is not null && GameSettings.Instance?.BackpackEndlessEnable == true)
        {
            ShowBackpackIcon(_save.PlayerCharacterBackpack);
        }
    }

    protected override void OnEnable() => Bind();

    protected override void OnDisable()
    {
        Unbind();
        Tween.Kill(this);
    }

    protected override void OnDestroy()
    {
        Tween.Kill(Transform);
        Tween.Kill(CanvasCounter);
        Tween.Kill(CanvasBadge);
        base.OnDestroy();
    }

    private void PlaySellShake()
    {
        // Several sales in quick succession share one shake; a full-bag shake, however, is cut off
        // below.
        if (_isSellShakeStarted)
        {
            return;
        }

        Tween.Kill(Transform);
        _isSellShakeStarted = true;
        _isFullShakeStarted = false;
        Transform.LightBounce(times: 1, ShakeMaxScale, ShakeMinScale, delay: 0, ShakeStepSeconds,
            _sellShakeDone);
    }

    private void ShowBackpackIcon(BackpackType type)
    {
        // Without settings or an icon for this type, the present sprite stays.
        if (GameSettings.Instance?.GetBackPackOfferIconSmall(type) is { } icon)
        {
            Icon.Sprite = icon;
        }
    }

    /// <summary>Listens to the save in use; it may come after the HUD, and is not loaded here.</summary>
    private void Bind()
    {
        var save = PlumoGameSaveData.Instance as GameSaveData;
        // A disabled button takes no subscription, and binding again to the same save does
        // nothing, so handlers are not added twice.
        if (ReferenceEquals(save, _save) || !Enabled)
        {
            return;
        }

        // Must run while _save still names the old save, since Unbind detaches from that field.
        Unbind();
        if (save is null)
        {
            return;
        }

        _save = save;
        save.SubscribeResourceUpdatedEvent(ResourceStorageContainer.Placement, _resourceUpdated);
        save.SubscribeResourceLimitUpdatedEvent(ResourceStorageContainer.Placement, _limitUpdated);
        save.PlayerCharacterBackpackChanged += _backpackChanged;
    }

    private void Unbind()
    {
        if (_save is null)
        {
            return;
        }

        // Mirrors Bind: a subscription added there needs its counterpart here, before _save is
        // cleared.
        _save.UnsubscribeResourceUpdatedEvent(ResourceStorageContainer.Placement, _resourceUpdated);
        _save.UnsubscribeResourceLimitUpdatedEvent(ResourceStorageContainer.Placement, _limitUpdated);
        _save.PlayerCharacterBackpackChanged -= _backpackChanged;
        _save = null;
    }
}
