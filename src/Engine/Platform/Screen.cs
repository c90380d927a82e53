namespace Quillmoor.Engine.Platform;

/// <summary>
/// The window and the portrait canvas fitted into it. The canvas keeps its shape, centred and letterboxed, so one
/// canvas unit is the same number of pixels both ways.
/// </summary>
public static class Screen
{
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    static Screen() => Statics.OnReset(() =>
    {
        Resized = null;
        Resize(540, 960);
    });

    /// <summary>Window pixels.</summary>
    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale { get; private set; } = 0.5f;

    /// <summary>Where the canvas lies in the window, in pixels from the top left.</summary>
    public static Rect CanvasArea { get; private set; } = new(0, 0, 540, 960);

    public static event Action? Resized;

    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Scale = MathF.Min(Width / CanvasSize.X, Height / CanvasSize.Y);
        var size = CanvasSize * Scale;
        CanvasArea = new Rect((Width - size.X) / 2, (Height - size.Y) / 2, size.X, size.Y);
        Resized?.Invoke();
    }

    /// <summary>A window pixel as a canvas point, y up from the canvas's lower edge.</summary>
    public static Vector2 ToCanvas(Vector2 pixel)
    {
        var local = (pixel - CanvasArea.Min) / Scale;
        return new Vector2(local.X, CanvasSize.Y - local.Y);
    }

    /// <summary>A canvas point as a window pixel from the top left.</summary>
    public static Vector2 ToPixel(Vector2 canvas) =>
        CanvasArea.Min + new Vector2(canvas.X, CanvasSize.Y - canvas.Y) * Scale;
}
