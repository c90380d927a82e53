using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Screens.Animation;

namespace Quillmoor.Game.Screens.Results;

/// <summary>
/// The end-of-level screens' pop of a part from nothing and back to nothing, after a delay, in real time and keyed
/// by the screen, so that its exit can stop whatever is still coming in.
/// </summary>
public static class ScreenPops
{
    public static void PopIn(this Transform part, float seconds, float delay, object screen)
    {
        part.LocalScale = Vector3.Zero;
        part.ShowTransform(seconds).WithDelay(delay).WithId(screen);
    }

    public static void PopOut(this Transform part, float seconds, float delay, object screen) =>
        part.HideTransform(seconds).WithDelay(delay).WithId(screen);
}
