using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>A view that covers the screen while the application starts, and fades out when it is done.</summary>
public abstract class PlumoAppSplash : Component
{
    public const float FadeSeconds = 0.6f;

    public abstract void Show(PlumoAppSplashConfig config);

    public abstract void HideAndDestroy(PlumoAppSplashConfig config);

    /// <summary>Fades the group out on real time, then removes the view.</summary>
    protected void FadeAndDestroy(UiGroup group) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, 0, FadeSeconds)
            .WithEase(Ease.InExpo).Unscaled().OnComplete(SceneObject.Destroy);
}
