using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.World.Camera;

namespace Quillmoor.Game.Quests.Actions;

/// <summary>
/// The camera's trip to a goal and back, as the quest and info actions make it: it waits for the run to be under
/// way, then flies, holds and returns. It runs on its owner, and ends with it.
/// </summary>
internal static class CameraFlight
{
    public static IEnumerator<Wait> Fly(Component owner, Transform target, float delay, float hold, Action arrived,
        Action ended)
    {
        yield return Wait.Until(static () => GameSession.Instance is { IsRunning: true });
        // A location without the gameplay camera shows the goal where it is, at once.
        if (GameplayCamera.Instance is not { } camera)
        {
            arrived();
            ended();
            yield break;
        }

        yield return Wait.For(camera.FocusTarget(owner, target, delay, hold, arrived, ended));
    }
}
