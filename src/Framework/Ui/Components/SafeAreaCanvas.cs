using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Components;

/// <summary>Anchors a rectangle to the safe area as a share of a canvas's pixels, giving some insets back.</summary>
public sealed class SafeAreaCanvas : Component
{
    public required UiCanvas Canvas { get; init; }

    /// <summary>The rectangle to fit; the one on this object when not given.</summary>
    public UiRect? SafeZoneUiRect { get; set; }

    public bool CallInStart { get; init; }

    /// <summary>Pixels given back to the left, top, right and bottom inset.</summary>
    public Vector4 NegateSafeZoneBy { get; init; }

    public void Apply()
    {
        var area = SafeArea.ScreenSafeArea;
        var (xMin, yMin, xMax, yMax) = (area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
        var isWholeScreen = MathF.Abs(area.Width - Screen.Width) <= float.Epsilon
            && MathF.Abs(area.Height - Screen.Height) <= float.Epsilon;
        if (!isWholeScreen)
        {
            xMin = MathF.Max(0, xMin - NegateSafeZoneBy.X);
            yMax = MathF.Min(Screen.Height, yMax + NegateSafeZoneBy.Y);
            xMax = MathF.Min(Screen.Width, xMax + NegateSafeZoneBy.Z);
            yMin = MathF.Max(0, yMin - NegateSafeZoneBy.W);
        }

        var pixels = Canvas.InWorld ? new Vector2(Screen.Width, Screen.Height) : Screen.CanvasArea.Size;
        var rect = SafeZoneUiRect ??= Require<UiRect>();
        rect.AnchorMin = new Vector2(xMin, yMin) / pixels;
        rect.AnchorMax = new Vector2(xMax, yMax) / pixels;
    }

    protected override void OnCreate()
    {
        if (!CallInStart)
        {
            Apply();
        }
    }

    protected override void OnStart() => Run(ApplyNextFrame());

    private IEnumerator<Wait> ApplyNextFrame()
    {
        yield return Wait.NextFrame;
        if (CallInStart)
        {
            Apply();
        }
    }
}
