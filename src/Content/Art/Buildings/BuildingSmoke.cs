using PlumoTools;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// Soft puffs of smoke that rise and swell from a working building's chimneys, drifting off as they thin: an effect
/// that a workshop plays while a batch is in hand and stops as the product comes out.
/// </summary>
public static class BuildingSmoke
{
    public const string Name = "Smoke";

    private const float PuffsPerSecond = 2.6f;
    private static readonly FloatRange Lifetime = new(1.8f, 2.4f);

    private static Color Puff => Color.Mix(Palette.White, Palette.Stone, 0.25f) with { A = 0.85f };

    /// <summary>A stopped smoke effect over every chimney of a built building, or none when it has no chimney.</summary>
    public static Vfx? AddTo(SceneObject building, BuildingModel model)
    {
        if (model.Chimneys.Count == 0)
        {
            return null;
        }

        var first = model.Chimneys[0];
        var main = building.AddChild(Name, first).Add(Emitter());
        foreach (var chimney in model.Chimneys.Skip(1))
        {
            main.SceneObject.AddChild(Name, chimney - first).Add(Emitter());
        }

        return building.Add(new Vfx { MainSystem = main });
    }

    private static ParticleEmitter Emitter() => new()
    {
        Material = EffectSprites.Puff,
        PlaysOnEnable = false,
        Looping = true,
        RatePerSecond = PuffsPerSecond,
        MaxParticles = (int)MathF.Ceiling(PuffsPerSecond * Lifetime.Max) + 1,
        Lifetime = Lifetime,
        Shape = EmitterShape.Cone,
        ConeAngle = 14,
        Radius = 0.08f,
        StartSpeed = new FloatRange(0.7f, 1.0f),
        StartSize = new FloatRange(0.45f, 0.6f),
        StartColor = Puff,
        StartRotation = new FloatRange(0, 360),
        Spin = new FloatRange(-40, 40),
        Drag = 0.3f,
        ColorOverLife = Gradient.FadeOut(from: 0.45f),
        SizeOverLife = LifeCurve.Line(from: 0.5f, to: 1.9f),
    };
}
