using System.Globalization;
using PlumoTools;
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Popups;
using Quillmoor.Game.Screens.Purchase;

namespace Quillmoor.Game.Screens.Upgrades;

/// <summary>
/// One upgrade on the upgrade screen: its picture, name, level, the value now and after the next level, the
/// experience that level gives and a price button. A locked card is shaded and cannot be bought; the card that the
/// running quest step asks for pulses.
/// </summary>
public sealed class UpgradeElement : Component
{
    public const string InterstitialPlacement = "ad_interstitial_upgrade_item";
    public const string NotEnoughMoneyKey = "not_enough_money_key";
    public const float AlertSeconds = 0.8f;

    private const string NextValueFormat = "<color=#07ba25>{0}</color>";

    // Values grow by fractions: two decimals at most keep a card's line short.
    private const string ValueFormat = "0.##";
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.35f;

    private readonly Action _viewChanged;
    private IUpgradeDescriptor? _upgradeDescriptor;
    private bool _isShadeEnable;

    public UpgradeElement() => _viewChanged = UpdateView;

    public required UiImage Icon { get; init; }

    public LocalizedTextModule? NameText { get; init; }

    /// <summary>Formats the level into its text.</summary>
    public LocalizedTextModule? LevelText { get; init; }

    /// <summary>Formats the value now and after the next level into its text.</summary>
    public LocalizedTextModule? Description { get; init; }

    /// <summary>Formats the next level's experience into its text.</summary>
    public LocalizedTextModule? XpValue { get; init; }

    public required PlumoButton PriceButton { get; init; }

    public required CurrencyButtonModule CurrencyButtonModule { get; init; }

    public CurrencyButtonView? MoneyButtonView { get; init; }

    /// <summary>Covers a locked card and takes its taps.</summary>
    public SceneObject? Shade { get; init; }

    public UiImage? Back { get; init; }

    public Color BackColor { get; init; } = Color.White;

    public Color TutorialBackColor { get; init; } = Color.White;

    /// <summary>The frame that pulses around the card that the running quest step asks for.</summary>
    public SceneObject? TutorialZoom { get; init; }

    /// <summary>The pictures of upgrades that the settings give none for.</summary>
    public Func<UpgradeType, UiSprite?>? Icons { get; init; }

    public UpgradeType Type { get; private set; } = UpgradeType.None;

    public IUpgradeDescriptor? Descriptor => _upgradeDescriptor;

    public bool IsTutorial { get; private set; }

    public bool IsShadeEnable
    {
        get => _isShadeEnable;
        set
        {
            _isShadeEnable = value;
            Shade?.Active = value;
            PriceButton.Interactable = !value;
        }
    }

    public static UpgradeElement Create(Template<UpgradeElement> template, Transform parent, UpgradeType type,
        bool isTutorial)
    {
        var card = template.Spawn(parent);
        card.Initialize(type, isTutorial);
        return card;
    }

    public void Initialize(UpgradeType type, bool isTutorial)
    {
        Type = type;
        IsTutorial = isTutorial;
        if (TutorialZoom is { } zoom)
        {
            Tween.Kill(zoom.Transform);
            zoom.Active = isTutorial;
            zoom.Transform.LocalScale = Vector3.One;
            if (isTutorial)
            {
                Tween.Sequence()
                    .Append(zoom.Transform.ScaleTo(PulseScale, PulseSeconds).WithEase(Ease.OutQuad))
                    .Append(zoom.Transform.ScaleTo(1, PulseSeconds).WithEase(Ease.InQuad))
                    .WithLoops(-1)
                    .WithTarget(zoom.Transform);
            }
        }

        Back?.Color = isTutorial ? TutorialBackColor : BackColor;
        _upgradeDescriptor?.UpgradeApplied -= _viewChanged;
        _upgradeDescriptor = GameSettings.Instance?.GetUpgradeDescriptor(type);
        _upgradeDescriptor?.UpgradeApplied += _viewChanged;
        InitPrice();
        if ((_upgradeDescriptor?.Icon ?? Icons?.Invoke(type)) is { } sprite)
        {
            Icon.Sprite = sprite;
        }

        NameText?.SetKey(_upgradeDescriptor?.NameKey);
        LevelText?.Formatter = FormatLevel;
        Description?.Formatter = FormatDescription;
        XpValue?.Formatter = FormatXp;
        UpdateView();
        UpdateShade();
    }

