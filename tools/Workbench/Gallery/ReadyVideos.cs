using PlumoTools.Ui.Buttons.Modules;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// Shows every video button as a player meets it with a video ready, which the gallery, having no advertising,
/// would otherwise show greyed as loading.
/// </summary>
internal sealed class ReadyVideos : Component
{
    protected override void OnLateFrame()
    {
        foreach (var video in Stage.FindAll<RewardedVideoButtonModule>())
        {
            video.AdsReadyView?.Active = true;
            video.AdsLoadingView?.Active = false;
        }
    }
}
