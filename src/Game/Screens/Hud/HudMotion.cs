using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Hud;

/// <summary>
/// The small motions of HUD widgets, in real time so that they play while the game stands still: a light bounce of
/// a transform, and a group that fades and grows in or out. Tweens of a group are keyed by the group, those of a
/// transform by the transform.
/// </summary>
public static class HudMotion
{
    /// <summary>Swells to the larger scale, dips to the smaller and settles at 1, so often, then calls back.</summary>
    public static Sequence LightBounce(Transform transform, int times, float maxScale, float minScale, float delay,
        float time, Action? callback = null)
    {
        var sequence = Tween.Sequence().AppendInterval(delay);
        for (var i = 0; i < times; i++)
        {
            sequence.Append(transform.ScaleTo(maxScale, time))
                .Append(transform.ScaleTo(minScale, time))
                .Append(transform.ScaleTo(1, time));
        }

        if (callback is not null)
        {
            sequence.AppendCallback(callback);
        }

        return sequence.Unscaled().WithId(transform);
    }

    /// <summary>Fades the group in while it grows to full size; not animated, it is shown at once.</summary>
    public static void ShowGroup(UiGroup group, float delay, float time, bool animated) =>
        Move(group, alpha: 1, scale: 1, delay, time, animated, Ease.OutBack);

    /// <summary>Fades the group out while it shrinks away; not animated, it is hidden at once.</summary>
    public static void HideGroup(UiGroup group, float delay, float time, bool animated) =>
        Move(group, alpha: 0, scale: 0, delay, time, animated, Ease.InBack);

    private static void Move(UiGroup group, float alpha, float scale, float delay, float time, bool animated,
        Ease ease)
    {
        var transform = group.Transform;
        if (!animated)
        {
            group.Alpha = alpha;
            transform.LocalScale = new Vector3(scale);
            return;
        }

        Tween.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, time)
            .WithDelay(delay).Unscaled().WithId(group);
        transform.ScaleTo(scale, time).WithEase(ease).WithDelay(delay).Unscaled().WithId(group);
    }
}
