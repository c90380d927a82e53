using PlumoTools;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Art.Logo;

/// <summary>
/// The game's splash: the logo over a sky and sea, standing in for the framework's plain product name while the
/// game starts, and fading out like it when the start is done.
/// </summary>
public sealed class LogoSplash : PlumoAppSplash
{
    public static Template<PlumoAppSplash> Template { get; } = new(Build);

    public required UiGroup CanvasGroup { get; init; }

    /// <summary>
    /// Makes the logo the splash the framework looks up when the game names no picture of its own.
    /// </summary>
    public static void Register() =>
        Assets.Register(PlumoAppSplashController.TemporarySplashResourcePath, () => Template);

    public override void Show(PlumoAppSplashConfig config) => ApplyCameraSettings();

    public override void HideAndDestroy(PlumoAppSplashConfig config)
    {
        RestoreCameraSettings();
        FadeAndDestroy(CanvasGroup);
    }

    private static PlumoAppSplash Build()
    {
        var root = UiCanvas.CreateScreen("Splash", DefaultSplashes.SortingOrder);
        var group = root.Add(new UiGroup());
        root.Add(new UiImage { Painting = new SkySeaPainting(), ReceivesPointer = true });
        var logo = new UiRect
        {
            AnchorMin = new Vector2(x: 0.02f, y: 0.3f),
            AnchorMax = new Vector2(x: 0.98f, y: 0.82f),
            SizeDelta = Vector2.Zero,
        };
        var picture = new UiImage { Painting = new LogoPainting(), ReceivesPointer = false };
        root.AddChild(new SceneObject("Logo").With(logo, picture));
        return root.Add(new LogoSplash { CanvasGroup = group });
    }
}
