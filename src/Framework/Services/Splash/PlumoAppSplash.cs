using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>A view that covers the screen while the application starts, and fades out when it is done.</summary>
public abstract class PlumoAppSplash : Component
{
    public const float FadeSeconds = 0.6f;

    /// <summary>What the interface camera clears to while the splash stands, so no earlier frame shows.</summary>
    public static readonly Color SolidBackground = Color.Hex(0x2B2540);

    private Camera? _camera;
    private Color? _background;

    public abstract void Show(PlumoAppSplashConfig config);

    public abstract void HideAndDestroy(PlumoAppSplashConfig config);

    /// <summary>Has the interface camera, if any, clear to a solid colour, remembering how it cleared.</summary>
    protected void ApplyCameraSettings()
    {
        if (UICamera.Instance?.Camera is not { } camera)
        {
            return;
        }

        _camera = camera;
        _background = camera.Background;
        camera.Background = _background ?? SolidBackground;
    }

    /// <summary>Puts back how the interface camera cleared, while it still exists.</summary>
    protected void RestoreCameraSettings()
    {
        if (_camera is { IsAlive: true } camera)
        {
            camera.Background = _background;
        }

        _camera = null;
    }

    /// <summary>
    /// Fades the group out on real time, then removes the view. The game under it is ready by then, so the pointer
    /// passes through from the start of the fade rather than losing the player's first clicks.
    /// </summary>
    protected void FadeAndDestroy(UiGroup group)
    {
        group.BlocksPointer = false;
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, 0, FadeSeconds)
            .WithEase(Ease.InExpo).Unscaled().OnComplete(SceneObject.Destroy);
    }
}
