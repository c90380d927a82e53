using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.World.Unlocking;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>The ring or bar on a purchase zone that fills as the price is paid in, easing to each new fill.</summary>
public sealed class PurchaseZoneFill : BaseProductUnlockProgress
{
    public const float EaseTime = 0.2f;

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
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.Kill(this);
        _shown = false;
    }
}
