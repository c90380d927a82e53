/*
 * Moves local X and Y with two self-repeating tweens towards points on a circle round local zero.
 * Across picks a random point each time it starts, and UpAndDown reads that shared point when its
 * own turn comes, a fifth of a movement later (0.4 s at the default 2).
 */
using Quillmoor.Engine.Tweens;

namespace PlumoTools.Ui.Components;

/// <summary>Drifts its object gently about its place on a small circle, across and up and down out of step.</summary>
public sealed class UiFloater : Component
{
    public const float Pi2 = MathF.PI * 2;

    private Tween _delayed;
    private Vector2 _point;

    public float Radius { get; init; } = 7;

    /// <summary>Seconds per movement.</summary>
    public float Time { get; init; } = 2;

    protected override void OnEnable()
    {
        Across();
        _delayed = Tween.After(Time * 0.2f, () =>
        {
            _delayed = default;
            UpAndDown();
        });
    }

    protected override void OnDisable()
    {
        Tween.Kill(Transform);
        // The delayed start is held apart from the transform's tweens, so it needs its own kill,
        // or UpAndDown could still begin after disabling.
        _delayed.Kill();
    }

    private void Across()
    {
        var angle = Rng.Cosmetic.Range(0f, Pi2);
        _point = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius;
        Tween.To(Transform, static t => t.LocalPosition.X,
                static (t, x) => t.LocalPosition = t.LocalPosition with { X = x }, _point.X, Time)
            .WithEase(Ease.InOutSine)
            .OnComplete(Across);
    }

    private void UpAndDown() =>
        Tween.To(Transform, static t => t.LocalPosition.Y,
                static (t, y) => t.LocalPosition = t.LocalPosition with { Y = y }, _point.Y, Time)
            .WithEase(Ease.InOutSine)
            .OnComplete(UpAndDown);
}
