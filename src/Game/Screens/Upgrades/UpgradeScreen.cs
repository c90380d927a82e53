using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Upgrades;

/// <summary>
/// The house's upgrade screen: a card per upgrade, those that can be bought first and the locked ones shaded after
/// them, with the card that the running quest step asks for pulsing and scrolled into view.
/// </summary>
public sealed partial class UpgradeScreen
    : PopupScreen<UpgradeScreen, UpgradeScreen.Parameters, object?>, IGameplayScreen, IUpgradeRewardButtonHandler
{
    public const string RewardedPlacement = "ad_rewarded_timer_upgrade_screen";
    public const string RewardMoneyPlacement = "upgrade_screen_reward_button";

    private readonly List<UpgradeElement> _elements = [];
    private readonly Action<UpgradeType> _upgradeApplied;
    private GameSaveData? _listened;

    public UpgradeScreen() => _upgradeApplied = _ => UpdateLockedViews();

    public required Template<UpgradeElement> CardTemplate { get; init; }

    /// <summary>The column the cards are laid out in: the scroll view's content.</summary>
    public required UiRect Cards { get; init; }

    public UiScrollView? Scroll { get; init; }

    /// <summary>A card's height and the gap to the next: one step of scrolling.</summary>
    public float CardStep { get; init; }

    public PlumoButton? TouchBlocker { get; init; }

    public Parameters Options { get; private set; } = new();

    public IReadOnlyList<UpgradeElement> Elements => _elements;

    /// <summary>Closes with no result, through the exit.</summary>
    public void Close() => ClosePopup();

    /// <summary>The money of the free-money button, which grows every so many uses.</summary>
    public int GetRewardButtonValue()
    {
        if (GameSettings.Instance is not { } settings)
        {
            return 0;
        }

        var period = settings.UpgradeScreenMoneyProgressionPeriod;
        if (period <= 0)
        {
            return settings.UpgradeScreenMoneyAmount;
        }

        var uses = GameSaveData.Instance?.UpgradeScreenMoneyRewardUseCount ?? 0;
        return settings.UpgradeScreenMoneyAmount + settings.UpgradeScreenMoneyProgressionStep * (uses / period);
    }

    public void UpdateLockedViews()
    {
        foreach (var card in _elements)
        {
            if (card.IsAlive)
            {
                card.UpdateShade();
            }
        }
    }

    /// <summary>Where the list stands with the first card of a type at its top; the top for a type not listed.</summary>
    public float GetScrollPosition(UpgradeType type)
    {
        var index = _elements.FindIndex(card => card.Type == type);
        var viewport = Scroll?.Viewport ?? Scroll?.SceneObject.Get<UiRect>();
        var room = Cards.Rect.Height - (viewport?.Rect.Height ?? 0);
        return Math.Clamp(CardStep * index, 0, MathF.Max(0, room));
    }

    public void ScrollToElement(UpgradeType type) =>
        Cards.AnchoredPosition = Cards.AnchoredPosition with { Y = GetScrollPosition(type) };

    protected override void OnLoaded(Parameters parameters)
    {
        Options = parameters ?? new Parameters();
        TouchBlocker?.OnClick += () =>
        {
            TouchBlocker.Interactable = false;
            Close();
        };

        var tutorialType = GameSaveData.Instance?.TutorialUpgradeType ?? UpgradeType.None;
        foreach (var type in DisplayOrder(Options.Upgrades))
        {
            _elements.Add(UpgradeElement.Create(CardTemplate, Cards.Transform, type, isTutorial: type == tutorialType));
        }

        UpdateLockedViews();
        RebuildLayoutNow();
        _listened = GameSaveData.Instance;
        _listened?.UpgradeApplied += _upgradeApplied;
        base.OnLoaded(Options);
        Run(ScrollToTutorial());
    }

    protected override void OnClose(object? result)
    {
        _listened?.UpgradeApplied -= _upgradeApplied;
        _listened = null;
    }

    protected override void OnDestroy()
    {
        _listened?.UpgradeApplied -= _upgradeApplied;
        base.OnDestroy();
    }

    /// <summary>The upgrades that can be bought in their given order, then the locked ones in theirs.</summary>
    private static List<UpgradeType> DisplayOrder(IReadOnlyList<UpgradeType> upgrades)
    {
        var settings = GameSettings.Instance;
        var available = new List<UpgradeType>();
        var locked = new List<UpgradeType>();
        foreach (var type in upgrades)
        {
            var descriptor = settings?.GetUpgradeDescriptor(type);
            var open = descriptor is null || (descriptor.CurrentLevel != 0 && !UpgradeLock.IsHeldBack(type, descriptor));
            (open ? available : locked).Add(type);
        }

        available.AddRange(locked);
        return available;
    }

    private IEnumerator<Wait> ScrollToTutorial()
    {
        yield return Wait.NextFrame;
        if (GameSaveData.Instance?.TutorialUpgradeType is { } type and not UpgradeType.None)
        {
            RebuildLayoutNow();
            ScrollToElement(type);
        }
    }
}
