using PlumoTools;
using PlumoTools.Data;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Effects;

using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Game.Screens.Hud;

/// <summary>
/// The game's persistent HUD in the boot scene: the currency counters, which follow the wallet and count up as
/// rewards fly in, the settings or pause button, and the level bar.
/// </summary>
public class GameHudManager : HudManager
{
    /// <summary>How long a counter counts after a flying reward lands.</summary>
    public const float CurrencyFxDuration = 1.5f;

    private const float LandingBounceScale = 0.9f;
    private const float LandingBounceSeconds = 0.15f;
    private const float HoldMargin = 0.5f;

    private readonly Action<int, int, int, string?> _currencyChanged;
    private PlumoGameSaveData? _wallet;

    // Per currency: rewards on their way whose first icon has not landed, and whether the balance moved since the
    // counter last showed it.
    private int[] _inFlight = [];
    private bool[] _stale = [];

    public GameHudManager() => _currencyChanged = OnCurrencyChanged;

    /// <summary>The HUD among the loaded scenes when it is the game's, else null.</summary>
    public static new GameHudManager? Instance => GetInstanceOnScene<HudManager>(allowNull: true) as GameHudManager;

    public required PlumoButton SettingButton { get; init; }

    public required PlumoButton PauseButton { get; init; }

    /// <summary>The player's level bar, hidden in intro scenes and at home.</summary>
    public required SceneObject LevelProgressBar { get; init; }

    public bool IsSettingsButtonVisible
    {
        get;
        set
        {
            field = value;
            UpdateSettingsButton();
        }
    } = true;

    public SettingsScreen.Mode SettingsButtonMode
    {
        get;
        set
        {
            field = value;
            UpdateSettingsButton();
        }
    }

    /// <summary>Shows the settings button in mode Settings, the pause button in mode Pause, or neither.</summary>
    public void UpdateSettingsButton()
    {
        SettingButton.SceneObject.Active = IsSettingsButtonVisible && SettingsButtonMode == SettingsScreen.Mode.Settings;
        PauseButton.SceneObject.Active = IsSettingsButtonVisible && SettingsButtonMode == SettingsScreen.Mode.Pause;
    }

    public void OnSettingsButtonClicked() => SettingsScreen.Show(SettingsScreen.Mode.Settings);

    public void OnPauseButtonClicked() => SettingsScreen.Show(SettingsScreen.Mode.Pause);

    public void NewIslandWasLoaded(bool hideProgressBar = false) => LevelProgressBar.Active = !hideProgressBar;

    /// <summary>Shows an amount on a currency's counter at once, or counts to it from what it shows.</summary>
    public void SetCurrency(Currency currency, int value, float duration = CurrencyFxDuration) =>
        GetCurrencyControl((int)currency).SetValueTo(value, duration);

    /// <summary>
    /// Flies the currency's icons from a world point to its counter. The counter waits for the first icon, then
    /// counts to the value read at that moment; a counter that cannot be flown to counts at once.
    /// </summary>
    public void SetCurrencyWithFx(Currency currency, int increaseAmount, Func<int> valueGetter,
        Vector3 sourcePosition, float counterIncreaseDuration = CurrencyFxDuration)
    {
        var index = (int)currency;
        var control = GetCurrencyControl(index);

        // The icon's place is read now, so the layout must be current.
        UiLayout.RebuildIfDirty();
        var target = control.Icon.Transform.Position;
        var bouncing = (control.Root ?? control.UiRect)?.Transform ?? control.Transform;
        var landed = false;
        Hold(index);

        void Land()
        {
            if (landed)
            {
                return;
            }

            landed = true;
            Release(index);
            SetCurrency(currency, valueGetter(), counterIncreaseDuration);
        }

        FlyingCurrencyFx.Show(new FlyingCurrencyFx.ShowOptions
        {
            Currency = currency,
            CurrencyAmount = increaseAmount,
            SourcePosition = sourcePosition with { Z = target.Z },
            TargetPosition = target,
            SetCurrencyControlOnTop = true,
            FirstHitCallback = Land,
            FlyEndRepeatFx = () => Bounce(bouncing),

            // Only reached first when nothing could fly.
            Callback = Land,
        });

        // A burst cut short, its icons gone before landing, must not hold the counter for good.
        Tween.After(FlyingCurrencyFx.LongestFlight + HoldMargin, Land).Unscaled().WithId(this);
    }

    /// <summary>Pairs counters and currencies, then wires the settings buttons. Overrides call it first.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        _inFlight = new int[CurrencyControls.Count];
        _stale = new bool[CurrencyControls.Count];
        SettingButton.Clicked += OnSettingsButtonClicked;
        PauseButton.Clicked += OnPauseButtonClicked;
        UpdateSettingsButton();
    }

    /// <summary>
    /// Shows balances that moved during the frame. Waiting for the frame's end lets a reward paid into the wallet
    /// and sent flying in the same frame hold its counter until the first icon lands.
    /// </summary>
    protected override void OnLateFrame()
    {
        FollowWallet();
        if (_wallet is null)
        {
            return;
        }

        for (var i = 0; i < _stale.Length; i++)
        {
            if (_stale[i] && _inFlight[i] == 0)
            {
                _stale[i] = false;
                CurrencyControls[i].SetValueTo(_wallet.GetCurrency(i));
            }
        }
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy()
    {
        Tween.Kill(this);
        base.OnDestroy();
    }

    private void FollowWallet()
    {
        var wallet = PlumoGameSaveData.Instance;
        if (ReferenceEquals(wallet, _wallet))
        {
            return;
        }

        Unsubscribe();
        if (wallet is null)
        {
            return;
        }

        _wallet = wallet;
        wallet.CurrencyChanged += _currencyChanged;
        Array.Fill(_stale, true);
    }

    private void Unsubscribe()
    {
        if (_wallet is not null)
        {
            _wallet.CurrencyChanged -= _currencyChanged;
            _wallet = null;
        }
    }

    private void OnCurrencyChanged(int index, int value, int delta, string? placement)
    {
        if (index >= 0 && index < _stale.Length)
        {
            _stale[index] = true;
        }
    }

    private void Hold(int index) => _inFlight[index]++;

    private void Release(int index)
    {
        _inFlight[index]--;
        _stale[index] = false;
    }

    private static void Bounce(Transform root)
    {
        Tween.Kill(root);
        root.LocalScale = Vector3.One;
        root.TweenBounceSimple(LandingBounceScale, LandingBounceSeconds).Unscaled();
    }
}
