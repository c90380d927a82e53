/*
 * Each overload packs its arguments into a new record, or takes one ready made, and passes it to
 * Show, which hides what the hand showed before and starts the new record after its delay. The
 * record then answers for the position: object records ask their target again on frames while
 * tracking is on, while position records are read once, as the hand appears. Overloads with loose
 * arguments leave ClicksCount at 1, so a hand that taps more often needs a ready record.
 */
namespace Quillmoor.Game.Quests.Tutorial;

/// <summary>Shows the tapping hand over a thing in the world, an element of the HUD or a fixed point.</summary>
public static class ClickTutorialExtensions
{
    /// <summary>
    /// A null record makes Show return early, so the hand already on screen stays as it is.
    /// </summary>
    public static void ShowBindedToObject(this ClickTutorial tutorial, ClickTutorial.BindToObject parameters) =>
        tutorial.Show(parameters);

    /// <summary>
    /// Tracking stays on by default here. With a delay of 0 the hand is placed and shown within
    /// this call.
    /// </summary>
    public static void ShowBindedToObject(this ClickTutorial tutorial, Transform target, float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToObject { Target = target, Delay = delay });

    /// <summary>
    /// With tracking false the target's position is read once, when the delay ends and not when
    /// this is called.
    /// </summary>
    public static void ShowBindedToObject(this ClickTutorial tutorial, Transform target, bool tracking,
        float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToObject { Target = target, TrackingEnabled = tracking, Delay = delay });

    /// <summary>
    /// The offset is in world units and is added before the camera projects the point, so its
    /// length on the surface depends on the view.
    /// </summary>
    public static void ShowBindedToObject(this ClickTutorial tutorial, Transform target, Vector3 offset,
        float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToObject { Target = target, Offset = offset, Delay = delay });

    public static void ShowBindedToObject(this ClickTutorial tutorial, Transform target, Vector3 offset,
        bool tracking, float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToObject
        {
            Target = target,
            Offset = offset,
            TrackingEnabled = tracking,
            Delay = delay,
        });

    public static void ShowBindedToUiObject(this ClickTutorial tutorial, ClickTutorial.BindToUiObject parameters) =>
        tutorial.Show(parameters);

    /// <summary>
    /// The target's position is taken as a canvas point without a camera, so only its X and Y
    /// count.
    /// </summary>
    public static void ShowBindedToUiObject(this ClickTutorial tutorial, Transform target, float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToUiObject { Target = target, Delay = delay });

    public static void ShowBindedToUiObject(this ClickTutorial tutorial, Transform target, bool tracking,
        float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToUiObject { Target = target, TrackingEnabled = tracking, Delay = delay });

    public static void ShowBindedToUiObject(this ClickTutorial tutorial, Transform target, Vector3 offset,
        float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToUiObject { Target = target, Offset = offset, Delay = delay });

    public static void ShowBindedToUiObject(this ClickTutorial tutorial, Transform target, Vector3 offset,
        bool tracking, float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToUiObject
        {
            Target = target,
            Offset = offset,
            TrackingEnabled = tracking,
            Delay = delay,
        });

    public static void ShowBindedToUiPosition(this ClickTutorial tutorial, ClickTutorial.BindToUiPosition parameters) =>
        tutorial.Show(parameters);

    public static void ShowBindedToUiPosition(this ClickTutorial tutorial, Vector3 position, float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToUiPosition { Position = position, Delay = delay });

    /// <summary>
    /// The offset is added in canvas units: position (100, 50, 0) with offset (0, 20, 0) points at
    /// canvas point (100, 70).
    /// </summary>
    public static void ShowBindedToUiPosition(this ClickTutorial tutorial, Vector3 position, Vector3 offset,
        float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToUiPosition { Position = position, Offset = offset, Delay = delay });

    public static void ShowBindedToWorldPosition(this ClickTutorial tutorial,
        ClickTutorial.BindToWorldPosition parameters) => tutorial.Show(parameters);

    /// <summary>
    /// The point is projected once as the hand appears, so a camera that moves later leaves the
    /// hand where it stood.
    /// </summary>
    public static void ShowBindedToWorldPosition(this ClickTutorial tutorial, Vector3 position, float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToWorldPosition { Position = position, Delay = delay });

    public static void ShowBindedToWorldPosition(this ClickTutorial tutorial, Vector3 position, Vector3 offset,
        float delay = 0) =>
        tutorial.Show(new ClickTutorial.BindToWorldPosition { Position = position, Offset = offset, Delay = delay });
}
