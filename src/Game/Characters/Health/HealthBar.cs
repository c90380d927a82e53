using System.Globalization;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.World.Camera;

namespace Quillmoor.Game.Characters.Health;

/// <summary>
/// The pooled bar that hangs over a character and follows it: a fill that drops at once with a paler one that
/// catches up behind it, the number on the hero's own bar and the enemies' level on theirs. Fishing and hunting
/// borrow it as a draining timer.
/// </summary>
public sealed class HealthBar : TypedFactoryProduct<HealthBarType>
{
    /// <summary>Seconds the trailing fill takes to catch up.</summary>
    public const float TrailSeconds = 0.5f;

    public required UiImage Image { get; init; }

    /// <summary>The trailing fill behind <see cref="Image"/>.</summary>
    public required UiImage AdditionalImage { get; init; }

    public UiImage? ArmorImage { get; init; }

    public UiImage? AdditionalArmorImage { get; init; }

    /// <summary>The health as a number, on the hero's bar only.</summary>
    public UiText? HealthValue { get; init; }

    /// <summary>The enemies' level, on their bars only; its parent is shown or hidden with it.</summary>
    public UiText? LevelValue { get; init; }

    /// <summary>How far above the followed point the bar hangs.</summary>
    public Vector3 Offset { get; init; } = new(0, 0.6f, 0);

    /// <summary>The point followed; the bar keeps its last place while it is gone or inactive.</summary>
    public Transform? Target { get; private set; }

    public HealthBarType BarType { get; private set; }

    /// <summary>The fill, from 0 to 1.</summary>
    public float Value
    {
        get => Image.FillAmount;
        set => Fill(Image, AdditionalImage, value);
    }

    public float ArmorValue
    {
        get => ArmorImage?.FillAmount ?? 0;
        set
        {
            if (ArmorImage is { } armor && AdditionalArmorImage is { } trailing)
            {
                Fill(armor, trailing, value);
            }
        }
    }

    /// <summary>A bar of a kind over a point, full; none while no factory of bars is loaded.</summary>
    public static HealthBar? Create(HealthBarType type, Transform target)
    {
        if (HealthBarFactory.Instance is not { } factory || factory.Create(type) is not { } bar)
        {
            return null;
        }

        bar.Init(target, type);
        bar.Value = 1;
        return bar;
    }

    public void Init(Transform target, HealthBarType type)
    {
        BarType = type;
        HealthValue?.SceneObject.Active = type == HealthBarType.Player;
        if (LevelValue?.SceneObject.Parent is { } level)
        {
            level.Active = type == HealthBarType.Enemy;
            var index = GameSaveData.Instance?.EnemyLevelIndex ?? 0;
            LevelValue.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        }

        Target = target;
        Place();
    }

    /// <summary>Shows a value out of its maximum; the hero's bar writes it in whole points.</summary>
    public void UpdateHealthValue(float value, float initialValue)
    {
        Value = initialValue > 0 ? Math.Clamp(value / initialValue, 0, 1) : 0;
        if (BarType == HealthBarType.Player && HealthValue is { } text)
        {
            text.Text = ((int)value).ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnLateFrame()
    {
        if (Target is { SceneObject.IsActive: true })
        {
            Place();
        }
    }

    protected override void OnDestroy()
    {
        Tween.Kill(AdditionalImage);
        if (AdditionalArmorImage is { } armor)
        {
            Tween.Kill(armor);
        }

        base.OnDestroy();
    }

    private static void Fill(UiImage main, UiImage trailing, float value)
    {
        main.FillAmount = value;
        Tween.Kill(trailing);
        Tween.To(trailing, static image => image.FillAmount, static (image, amount) => image.FillAmount = amount,
            value, TrailSeconds);
    }

    private void Place()
    {
        if (Target is not { } target)
        {
            return;
        }

        // Square to the view, as the floating numbers are, so it reads the same from any side.
        var rotation = GameplayCamera.Instance?.Camera.Transform.Rotation ?? Transform.Rotation;
        Transform.Place(target.Position + Offset, rotation);
    }
}
