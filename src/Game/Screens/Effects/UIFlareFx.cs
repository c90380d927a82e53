using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Effects;

/// <summary>
/// A light flare sweeping across a button or card now and then while the card bounces, as a task card calls for its
/// reward to be taken. It keeps going while the game is paused.
/// </summary>
public sealed class UIFlareFx : Component
{
    private Routine? _routine;
    private bool _running;

    /// <summary>What the flare crosses and what bounces; without it the effect does nothing.</summary>
    public UiRect? TargetTransform { get; init; }

    /// <summary>The flare image, a child moved across the target.</summary>
    public required UiRect FlareTransform { get; init; }

    /// <summary>Seconds of one sweep and of one bounce.</summary>
    public float Duration { get; init; } = 0.5f;

    /// <summary>Seconds of rest after a sweep.</summary>
    public float Delay { get; init; } = 2;

    public bool AutoplayEnabled { get; init; } = true;

    public float AutoplayPredelay { get; init; } = 1;

    public float MaxScale { get; init; } = 1.1f;

    public bool IsSweeping => _running;

    /// <summary>Starts over; a negative pre-delay waits the autoplay pre-delay.</summary>
    public void PlayFx(float preDelay = -1)
    {
        ReleaseFx();
        ResumeFx(preDelay < 0 ? AutoplayPredelay : preDelay);
        _running = true;
    }

    public void StopFx()
    {
        ReleaseFx();
        _running = false;
    }

    public void ResumeFx(float preDelay)
    {
        if (TargetTransform is not null)
        {
            _routine = Run(Sweep(preDelay));
        }
    }

    /// <summary>Stops the sweep and puts the flare back, leaving whether it is meant to run alone.</summary>
    public void ReleaseFx()
    {
        _routine?.Stop();
        _routine = null;
        Tween.Kill(this);
        ResetFlare();
    }

    protected override void OnEnable()
    {
        if (_running)
        {
            ResumeFx(0);
        }
        else if (AutoplayEnabled)
        {
            ReleaseFx();
            ResumeFx(AutoplayPredelay);
            _running = true;
        }
    }

    protected override void OnDisable() => ReleaseFx();

    private void ResetFlare()
    {
        if (TargetTransform is not { } target)
        {
            return;
        }

        var x = target.Rect.Min.X - (1 - FlareTransform.Pivot.X) * FlareTransform.Rect.Width;
        FlareTransform.AnchoredPosition = FlareTransform.AnchoredPosition with { X = x };
        Transform.LocalScale = Vector3.One;
    }

    private IEnumerator<Wait> Sweep(float preDelay)
    {
        if (preDelay > 0)
        {
            yield return Wait.Seconds(preDelay);
        }

        var target = TargetTransform!;
        while (true)
        {
            ResetFlare();
            var end = target.Rect.Max.X + FlareTransform.Pivot.X * FlareTransform.Rect.Width;
            Tween.To(FlareTransform, static flare => flare.AnchoredPosition.X,
                    static (flare, x) => flare.AnchoredPosition = flare.AnchoredPosition with { X = x }, end, Duration)
                .Unscaled()
                .WithId(this);
            target.Transform.LocalScale = Vector3.One;
            Tween.Sequence()
                .Append(target.Transform.ScaleTo(MaxScale, Duration / 2).WithEase(Ease.InQuad))
                .Append(target.Transform.ScaleTo(1, Duration / 2).WithEase(Ease.OutBack))
                .Unscaled()
                .WithId(this);
            yield return Wait.RealSeconds(Duration + Delay);
        }
    }
}
