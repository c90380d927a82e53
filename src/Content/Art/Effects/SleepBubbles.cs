using PlumoTools;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// A sleeper's breath: soft pale-blue bubbles rising slowly from above its head, swelling and fading as they go,
/// one every second or so, for as long as it sleeps.
/// </summary>
public static class SleepBubbles
{
    private static readonly Color Dream = Color.Hex(0xCFE6FF);
    private static readonly Color Dusk = Color.Hex(0x9CC4F2);

    /// <summary>The effect on a holder at a point over the sleeper, quiet until it is played.</summary>
    public static Vfx Attach(SceneObject parent, Vector3 over)
    {
        var holder = parent.AddChild("Sleep", over);
        var bubbles = holder.Add(new ParticleEmitter
        {
            Material = EffectSprites.Puff,
            PlaysOnEnable = false,
            Looping = true,
            RatePerSecond = 1.4f,
            MaxParticles = 8,
            Shape = EmitterShape.Cone,
            ConeAngle = 18,
            Radius = 0.08f,
            Lifetime = new FloatRange(1.6f, 2.1f),
            StartSpeed = new FloatRange(0.35f, 0.55f),
            StartSize = new FloatRange(0.22f, 0.32f),
            StartColor = new ColorRange(Dream, Dusk),
            Gravity = -0.15f,
            ColorOverLife = new Gradient((0, Dream with { A = 0 }), (0.15f, Dream), (0.7f, Dusk), (1, Dusk with { A = 0 })),
            SizeOverLife = new LifeCurve((0, 0.4f), (0.5f, 1), (1, 1.4f)),
        });
        return holder.Add(new Vfx { MainSystem = bubbles });
    }
}
