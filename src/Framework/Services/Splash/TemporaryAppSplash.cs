using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>The splash for a game that gave no picture: the product's name.</summary>
public sealed class TemporaryAppSplash : PlumoAppSplash
{
    public required UiGroup CanvasGroup { get; init; }

    public required UiText Text { get; init; }

    public override void Show(PlumoAppSplashConfig config)
    {
        Text.Text = Application.ProductName;
        ApplyCameraSettings();
    }

    public override void HideAndDestroy(PlumoAppSplashConfig config)
    {
        RestoreCameraSettings();
        FadeAndDestroy(CanvasGroup);
    }
}
