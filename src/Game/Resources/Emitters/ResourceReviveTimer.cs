using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Resources.Emitters;

/// <summary>The dial over a felled emitter that fills up while it waits to grow back.</summary>
public sealed class ResourceReviveTimer : Component
{
    public const float FadeTime = 0.2f;

    private float _progress;

    /// <summary>The group that fades the whole timer.</summary>
    public required UiGroup Canvas { get; init; }

    /// <summary>The dial, filled by the progress.</summary>
    public required UiImage Timer { get; init; }

    /// <summary>From 0, just felled, to 1, about to revive.</summary>
    public float Progress
    {
        get => _progress;
        set
        {
            _progress = value;
            Timer.FillAmount = value;
        }
    }

    public void ShowTimer()
    {
        SceneObject.Active = true;
        Fade(to: 1);
    }

    /// <summary>Fades the timer out; its object stays on.</summary>
    public void HideTimer() => Fade(to: 0);

    protected override void OnDestroy() => Kill();

    private void Fade(float to)
    {
        Kill();
        Tween.To(Canvas, static group => group.Alpha, static (group, alpha) => group.Alpha = alpha, to, FadeTime)
            .Unscaled();
        Transform.ScaleTo(to, FadeTime).Unscaled();
    }

    private void Kill()
    {
        Tween.Kill(Canvas);
        Tween.Kill(Transform);
    }
}
