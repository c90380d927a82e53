using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.World.Unlocking;

/// <summary>The product's icon on its zone's canvas, under a shade that shrinks as the price is paid in.</summary>
public sealed class ProductUnlockProgress : BaseProductUnlockProgress
{
    public UiImage? Icon { get; init; }

    /// <summary>Filled over the part of the icon still to pay for.</summary>
    public required UiImage Shade { get; init; }

    /// <summary>A view under the zone's canvas, following it; none while no such factory is loaded.</summary>
    public static ProductUnlockProgress? Create(LimitedResourceReceiver receiver)
    {
        if (ProductUnlockProgressFactory.Instance is not { } factory)
        {
            return null;
        }

        var progress = factory.Create(receiver.Canvas.Transform);
        progress.Initialize(receiver);
        return progress;
    }

    public override void SetValue(float value) => Shade.FillAmount = 1 - Maths.Clamp01(value);

    public override void Initialize(LimitedResourceReceiver receiver)
    {
        base.Initialize(receiver);
        if ((GameSettings.Instance?.GetProductIcon(receiver.ProductId)
                ?? ProductUnlockProgressFactory.Instance?.Icons?.Invoke(receiver.ProductId)) is { } icon)
        {
            SetSprite(icon);
        }
    }

    public void SetSprite(UiSprite sprite)
    {
        if (Icon is not null)
        {
            Icon.Sprite = sprite;
        }
    }
}
