using PlumoTools;
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Hud;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.World.Camera;

namespace Quillmoor.Game.Screens.Start;

/// <summary>
/// The opening chat, shown once per save over a soft picture of the island the first time the home island loads:
/// a girl wakes the hero and tells what has to be done, a tap for each line, and then the island is the player's.
/// </summary>
public sealed class StartSomnarScreen : UIScreen<StartSomnarScreen>
{
    /// <summary>The lines in the order they are said, each with whether the girl says it.</summary>
    public static readonly (string Key, bool Girl)[] Lines =
    [
        ("chat_wake_up_key", true),
        ("chat_where_am_i_key", false),
        ("chat_kidnapped_key", true),
        ("chat_rebuild_key", true),
    ];

    private const float FirstLineDelay = 0.8f;
    private const float LastTapDelay = 0.2f;
    private const float FadeDelay = 0.6f;
    private const float FadeTime = 0.5f;

    private bool _next;
    private bool _isClosing;

    public required UiGroup CanvasBack { get; init; }

    public BluredBackgroundImage? Background { get; init; }

    public required ChatLog ChatLog { get; init; }

    public UiSprite? PlayerIcon { get; init; }

    public UiSprite? GirlIcon { get; init; }

    /// <summary>The button over the whole screen: a tap moves the chat on.</summary>
    public required PlumoButton Button { get; init; }

    /// <summary>How many lines have been posted.</summary>
    public int LinesShown => ChatLog.Messages.Count;

    /// <summary>
    /// The level loader's step after a scene has loaded: the opening chat, when the home island loads and the save
    /// has not shown it yet. The save records it as shown before the chat's scene starts to load.
    /// </summary>
    public static bool ShowIfFirstVisit(string sceneName)
    {
        // A build of the game without the chat, as a bare test stage, simply goes on.
        if (sceneName != GameSaveData.LevelName || GameSaveData.Instance is not { StartSomnarWasShown: false } save
            || !Stage.HasScene(nameof(StartSomnarScreen)))
        {
            return false;
        }

        Show(transitCallback: () => save.StartSomnarWasShown = true);
        return true;
    }

    /// <summary>The words of a line in the player's language, or the key while no language is running.</summary>
    public static string Say(string key)
    {
        var texts = LocalizationService.Instance;
        return texts.IsEnabled ? texts.GetLocalizedString(key) : key;
    }

    /// <summary>What a tap does: the chat moves on to its next line.</summary>
    public void Next() => _next = true;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => args.Suppress();

    protected override void OnLoaded(object? parameters)
    {
        Button.OnClick += Next;
        TransitShadow(enable: false);
        CanvasBack.Alpha = 1;
        Background?.Camera = GameplayCamera.Instance?.Camera ?? Background.Camera ?? Engine.Graphics.Camera.Main;

        // The chat takes taps from the start: the first one may already answer the first line.
        SetInputActive(true);
        Run(Somnars());
    }

    private IEnumerator<Wait> Somnars()
    {
        yield return Wait.RealSeconds(FirstLineDelay);
        Background?.UpdateImage();
        for (var i = 0; i < Lines.Length; i++)
        {
            if (i > 0)
            {
                _next = false;
            }

            var (key, girl) = Lines[i];
            ChatLog.PostMessage(Say(key), girl ? GirlIcon : PlayerIcon,
                girl ? ChatMessage.Orientation.Right : ChatMessage.Orientation.Left);
            yield return Wait.Until(() => _next);
        }

        _next = false;
        yield return Wait.RealSeconds(LastTapDelay);
        CloseChat();
    }

    private void CloseChat()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        Tween.Sequence()
            .AppendInterval(FadeDelay)
            .Append(Tween.To(CanvasBack, static g => g.Alpha, static (g, value) => g.Alpha = value, 0, FadeTime))
            .AppendCallback(() =>
            {
                TransitShadow(enable: true);
                Close();
            })
            .WithId(this);
    }

    private static void TransitShadow(bool enable)
    {
        if (HudManager.GetInstanceOnScene<HudManager>(allowNull: true) is { } hud)
        {
            hud.EnableTransitShadow(enable);
        }
    }
}
