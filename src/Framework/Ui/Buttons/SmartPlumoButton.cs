/*
 * The resting layout is measured once at start, and press and release set edges from those stored
 * numbers rather than from current ones, so repeated presses cannot drift. The side's resting
 * corners serve the top face too, which differs from them only by the height of its lower edge.
 */
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Buttons;

/// <summary>
/// A button drawn as a top face on a side face: while held, the top sinks onto the side, when it is interactable.
/// </summary>
public class SmartPlumoButton : PlumoButton
{
    private float _delta;
    private Vector2 _offsetMax;
    private Vector2 _offsetMin;

    public SmartPlumoButton() => PressedScale = Vector2.One;

    public required UiRect Background { get; init; }

    public required UiRect Side { get; init; }

    public required UiRect Top { get; init; }

    public UiRect? Overlay { get; init; }

    public override void OnPress(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        var sunk = new Vector2(0, -_delta);
        Background.OffsetMax = sunk;
        if (Overlay is { } overlay)
        {
            overlay.OffsetMax = sunk;
        }

        // With a delta of 12 and side edges resting at 0, the side's upper edge goes to -12 and
        // the top spans 0 to -12 instead of 12 to 0, moving down without changing height.
        Side.OffsetMax = _offsetMax with { Y = _offsetMax.Y - _delta };
        Top.OffsetMin = _offsetMin;
        Top.OffsetMax = Side.OffsetMax;
        base.OnPress(pointer);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        Background.OffsetMax = Vector2.Zero;
        if (Overlay is { } overlay)
        {
            overlay.OffsetMax = Vector2.Zero;
        }

        Side.OffsetMax = _offsetMax;
        Top.OffsetMin = _offsetMin with { Y = _offsetMin.Y + _delta };
        Top.OffsetMax = _offsetMax;
        base.OnRelease(pointer);
    }

    protected override void OnStart()
    {
        _offsetMax = Side.OffsetMax;
        _offsetMin = Side.OffsetMin;
        _delta = Top.OffsetMin.Y - Side.OffsetMin.Y;
    }
}
