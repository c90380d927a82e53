using PlumoTools;
using Quillmoor.Game.Core.Flow;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Sets off for the current location again as soon as the start's splash has gone.</summary>
internal sealed class Traveller : Component
{
    private bool _hasLeft;

    protected override void OnFrame()
    {
        if (!_hasLeft && GameManager.Instance?.LevelLoader is { IsLoaded: true } && Stage.Find<PlumoAppSplash>() is null)
        {
            _hasLeft = true;
            GameManager.Instance.RestartLevel();
        }
    }
}