    /// <summary>Redraws the level, value and experience texts.</summary>
    public void UpdateView()
    {
        LevelText?.UpdateView(force: true);
        Description?.UpdateView(force: true);
        XpValue?.UpdateView(force: true);
    }

    /// <summary>Shades the card while its upgrade is not yet unlocked or the quest line holds it back.</summary>
    public void UpdateShade()
    {
        if (_upgradeDescriptor is not { } descriptor)
        {
            return;
        }

        if (GameSettings.Instance?.BackpackInfiniteEnable == true && Type == UpgradeType.PlayerStorageCapacity)
        {
            IsShadeEnable = false;
            return;
        }

        IsShadeEnable = descriptor.CurrentLevel == 0 || UpgradeLock.IsHeldBack(Type, descriptor);
    }

    protected override void OnCreate()
    {
        CurrencyButtonModule.SuccessPurchase += OnPaid;
        CurrencyButtonModule.NotEnough += OnNotEnough;
    }

    protected override void OnEnable()
    {
        if (_upgradeDescriptor is not null)
        {
            UpdateShade();
        }
    }

    protected override void OnDisable()
    {
        _upgradeDescriptor?.UpgradeApplied -= _viewChanged;
        if (TutorialZoom is { } zoom)
        {
            Tween.Kill(zoom.Transform);
        }
    }

    private void InitPrice()
    {
        var price = _upgradeDescriptor?.GetNextLevelPrice() ?? 0;
        CurrencyButtonModule.Init((int)Currency.Money, price);
        MoneyButtonView?.Init((int)Currency.Money, price);
    }

    /// <summary>
    /// The money is gone once this runs, so the level is granted when the interstitial is done with even if the
    /// screen has gone meanwhile; only the card's own view waits for the card.
    /// </summary>
    private void OnPaid()
    {
        var type = Type;
        ScreenAds.Interstitial(InterstitialPlacement, () =>
        {
            UpgradePurchase.Grant(type);
            if (!IsAlive || Type != type)
            {
                return;
            }

            FeedbacksLibrary.Instance?.PlaySpendResource(ResourceType.Money);
            InitPrice();
        });
    }

    private static void OnNotEnough(int missing) =>
        AlertsService.Instance.ShowMessage("", NotEnoughMoneyKey, AlertSeconds);

    private string FormatLevel(CultureInfo culture, string text) =>
        string.Format(culture, text, _upgradeDescriptor?.CurrentLevel ?? 0);

    private string FormatDescription(CultureInfo culture, string text)
    {
        if (_upgradeDescriptor is not { } descriptor)
        {
            return text;
        }

        var settings = GameSettings.Instance;
        var extra = Type == UpgradeType.PlayerBagCapacity && settings?.BackpackEndlessEnable == true
            ? settings.BackpackAccumulatedCapacity()
            : 0;
        var now = extra + descriptor.GetCurrentLevelValue();
        var next = extra + descriptor.GetValue(descriptor.CurrentLevel + 1);
        var nextText = string.Format(culture, NextValueFormat, next.ToString(ValueFormat, culture));
        return string.Format(culture, text, now.ToString(ValueFormat, culture), nextText);
    }

    private string FormatXp(CultureInfo culture, string text)
    {
        var level = GameSaveData.Instance?.GetLevel(Type) ?? 0;
        var xp = GameSettings.Instance?.GetXPForToolLevel(level + 1) ?? 0;
        return string.Format(culture, text, string.Format(culture, "+{0}", xp));
    }
}
