using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>Tweens of interface rectangles.</summary>
public static class UiRectTweenExtensions
{
    /// <summary>Moves the element's anchored position, keyed by the element so that killing its tweens stops it.</summary>
    public static Tween<Vector2> TweenMoveAnchoredPosition(this UiRect target, Vector2 anchoredPosition,
        float duration) =>
        Tween.To(target, static rect => rect.AnchoredPosition, static (rect, position) => rect.AnchoredPosition = position,
            anchoredPosition, duration).WithId(target);
}
