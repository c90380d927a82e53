/*
 * Shows the configured picture over the screen and fades it out through the base class, which also
 * sets and restores the camera.
 */
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>The splash of a full-screen picture, covering the screen whatever its shape.</summary>
public sealed class DefaultAppSplash : PlumoAppSplash
{
    public required UiGroup CanvasGroup { get; init; }

    public required UiImage Image { get; init; }

    public AspectRatioFitter? Fitter { get; init; }

    public UiSprite? Sprite { get; set; }

    public override void Show(PlumoAppSplashConfig config)
    {
        // A sprite from the configuration replaces one set beforehand; without it the earlier one
        // stays.
        if (config.Sprite is not null)
        {
            Sprite = config.Sprite;
        }

        Image.Sprite = Sprite;
        Image.ReceivesPointer = true;
        if (Sprite is not null && Fitter is not null)
        {
            var pixels = Sprite.Pixels;
            // A height of 0 gives ratio 0, at which the fitter leaves the rect as it is.
            Fitter.AspectRatio = pixels.Height == 0 ? 0 : pixels.Width / pixels.Height;
            Fitter.EnvelopesParent = true;
        }

        ApplyCameraSettings();
    }

    public override void HideAndDestroy(PlumoAppSplashConfig config)
    {
        RestoreCameraSettings();
        FadeAndDestroy(CanvasGroup);
    }
}
