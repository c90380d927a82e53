/*
 * Press and release share one tween field, and each kills the running tween before starting its
 * own, so a quick release grows the content back from wherever the shrinking had got to.
 */
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Buttons;

/// <summary>A button whose content shrinks a little while held, in real time, when it is interactable.</summary>
public class ScalablePlumoButton : PlumoButton
{
    public const float DefaultPressDuration = 0.1f;

    private Tween<Vector3> _tween;

    public ScalablePlumoButton() => PressedScale = Vector2.One;

    public Vector2 PressScale { get; init; } = new(0.9f);

    public float PressDuration { get; init; } = DefaultPressDuration;

    /// <summary>What shrinks; the button itself when not given.</summary>
    public Transform? ContentTransform { get; set; }

    public override void OnPress(PointerEvent pointer)
    {
        // Returning before the base call also drops the PressedDown event, sound and haptics,
        // which a plain PlumoButton gives even when not interactable.
        if (!IsInteractable)
        {
            return;
        }

        _tween.Kill();
        if (ContentTransform is { } content)
        {
            _tween = content.ScaleTo(new Vector3(PressScale, 1), PressDuration).Unscaled();
        }

        base.OnPress(pointer);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        _tween.Kill();
        if (ContentTransform is { } content)
        {
            // The target is a scale of one, not the scale before the press, so the content must
            // rest at one.
            _tween = content.ScaleTo(Vector3.One, PressDuration).Unscaled();
        }

        base.OnRelease(pointer);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ContentTransform ??= Transform;
    }

    protected override void OnDestroy()
    {
        _tween.Kill();
        base.OnDestroy();
    }
}
