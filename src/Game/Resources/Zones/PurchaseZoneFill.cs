using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.World.Unlocking;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>The ring or bar on a purchase zone that fills as the price is paid in, easing to each new fill.</summary>
public sealed class PurchaseZoneFill : BaseProductUnlockProgress
{
    public const float EaseTime = 0.2f;

    /// <summary>How much the ring swells for a moment as a payment lands in it.</summary>
    public const float Punch = 0.06f;

    private bool _shown;

    /// <summary>A filled image: a ring filled round, or a bar filled along.</summary>
    public required UiImage Fill { get; init; }

    public override void SetValue(float value)
    {
        var target = Maths.Clamp01(value);
        Tween.Kill(this);
        if (!_shown)
        {
            Fill.FillAmount = target;
            _shown = true;
            return;
        }

        Tween.To(Fill, static fill => fill.FillAmount, static (fill, amount) => fill.FillAmount = amount, target,
                EaseTime)
            .WithId(this);

        // A swell already under way is left to finish, so that quick payments never leave the ring grown.
        var ring = Fill.Transform;
        if (!Tween.IsTweening(ring))
        {
            ring.PunchScale(new Vector3(Punch), EaseTime * 1.5f).WithId(ring);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.Kill(this);
        Tween.Kill(Fill.Transform);
        Fill.Transform.LocalScale = Vector3.One;
        _shown = false;
    }
}
