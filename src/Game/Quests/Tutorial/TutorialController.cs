using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Quests.Tutorial;

/// <summary>
/// The tutorial overlay in the boot scene: the shade with its hole, the tapping hand and the sliding hand, on a
/// canvas above the HUD. It turns points of the world and of the HUD into points of its own surface, where the
/// hands stand. One controller serves the whole run.
/// </summary>
public sealed class TutorialController : Component
{
    private static TutorialController? _current;

    static TutorialController() => Statics.OnReset(() => _current = null);

    /// <summary>The overlay of the run: the one created last that still stands.</summary>
    public static TutorialController? Current => _current.Exists() ? _current : null;

    public required UiCanvas Canvas { get; init; }

    public required TutorialShade Shade { get; init; }

    public required ClickTutorial ClickTutorial { get; init; }

    public required SlideTutorial SlideTutorial { get; init; }

    /// <summary>The controller's own rectangle, in whose space the hands are placed.</summary>
    public UiRect Surface { get; private set; } = null!;

    /// <summary>The camera that sees the world the hints point into.</summary>
    public Camera? GameCamera { get; set; }

    /// <summary>Hiding the overlay keeps what each piece shows, to come back as it was.</summary>
    public bool Visible
    {
        get => SceneObject.Active;
        set => SceneObject.Active = value;
    }

    public void HideAll()
    {
        Shade.Hide();
        ClickTutorial.Hide();
        SlideTutorial.Hide();
    }

    public void HideAllImmediate()
    {
        Shade.HideImmediate();
        ClickTutorial.HideImmediate();
        SlideTutorial.HideImmediate();
    }

    /// <summary>
    /// Where a world point seen by a camera lies on a surface of a screen canvas, in the surface's own space. With
    /// no camera the point is taken as a canvas point, as those of the HUD are.
    /// </summary>
    public static Vector2 WorldToSurfacePoint(Vector3 point, Camera? srcCamera, UiCanvas? canvas, UiRect dstSurface)
    {
        var canvasPoint = srcCamera is null ? new Vector2(point.X, point.Y) : ProjectToCanvas(point, srcCamera);
        return dstSurface.TryToLocal(canvasPoint, out var local) ? local : Vector2.Zero;
    }

    /// <summary>A world point through the game camera, on the given surface or the overlay's own.</summary>
    public static Vector2 GameCameraToSurfacePoint(Vector3 point, UiRect? surface = null) =>
        Current is { } controller
            ? WorldToSurfacePoint(point, controller.GameCamera, controller.Canvas, surface ?? controller.Surface)
            : Vector2.Zero;

    /// <summary>
    /// A point of the HUD, on the given surface or the overlay's own. The HUD is a screen canvas, so its points are
    /// already canvas points and no camera is needed to place them.
    /// </summary>
    public static Vector2 UiToSurfacePoint(Vector3 point, UiRect? surface = null) =>
        Current is { } controller
            ? WorldToSurfacePoint(point, srcCamera: null, controller.Canvas, surface ?? controller.Surface)
            : Vector2.Zero;

    protected override void OnCreate()
    {
        Surface = Require<UiRect>();
        _current = this;
    }

    protected override void OnDestroy()
    {
        if (_current == this)
        {
            _current = null;
        }
    }

    /// <summary>The camera's picture fills the window and the canvas is letterboxed inside it.</summary>
    public static Vector2 ProjectToCanvas(Vector3 point, Camera camera)
    {
        var aspect = Screen.Width / (float)Math.Max(1, Screen.Height);
        var projection = camera.ProjectionMatrix(aspect);
        var toCanvas = camera.ViewMatrix * projection * UiCollector.ClipToCanvas(projection);
        var projected = Vector4.Transform(new Vector4(point, 1), toCanvas);
        return MathF.Abs(projected.W) < Maths.Epsilon
            ? new Vector2(projected.X, projected.Y)
            : new Vector2(projected.X, projected.Y) / projected.W;
    }
}
