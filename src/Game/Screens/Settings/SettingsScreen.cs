using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Controls;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Tutorial;
using Quillmoor.Game.Screens.Popups;
using KelvoKitSdk = KelvoKit.KelvoKit;

namespace Quillmoor.Game.Screens.Settings;

/// <summary>
/// The settings popup: music, sound and haptics switches, the version, and the button that takes back consent
/// where the player gave it. Opened as the pause popup it also stops game time until it has gone. Either way it
/// hides the tutorial overlay while open.
/// </summary>
public sealed partial class SettingsScreen : PopupScreen<SettingsScreen, SettingsScreen.Input, object?>
{
    public const string SettingsTitleKey = "settings_key";
    public const string PauseTitleKey = "pause_key";

    private Input _params = new();
    private bool _cachedTutorialVisible;
    private bool _isHoldingTime;
    private bool _isHidingTutorial;
    private TutorialController? _tutorial;

    public SettingsScreen()
    {
        KeyTweensByScreen = false;
        KillTweensOnClose = false;
    }

    public required LocalizedTextModule Title { get; init; }

    public required PlumoToggle BgmToggle { get; init; }

    public required PlumoToggle SfxToggle { get; init; }

    public required PlumoToggle HapticToggle { get; init; }

    public required PlumoButton GdprButton { get; init; }

    public required UiText Version { get; init; }

    /// <summary>The full-screen button behind the panel: a tap beside the panel closes it.</summary>
    public required PlumoButton TouchBlocker { get; init; }

    public Mode CurrentMode => _params.Mode;

    /// <summary>Opens the popup, as settings or as pause.</summary>
    public static void Show(Mode mode) => Show(new Input { Mode = mode });

    protected override void OnLoaded(Input parameters)
    {
        _params = parameters ?? new Input();
        CanvasGroup.Interactable = false;
        TouchBlocker.OnClick += OnTouchBlockerClicked;
        Version.Text = BuildInfo.FormatedVersion;
        InitToggles();

        if (_params.Mode == Mode.Pause)
        {
            Title.SetKey(PauseTitleKey, forceUpdateView: true);
            Clock.Stop(this);
            _isHoldingTime = true;
            GdprButton.SceneObject.Active = false;
        }
        else
        {
            Title.SetKey(SettingsTitleKey, forceUpdateView: true);
            var applies = KelvoKitSdk.isGdprApplicable ?? false;
            GdprButton.SceneObject.Active = applies;
            if (applies)
            {
                GdprButton.OnClick += OnGdprClicked;
            }
        }

        HideTutorial();

        // This popup keeps the darkness its scene gives the shade.
        ShadeAlpha = Shade?.Color.A ?? DefaultShadeAlpha;
        base.OnLoaded(_params);
    }

    protected override void OnHidden(object? result) => GiveBack();

    /// <summary>A popup whose scene goes without its exit, as when every screen is unloaded, still gives back.</summary>
    protected override void OnDestroy()
    {
        GiveBack();
        base.OnDestroy();
    }

    /// <summary>Lets game time run again as it ran before the pause, and shows the overlay again if it was shown.</summary>
    private void GiveBack()
    {
        if (_isHoldingTime)
        {
            _isHoldingTime = false;
            Clock.Go(this);
        }

        if (_isHidingTutorial)
        {
            _isHidingTutorial = false;
            if (_tutorial.Exists())
            {
                _tutorial.Visible = _cachedTutorialVisible;
            }
        }
    }

    private void InitToggles()
    {
        var audio = ServiceNullableSingleton<IAudioService>.Instance;
        var haptics = ServiceNullableSingleton<IHapticService>.Instance;
        BgmToggle.InitWith(!(audio?.MuteMusic ?? false));
        SfxToggle.InitWith(!(audio?.MuteSfx ?? false));
        HapticToggle.InitWith(haptics?.IsEnabled ?? false);
        BgmToggle.OnValueChanged += OnBgmChanged;
        SfxToggle.OnValueChanged += OnSfxChanged;
        HapticToggle.OnValueChanged += OnHapticChanged;
    }

    private static void OnBgmChanged(bool on)
    {
        GameSaveData.Instance?.MuteMusic = !on;
        ServiceNullableSingleton<IAudioService>.Instance?.MuteMusic = !on;
    }

    private static void OnSfxChanged(bool on)
    {
        GameSaveData.Instance?.MuteSfx = !on;
        ServiceNullableSingleton<IAudioService>.Instance?.MuteSfx = !on;
    }

    private static void OnHapticChanged(bool on)
    {
        GameSaveData.Instance?.IsHapticEnabled = on;
        ServiceNullableSingleton<IHapticService>.Instance?.IsEnabled = on;
    }

    private void OnTouchBlockerClicked()
    {
        TouchBlocker.Interactable = false;
        OnCloseRequested();
    }

    private void OnGdprClicked()
    {
        GdprButton.OnClick -= OnGdprClicked;
        GdprButton.SceneObject.Active = false;
        KelvoKitSdk.revokeGdprConsent();
    }

    /// <summary>An overlay already hidden is not found, and there is nothing to bring back.</summary>
    private void HideTutorial()
    {
        _tutorial = Stage.Find<TutorialController>();
        _cachedTutorialVisible = _tutorial is { Visible: true };
        _tutorial?.Visible = false;
        _isHidingTutorial = true;
    }
}
