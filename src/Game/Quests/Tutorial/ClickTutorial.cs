using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Quests.Tutorial;

/// <summary>
/// The tapping hand: it presses down so many times on what it points at, rests, and starts over, following its
/// target while the record asks it to.
/// </summary>
public sealed partial class ClickTutorial : Tutorial<ClickTutorial.Params>
{
    private UiRect? _handTransform;

    public required UiImage Image { get; init; }

    public required IPainting HandNormal { get; init; }

    public required IPainting HandPress { get; init; }

    public float PressScale { get; init; } = 0.85f;

    public float PressTime { get; init; } = 0.1f;

    public float PressHoldTime { get; init; } = 0.2f;

    public float NormalHoldTime { get; init; } = 1;

    /// <summary>The rectangle placed and squashed; the component's own when not given.</summary>
    public UiRect HandTransform
    {
        get => _handTransform ??= Require<UiRect>();
        init => _handTransform = value;
    }

    protected override void ShowImpl()
    {
        Image.Painting = HandNormal;
        Place();
        SceneObject.Active = true;
        var hand = HandTransform.Transform;
        var clicks = Tween.Sequence();
        var count = CurrentParams?.ClicksCount ?? 1;
        for (var i = 0; i < count; i++)
        {
            clicks.Append(hand.ScaleTo(PressScale, PressTime))
                .AppendCallback(() => Image.Painting = HandPress)
                .AppendInterval(PressHoldTime)
                .AppendCallback(() => Image.Painting = HandNormal)
                .Append(hand.ScaleTo(1, PressTime));
        }

        clicks.AppendInterval(NormalHoldTime).WithLoops(-1).Unscaled().WithId(this);
    }

    protected override void OnFrame()
    {
        if (CurrentParams is { IsTrackingEnabled: true })
        {
            Place();
        }
    }

    private void Place()
    {
        if (CurrentParams is { } parameters)
        {
            // Layout catches up on its own only as the frame is drawn, after this: the target must stand where it will.
            UiLayout.RebuildIfDirty();
            HandTransform.AnchoredPosition = parameters.GetPosition();
        }
    }
}
