using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Components;

/// <summary>
/// Keeps a rectangle inside the screen's safe area, away from notches and rounded corners: it fills its parent
/// less the insets, each of which may give back some room.
/// </summary>
public sealed class SafeArea : Component
{
    public const LayoutTrigger DefaultLayoutTrigger = (LayoutTrigger)13;

    private bool _layoutLocked;

    static SafeArea() => Statics.OnReset(() => DeviceSafeArea = null);

    /// <summary>The moments at which the rectangle is fitted again.</summary>
    [Flags]
    public enum LayoutTrigger
    {
        None = 0,
        Created = 1,
        Started = 2,
        Enabled = 4,
        DimensionsChanged = 8,
    }

    /// <summary>The device's safe area in window pixels, y up; the whole window when not set.</summary>
    public static Rect? DeviceSafeArea { get; set; }

    public LayoutTrigger Trigger { get; init; } = DefaultLayoutTrigger;

    /// <summary>How far the area may reach back into each inset, in canvas units: left, right, top, bottom.</summary>
    public (int Left, int Right, int Top, int Bottom) ExpandArea { get; init; }

    public UiRect UiRect => field ??= Require<UiRect>();

    public UiCanvas? Canvas => field ??= SceneObject.FindAbove<UiCanvas>();

    /// <summary>The safe area in window pixels, y up.</summary>
    public static Rect ScreenSafeArea => DeviceSafeArea ?? new Rect(0, 0, Screen.Width, Screen.Height);

    public void UpdateLayout()
    {
        if (_layoutLocked || !Enabled || !SceneObject.IsActive)
        {
            return;
        }

        if (Canvas is not { } canvas)
        {
            Log.Error("Cannot find canvas in parent.");
            return;
        }

        // Insets are pixels, and a canvas unit is PixelScale pixels wide.
        var area = ScreenSafeArea;
        var scale = canvas.PixelScale;
        var left = Inset((int)area.Min.X, ExpandArea.Left);
        var bottom = Inset((int)area.Min.Y, ExpandArea.Bottom);
        var right = Inset(Screen.Width - (int)area.Max.X, ExpandArea.Right);
        var top = Inset(Screen.Height - (int)area.Max.Y, ExpandArea.Top);
        var rect = UiRect;
        var offsetMin = new Vector2(left, bottom);
        var offsetMax = new Vector2(-right, -top);
        if (rect.AnchorMin == Vector2.Zero && rect.AnchorMax == Vector2.One
            && rect.SizeDelta == offsetMax - offsetMin && rect.AnchoredPosition == Center(rect, offsetMin, offsetMax))
        {
            return;
        }

        _layoutLocked = true;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = offsetMax - offsetMin;
        rect.AnchoredPosition = Center(rect, offsetMin, offsetMax);
        _layoutLocked = false;

        float Inset(int pixels, int expand)
        {
            var units = pixels / scale;
            return units > 0 ? MathF.Max(0, units - expand) : units;
        }
    }

    protected override void OnCreate() => UpdateOn(LayoutTrigger.Created);

    protected override void OnStart() => UpdateOn(LayoutTrigger.Started);

    protected override void OnEnable()
    {
        UpdateOn(LayoutTrigger.Enabled);
        Screen.Resized += OnDimensionsChanged;
    }

    protected override void OnDisable()
    {
        Screen.Resized -= OnDimensionsChanged;
        UiLayout.MarkDirty();
    }

    private static Vector2 Center(UiRect rect, Vector2 offsetMin, Vector2 offsetMax) =>
        offsetMin + (offsetMax - offsetMin) * rect.Pivot;

    private void OnDimensionsChanged() => UpdateOn(LayoutTrigger.DimensionsChanged);

    private void UpdateOn(LayoutTrigger moment)
    {
        if ((Trigger & moment) != 0)
        {
            UpdateLayout();
        }
    }
}
