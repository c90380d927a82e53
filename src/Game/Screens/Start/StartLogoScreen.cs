using PlumoTools.Ui.Hud;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;

namespace Quillmoor.Game.Screens.Start;

/// <summary>
/// The cover between the prologue and the home island: it darkens over the scene switch and lifts once the level
/// the game manager names has loaded.
/// </summary>
public sealed class StartLogoScreen : UIScreen<StartLogoScreen>
{
    private const float FadeTime = 0.5f;
    private const float LiftDelay = 0.3f;

    private readonly Action<Scene> _sceneLoaded;
    private bool _isClosing;

    public StartLogoScreen() => _sceneLoaded = OnSceneLoaded;

    public required UiImage Background { get; init; }

    /// <summary>Kept transparent: the cover shows no logo.</summary>
    public UiImage? Logo { get; init; }

    /// <summary>The level whose load lifts the cover; the game manager's current one when not given.</summary>
    public string? AwaitedLevel { get; set; }

    protected override void OnLoaded(object? parameters)
    {
        Shadow(enable: false);
        Background.Color = Background.Color with { A = 0 };
        Logo?.Color = Logo.Color with { A = 0 };
        Tween.Fade(Background, static image => image.Color, static (image, color) => image.Color = color, 1, FadeTime)
            .WithId(this);
        Stage.SceneLoaded += _sceneLoaded;
    }

    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= _sceneLoaded;
        base.OnDestroy();
    }

    private void OnSceneLoaded(Scene scene)
    {
        var awaited = AwaitedLevel ?? GameManager.Instance?.CurrentLevelName;
        if (_isClosing || scene.Name != awaited)
        {
            return;
        }

        _isClosing = true;
        Stage.SceneLoaded -= _sceneLoaded;
        Tween.Kill(this);
        Tween.Sequence()
            .AppendInterval(LiftDelay)
            .Append(Tween.Fade(Background, static image => image.Color, static (image, color) => image.Color = color,
                0, FadeTime))
            .AppendCallback(() =>
            {
                Shadow(enable: true);
                Close();
            })
            .WithId(this);
    }

    private static void Shadow(bool enable) =>
        HudManager.GetInstanceOnScene<HudManager>(allowNull: true)?.EnableTransitShadow(enable);
}
