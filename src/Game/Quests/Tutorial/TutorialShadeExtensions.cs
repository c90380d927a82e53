using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Quests.Tutorial;

/// <summary>
/// Shows the shade with its hole round an element of the interface or round a transform, with the image's own
/// margin and padding and the animated entrance.
/// </summary>
public static class TutorialShadeExtensions
{
    public static void ShowBindedToUiRect(this TutorialShade shade, TutorialShade.BindToUiRect parameters) =>
        shade.Show(parameters);

    public static void ShowBindedToUiRect(this TutorialShade shade, UiRect target, float delay = 0) =>
        shade.Show(new TutorialShade.BindToUiRect { Target = target, Delay = delay });

    public static void ShowBindedToUiRect(this TutorialShade shade, UiRect target, bool tracking, float delay = 0) =>
        shade.Show(new TutorialShade.BindToUiRect { Target = target, TrackingEnabled = tracking, Delay = delay });

    /// <summary>Takes the transform's interface rectangle; a transform without one leaves the hole empty.</summary>
    public static void ShowBindedToUiRect(this TutorialShade shade, Transform target, float delay = 0) =>
        shade.Show(new TutorialShade.BindToUiRect { Target = target.SceneObject.Get<UiRect>(), Delay = delay });

    /// <inheritdoc cref="ShowBindedToUiRect(TutorialShade, Transform, float)"/>
    public static void ShowBindedToUiRect(this TutorialShade shade, Transform target, bool tracking,
        float delay = 0) =>
        shade.Show(new TutorialShade.BindToUiRect
        {
            Target = target.SceneObject.Get<UiRect>(),
            TrackingEnabled = tracking,
            Delay = delay,
        });

    public static void ShowBindedToTransform(this TutorialShade shade, TutorialShade.BindToTransform parameters) =>
        shade.Show(parameters);

    public static void ShowBindedToTransform(this TutorialShade shade, Transform target, Vector2 size,
        float delay = 0) =>
        shade.Show(new TutorialShade.BindToTransform { Target = target, Size = size, Delay = delay });

    public static void ShowBindedToTransform(this TutorialShade shade, Transform target, Vector2 size, bool tracking,
        float delay = 0) =>
        shade.Show(new TutorialShade.BindToTransform
        {
            Target = target,
            Size = size,
            TrackingEnabled = tracking,
            Delay = delay,
        });
}
