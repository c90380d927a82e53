/*
 * Turns a pointer's place along the slider into a number and shows that number by moving anchors.
 * Presses and drags go through Follow, which maps the position to the range and assigns Value. The
 * setter rounds, clamps and, only when the result differs, runs Show and then raises Changed, so
 * code that assigns Value takes the same path as a pointer.
 */
namespace Quillmoor.Engine.Ui;

/// <summary>A value between two ends, set by pressing or dragging along the slider from left to right.</summary>
public sealed class UiSlider : UiSelectable, IDraggable
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeValues { get; set; }

    public float Value
    {
        get;
        set
        {
            // Rounding comes before clamping, so an end that is not whole can still be the result:
            // with Min 0.5, 0.2 rounds to 0 and is held at 0.5. A Max below Min counts as Min,
            // because Math.Clamp throws when its bounds are crossed.
            var clamped = Math.Clamp(WholeValues ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            if (field == clamped)
            {
                return;
            }

            // Stored before Show and Changed, as Show reads it back through Fraction and handlers
            // may read Value.
            field = clamped;
            Show();
            Log.Guard(Changed, clamped);
        }
    }

    /// <summary>The value as a fraction from Min to Max.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>Stretched from the left to the value.</summary>
    public UiRect? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Centred on the value.</summary>
    public UiRect? Handle
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public event Action<float>? Changed;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Follow(pointer);
    }

    public void OnDragStart(PointerEvent pointer) => Follow(pointer);

    public void OnDragMove(PointerEvent pointer) => Follow(pointer);

    public void OnDragEnd(PointerEvent pointer) => OnRelease(pointer);

    /// <summary>
    /// A tap adds nothing, since the press has already set the value.
    /// </summary>
    protected override void Activate(PointerEvent pointer)
    {
    }

    private void Follow(PointerEvent pointer)
    {
        var rect = Require<UiRect>();
        // The width check also guards the division below. With a range of 0 to 10 and a rectangle
        // from -50 that is 200 wide, a local X of 0 gives 50 / 200 = 0.25, so 2.5.
        if (IsInteractable && rect.Size.X > 0 && rect.TryToLocal(pointer.Position, out var local))
        {
            Value = Maths.Mix(Min, Max, (local.X - rect.Rect.X) / rect.Size.X);
        }
    }

    private void Show()
    {
        var fraction = Fraction;
        if (Fill is { } fill)
        {
            fill.AnchorMin = Vector2.Zero;
            fill.AnchorMax = new Vector2(fraction, 1);
        }

        if (Handle is { } handle)
        {
            // Equal left and right anchors pin the handle to a point instead of stretching it.
            handle.AnchorMin = new Vector2(fraction, 0);
            handle.AnchorMax = new Vector2(fraction, 1);
        }
    }
}
