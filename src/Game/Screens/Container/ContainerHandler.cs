using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Game.Screens.Container;

/// <summary>Takes a chest stand away when the bag has no limit, since there is then nothing to keep in it.</summary>
public sealed class ContainerHandler : Component
{
    public SceneObject? ContainerHandlerBase { get; init; }

    protected override void OnCreate()
    {
        if (GameSettings.Instance?.BackpackInfiniteEnable == true && ContainerHandlerBase is { } stand)
        {
            stand.Active = false;
        }
    }
}
