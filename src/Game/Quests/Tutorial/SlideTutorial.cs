using PlumoTools.Ui.Components;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Quests.Tutorial;

/// <summary>
/// The sliding hand: it fades in at one point, glides to another at an even pace, fades out, waits and slides
/// again. Its two points are taken once, when it appears.
/// </summary>
public sealed partial class SlideTutorial : Tutorial<SlideTutorial.Params>
{
    private const float FadeTime = 0.2f;

    public required UiImage HandImage { get; init; }

    /// <summary>Surface units a second.</summary>
    public float HandMovementSpeed { get; init; } = 600;

    public float PauseIntervalBeforeRepeat { get; init; } = 2;

    protected override void ShowImpl()
    {
        if (CurrentParams is not { } parameters)
        {
            return;
        }

        UiLayout.RebuildIfDirty();
        var from = parameters.GetFromPoint();
        var to = parameters.GetToPoint();
        var seconds = HandMovementSpeed > 0 ? Vector2.Distance(from, to) / HandMovementSpeed : 0;
        var hand = HandImage.Rect;
        HandImage.Color = Colors.TransparentWhite;
        HandImage.SceneObject.Active = true;
        SceneObject.Active = true;
        Tween.Sequence()
            .AppendCallback(() => hand.AnchoredPosition = from)
            .Append(Fade(alpha: 1))
            .Append(Tween.To(hand, static rect => rect.AnchoredPosition,
                static (rect, position) => rect.AnchoredPosition = position, to, seconds).WithEase(Ease.OutQuad))
            .Append(Fade(alpha: 0))
            .AppendInterval(PauseIntervalBeforeRepeat)
            .WithLoops(-1)
            .Unscaled()
            .WithId(this);
    }

    private Tween<float> Fade(float alpha) => Tween.Fade(HandImage, static image => image.Color,
        static (image, color) => image.Color = color, alpha, FadeTime);
}
