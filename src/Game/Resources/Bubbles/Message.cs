using System.Text;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// A speech bubble on the screen's overlay that follows a point of the world and types its line out letter by
/// letter, in real time, so that it reads the same while the game stands still. The letters still to come keep their
/// place in the bubble's own colour, so the bubble does not grow as it types.
/// </summary>
public sealed class Message : FactoryProduct
{
    /// <summary>Seconds of the pause before it pops in, and of each pop.</summary>
    public const float ShowTime = 0.15f;

    /// <summary>Real seconds per letter typed.</summary>
    public const float LetterTime = 0.012f;

    /// <summary>The letters not yet typed are drawn in this colour, the bubble's own.</summary>
    public const string UntypedColor = "#f5f3e6";

    private readonly StringBuilder _colorized = new();
    private readonly Action _completeAnimation;
    private Routine? _textRoutine;
    private string _messageInProgress = "";
    private Transform? _anchor;

    public Message() => _completeAnimation = CompleteAnimation;

    /// <summary>The rectangle that is moved over the anchor, its pivot at the tip of the tail.</summary>
    public required UiRect Rect { get; init; }

    /// <summary>Scales and fades the whole bubble.</summary>
    public required UiGroup Group { get; init; }

    public required UiText Text { get; init; }

    /// <summary>The whole line, in the player's language.</summary>
    public string MessageText { get; private set; } = "";

    /// <summary>From the show until the line is fully typed.</summary>
    public bool AnimationInProgress { get; private set; }

    /// <summary>A bubble over the anchor saying the key's text; none while no bubble factory is loaded.</summary>
    public static Message? Create(Transform? anchor, string key)
    {
        var message = MessageFactory.Instance?.Create();
        message?.Initialize(anchor, key);
        return message;
    }

    public void Initialize(Transform? anchor, string key)
    {
        _anchor = anchor;
        MessageText = BubbleTexts.Of(key);
        Show();
    }

    public void Show()
    {
        AnimationInProgress = true;
        StopTyping();
        UpdatePosition();
        Group.Transform.LocalScale = Vector3.Zero;
        Group.Alpha = 0;
        SetColorizedTextFromIdx(MessageText, 0);
        Tween.Kill(this);
        Tween.Sequence()
            .AppendInterval(ShowTime)
            .Append(Group.Transform.ScaleTo(1, ShowTime).WithEase(Ease.OutBack))
            .Join(FadeTo(alpha: 1).WithEase(Ease.OutBack))
            .AppendCallback(() => _textRoutine = Run(ShowMessageRoutine(MessageText, _completeAnimation)))
            .Unscaled()
            .WithId(this);
    }

    /// <summary>Pops it out in real time; then the whole line waits untyped for the next show, and the callback runs.</summary>
    public void Hide(Action? callback = null)
    {
        Tween.Kill(this);
        StopTyping();
        AnimationInProgress = false;
        Tween.Sequence()
            .Append(Group.Transform.ScaleTo(0, ShowTime).WithEase(Ease.InBack))
            .Join(FadeTo(alpha: 0).WithEase(Ease.InBack))
            .AppendCallback(() =>
            {
                SetColorizedTextFromIdx(MessageText, 0);
                callback?.Invoke();
            })
            .Unscaled()
            .WithId(this);
    }

    /// <summary>Pops it out and gives it back to its pool.</summary>
    public void HideAndDestroy() => Hide(Destroy);

    /// <summary>Ends the pop and the typing at once, showing the whole line.</summary>
    public void CompleteAnimation()
    {
        if (AnimationInProgress)
        {
            Tween.Kill(this, complete: true);
            if (_textRoutine is { IsRunning: true })
            {
                _textRoutine.Stop();
                Text.Text = _messageInProgress;
            }

            AnimationInProgress = false;
        }

        _textRoutine = null;
    }

    /// <summary>Shows the line with the letters from the index on drawn in the bubble's colour.</summary>
    public void SetColorizedTextFromIdx(string text, int index)
    {
        index = Math.Clamp(index, 0, text.Length);
        if (index == text.Length)
        {
            Text.Text = text;
            return;
        }

        _colorized.Clear();
        _colorized.Append(text, 0, index);
        _colorized.Append("<color=").Append(UntypedColor).Append('>');
        _colorized.Append(text, index, text.Length - index);
        _colorized.Append("</color>");
        Text.Text = _colorized.ToString();
    }

    /// <summary>Follows the anchor; one that cannot be shown leaves the bubble where it was.</summary>
    public void UpdatePosition()
    {
        if (_anchor.Exists())
        {
            WorldOverlay.TryPlace(Rect, _anchor.Position);
        }
    }

    protected override void OnLateFrame() => UpdatePosition();

    protected override void OnDisable()
    {
        Tween.Kill(this);
        _textRoutine = null;
        _anchor = null;
    }

    protected override void OnDestroy()
    {
        Tween.Kill(this);
        base.OnDestroy();
    }

    /// <summary>
    /// Types by the real time gone rather than a letter a frame, so that a line takes as long at any frame rate.
    /// </summary>
    private IEnumerator<Wait> ShowMessageRoutine(string text, Action callback)
    {
        if (text.Length == 0)
        {
            callback();
            yield break;
        }

        _messageInProgress = text;
        var elapsed = 0f;
        var typed = 1;
        while (typed <= text.Length)
        {
            SetColorizedTextFromIdx(text, typed);
            yield return Wait.NextFrame;
            elapsed += Clock.RealDelta;
            typed = Math.Max(typed, 1 + (int)(elapsed / LetterTime));
        }

        callback();
    }

    private void StopTyping()
    {
        _textRoutine?.Stop();
        _textRoutine = null;
    }

    private Tween<float> FadeTo(float alpha) =>
        Tween.To(Group, static group => group.Alpha, static (group, value) => group.Alpha = value, alpha, ShowTime);
}
