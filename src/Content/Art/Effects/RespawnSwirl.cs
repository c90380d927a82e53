/*
 * Builds the warning shown before an enemy returns, timed by two shared constants: Climb for the
 * ribbons' rise and Appears for the closing burst. The ribbons are trails on children of a turning
 * Swirl, and the motes are a stream on a second Swirl turning the other way. The pool and the
 * closing bursts are ordinary bursts on the same EffectBuilder, which Finish turns into the
 * effect.
 */
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Art.Effects;

/// <summary>
/// An enemy about to come back, placed where it will stand: a dark pool opens on the ground, three purple ribbons
/// spiral up round it among rising motes, and it all bursts just before the enemy appears, a second in.
/// </summary>
public static class RespawnSwirl
{
    /// <summary>
    /// The ribbons are spaced evenly by dividing the circle by this number, so three stand at 0,
    /// 120 and 240 degrees.
    /// </summary>
    private const int Ribbons = 3;
    private const float Reach = 1.2f;
    private const float Climb = 1;
    /// <summary>
    /// Seconds until the closing bursts, and also how long motes are emitted. It falls just short
    /// of Climb, when the eased rise is already 99% done (1 - 0.1 * 0.1).
    /// </summary>
    private const float Appears = 0.9f;

    private static Color Lilac => Color.Hex(0xC9A2FF);

    private static Color Pool => Color.Hex(0x7A3FD6);

    public static CustomVfx Build()
    {
        var effect = new EffectBuilder(CustomVfxType.FxEnemyRespawn);
        // Lies 0.03 above the ground so that the two surfaces do not coincide. It is fully open at
        // 0.39 s and starts to close at about 0.98 s, just after the burst.
        effect.Burst("Pool", count: 1, new ParticleEmitter
        {
            ParticleMesh = EffectMeshes.Flat,
            Material = EffectSprites.Puff,
            Shape = EmitterShape.Point,
            Lifetime = 1.3f,
            StartSpeed = 0,
            StartSize = 2.8f,
            StartColor = Pool with { A = 0.8f },
            SizeOverLife = new LifeCurve((0, 0), (0.3f, 1), (0.75f, 1.05f), (1, 0)),
        }, offset: new Vector3(0, 0.03f, 0));

        var ribbons = effect.Root.AddChild("Ribbons");
        // In one second the holder turns 560 degrees, about one and a half turns, and rises 2.2.
        // Its width shrinks to 0.3, which draws the ribbons from a radius of 1.2 in to 0.36.
        ribbons.Add(new Swirl { Turn = 560, Rise = 2.2f, Tighten = 0.3f, Seconds = Climb });
        var ribbon = new Gradient((0, Lilac), (0.4f, Palette.Slime), (1, Palette.Slime with { A = 0 }));
        for (var i = 0; i < Ribbons; i++)
        {
            var place = Quaternion.FromYaw(i * 360f / Ribbons) * new Vector3(0, 0.15f, Reach);
            // The trail's object stays still within the holder; the spiral is drawn by the
            // holder's own turning, lifting and narrowing.
            ribbons.AddChild($"Ribbon {i}", place).Add(new Trail
            {
                Lifetime = 0.35f,
                MinDistance = 0.05f,
                MaxPoints = 40,
                Width = 0.5f,
                ColorOverLength = ribbon,
            });
        }

        // The trails are added directly and not through a burst, so their time is declared here:
        // the climb plus the 0.35 s a trail point lives. Change it together with the trail's
        // Lifetime.
        effect.Lasts(Climb + 0.35f);

        var motes = effect.Root.AddChild("Motes");
        // Rise and Tighten keep their defaults, so this one just turns. The motes use local space
        // to be carried round with it; in world space they would go straight up.
        motes.Add(new Swirl { Turn = -260 });
        effect.Stream(motes, perSecond: 20, seconds: Appears, new ParticleEmitter
        {
            Material = EffectSprites.Glint,
            Space = ParticleSpace.Local,
            Shape = EmitterShape.Cone,
            ConeAngle = 0,
            Radius = Reach,
            Lifetime = new FloatRange(0.45f, 0.6f),
            StartSpeed = new FloatRange(2.2f, 3.4f),
            StartSize = new FloatRange(0.45f, 0.65f),
            StartColor = new ColorRange(Palette.Slime, Lilac),
            ColorOverLife = Twinkle.Fading,
            SizeOverLife = Twinkle.Pop,
        });

        var burst = new Vector3(0, 1, 0);
        effect.Burst("Burst", count: 12, new ParticleEmitter
        {
            Material = EffectSprites.Glint,
            Shape = EmitterShape.Sphere,
            Radius = 0.3f,
            Lifetime = new FloatRange(0.35f, 0.55f),
            StartSpeed = new FloatRange(4, 6.5f),
            StartSize = new FloatRange(0.4f, 0.6f),
            StartColor = new ColorRange(Lilac, Palette.White),
            Drag = 4,
            ColorOverLife = Gradient.FadeOut(from: 0.5f),
            SizeOverLife = LifeCurve.Line(from: 1, to: 0.3f),
        }, delay: Appears, offset: burst);
        // Starts at the same moment and place as the glints above, giving the burst some body.
        effect.Burst("Puffs", count: 8, new ParticleEmitter
        {
            ParticleMesh = EffectMeshes.PuffBall,
            Shape = EmitterShape.Sphere,
            Radius = 0.4f,
            Lifetime = new FloatRange(0.4f, 0.55f),
            StartSpeed = new FloatRange(2, 3),
            StartSize = new FloatRange(0.8f, 1.15f),
            StartColor = new ColorRange(Palette.Slime, Lilac),
            Drag = 5,
            SizeOverLife = new LifeCurve((0, 0.3f), (0.25f, 1), (1, 0)),
        }, delay: Appears, offset: burst);
        return effect.Finish();
    }
}
