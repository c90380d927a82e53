using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Animation;

/// <summary>
/// The small show, hide and bounce animations of the interface: groups fade and grow, texts fade, transforms pop.
/// A group's animations are keyed by the group, a transform's by the transform and a text's by the text, so a new
/// show or hide of the same element replaces the one running.
/// </summary>
public static class UIAnimationExtensions
{
    public const float DefaultTime = 0.2f;
    public const float DefaultBounceTime = 0.15f;

    /// <summary>A show's growth always takes this long, whatever its fade takes.</summary>
    private const float ShowScaleTime = 0.2f;

    /// <summary>
    /// Fades the group in and grows it to full size, after a delay in real time. Earlier animations of the group
    /// stop first, a pending show or hide included.
    /// </summary>
    public static void ShowCanvasGroup(this UiGroup canvasGroup, float delay = 0, float time = DefaultTime,
        bool animated = true, bool alphaOnly = false)
    {
        Tween.Kill(canvasGroup);
        if (!animated)
        {
            After(canvasGroup, delay, unscaled: true, () => SetShown(canvasGroup, alphaOnly));
            return;
        }

        FadeGroup(canvasGroup, alpha: 1, time).WithEase(Ease.OutBack).WithDelay(delay);
        if (!alphaOnly)
        {
            canvasGroup.Transform.ScaleTo(1, ShowScaleTime).WithEase(Ease.OutBack).WithDelay(delay).Unscaled()
                .WithId(canvasGroup);
        }
    }

    /// <summary>
    /// Shows the group with a bounce after a delay in game time: the bounce waits the delay once more, and the fade
    /// takes twice the time. Animations already running on the group are left alone. Name the scales when calling
    /// it: two bare numbers could as well be the plain show's delay and time, and the compiler refuses to guess.
    /// </summary>
    public static void ShowCanvasGroup(this UiGroup canvasGroup, float maxScale, float minScale, float delay = 0,
        float time = DefaultTime, bool animated = true) =>
        After(canvasGroup, delay, unscaled: false, () =>
        {
            if (!animated)
            {
                SetShown(canvasGroup, alphaOnly: false);
                return;
            }

            canvasGroup.Transform.LightBounce(times: 1, maxScale, minScale, delay, time);
            FadeGroup(canvasGroup, alpha: 1, 2 * time).WithEase(Ease.OutBack);
        });

    /// <summary>
    /// Fades the group out and shrinks it to nothing, after a delay in game time; the animation itself runs in
    /// real time. Earlier animations of the group stop first.
    /// </summary>
    public static void HideCanvasGroup(this UiGroup canvasGroup, float delay = 0, float time = DefaultTime,
        bool animated = true, bool alphaOnly = false)
    {
        Tween.Kill(canvasGroup);
        After(canvasGroup, delay, unscaled: false, () =>
        {
            if (!animated)
            {
                canvasGroup.Alpha = 0;
                if (!alphaOnly)
                {
                    canvasGroup.Transform.LocalScale = Vector3.Zero;
                }

                return;
            }

            FadeGroup(canvasGroup, alpha: 0, time).WithEase(Ease.InBack);
            if (!alphaOnly)
            {
                canvasGroup.Transform.ScaleTo(0, time).WithEase(Ease.InBack).Unscaled().WithId(canvasGroup);
            }
        });
    }

    /// <summary>
    /// Swells to a scale, dips to another and settles at 1, after a delay, in game time; the whole of it, the delay
    /// and the callback included, plays so many times.
    /// </summary>
    public static Sequence LightBounce(this Transform transform, int times, float maxScale, float minScale,
        float delay = 0, float time = DefaultBounceTime, Action? callBack = null)
    {
        var sequence = Tween.Sequence()
            .AppendInterval(delay)
            .Append(transform.ScaleTo(maxScale, time).WithEase(Ease.OutQuad))
            .Append(transform.ScaleTo(minScale, time).WithEase(Ease.InQuad))
            .Append(transform.ScaleTo(1, time / 2).WithEase(Ease.OutQuad));
        if (callBack is not null)
        {
            sequence.AppendCallback(callBack);
        }

        return sequence.WithLoops(times).WithId(transform).WithTarget(transform);
    }

    /// <summary>Fades the text in and pops it to full size; not animated, it is shown at once.</summary>
    public static void ShowText(this UiText text, float time = DefaultTime, bool animated = true)
    {
        if (!animated)
        {
            FadeText(text, alpha: 1, seconds: 0);
            text.Transform.LocalScale = Vector3.One;
            return;
        }

        FadeText(text, alpha: 1, time).WithEase(Ease.OutBack);
        text.Transform.ShowTransform(time);
    }

    /// <summary>Fades and shrinks the text away. It always animates: the flag is there only for symmetry.</summary>
    public static void HideText(this UiText text, float time = DefaultTime, bool animated = true)
    {
        FadeText(text, alpha: 0, time).WithEase(Ease.InBack);
        text.Transform.HideTransform(time);
    }

    public static Tween<Vector3> ShowTransform(this Transform t, float time = DefaultTime) =>
        t.ScaleTo(1, time).WithEase(Ease.OutBack).Unscaled();

    public static Tween<Vector3> HideTransform(this Transform t, float time = DefaultTime) =>
        t.ScaleTo(0, time).WithEase(Ease.InBack).Unscaled();

    private static void SetShown(UiGroup group, bool alphaOnly)
    {
        group.Alpha = 1;
        if (!alphaOnly)
        {
            group.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>Runs an action after a delay keyed by the group, so killing the group's tweens cancels it.</summary>
    private static void After(UiGroup group, float delay, bool unscaled, Action action)
    {
        if (delay <= 0)
        {
            action();
            return;
        }

        Tween.After(delay, action).Unscaled(unscaled).WithId(group);
    }

    private static Tween<float> FadeGroup(UiGroup group, float alpha, float seconds) =>
        Tween.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, seconds)
            .Unscaled()
            .WithId(group);

    private static Tween<float> FadeText(UiText text, float alpha, float seconds) =>
        Tween.Fade(text, static t => t.Color, static (t, color) => t.Color = color, alpha, seconds)
            .Unscaled()
            .WithId(text);
}
