using Quillmoor.Content.Art.Effects;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Art.Caves;

/// <summary>
/// A teleport stone: a round plinth with four standing stones about it. Lit, a ring of runes glows over it and
/// sparks swirl up; the flash of a jump is a burst of the same sparks.
/// </summary>
public static class TeleportStone
{
    public const float Radius = 1.3f;

    private static readonly Color Rune = Color.Hex(0x9BF0FF);
    private static readonly Color RuneDeep = Color.Hex(0x5AA8FF);

    public static SceneObject Build() =>
        new SceneObject("Teleport stone").With(new ModelRenderer(Plinth, ArtMaterials.Lit) { IsStatic = true });

    /// <summary>The glowing ring and the rising sparks, shown once the stone is lit.</summary>
    public static SceneObject Lit()
    {
        var lit = new SceneObject("Lit");
        lit.Add(new ModelRenderer(Ring, CaveLook.Glow));
        lit.AddChild("Sparks", new Vector3(0, 0.3f, 0)).Add(Sparks(looping: true));
        return lit;
    }

    /// <summary>The flash of a jump, quiet until played.</summary>
    public static ParticleEmitter Flash(SceneObject parent)
    {
        var holder = parent.AddChild("Flash", new Vector3(0, 0.4f, 0));
        return holder.Add(Sparks(looping: false));
    }

    public static Mesh Plinth => Sculpt.Mesh("Teleport plinth", builder =>
    {
        var disc = builder.Extrusion(Sculpt.Round(sides: 12), bottom: 0, height: 0.25f, Palette.Stone, bevel: 0.06f,
            capBottom: false);
        Scale(builder, disc, Radius);
        for (var stone = 0; stone < 4; stone++)
        {
            var at = Quaternion.FromYaw(45 + stone * 90) * new Vector3(0, 0, Radius + 0.15f);
            builder.Push(at, Sculpt.Turn(y: stone * 90 + 45));
            // Each stone comes to a blunt point, too small to show a flat top, and stands on the ground, which hides
            // its foot.
            var standing = builder.Loft(Sculpt.Round(sides: 5, startAngle: stone * 9), [new LoftRing(0, 0.26f),
                new LoftRing(1.1f + stone % 2 * 0.25f, 0.18f), new LoftRing(1.33f + stone % 2 * 0.25f, 0)],
                Palette.RockTop);
            builder.Pop();
            Grading.Blend(builder, builder.Drop(standing, point => point.Y < 0.001f), Palette.RockFoot,
                Palette.RockTop);
        }
    });

    public static Mesh Ring => Sculpt.Mesh("Teleport ring", builder =>
    {
        // The runes are glowing dashes a few centimetres thick, whose sides would show as no more than a pixel from
        // above, so only their tops are drawn, as bright as the top of a shape.
        const int segments = 16;
        var (halfLength, halfWidth) = (0.17f, 0.07f);
        for (var segment = 0; segment < segments; segment += 2)
        {
            var heading = segment * 360f / segments;
            builder.Push(Quaternion.FromYaw(heading) * new Vector3(0, 0.29f, Radius * 0.72f), Sculpt.Turn(y: heading));
            builder.QuadFacing(new Vector3(-halfLength, 0, -halfWidth), new Vector3(halfLength, 0, -halfWidth),
                new Vector3(halfLength, 0, halfWidth), new Vector3(-halfLength, 0, halfWidth), Vector3.UnitY,
                (segment % 4 == 0 ? Rune : RuneDeep).Shaded(builder.Grading.Top));
            builder.Pop();
        }
    });

    private static void Scale(ShapeBuilder builder, Part part, float factor)
    {
        for (var vertex = part.First; vertex < part.First + part.Count; vertex++)
        {
            var at = builder.PositionAt(vertex);
            builder.SetPosition(vertex, at with { X = at.X * factor, Z = at.Z * factor });
        }
    }

    private static ParticleEmitter Sparks(bool looping) => new()
    {
        Material = EffectSprites.Glint,
        PlaysOnEnable = looping,
        Looping = looping,
        RatePerSecond = looping ? 6 : 0,
        Bursts = looping ? [] : [new Burst(0, 24)],
        MaxParticles = looping ? 12 : 24,
        Shape = EmitterShape.Circle,
        Radius = Radius * 0.7f,
        Lifetime = new FloatRange(0.8f, 1.4f),
        StartSpeed = new FloatRange(0.4f, 1.2f),
        StartSize = new FloatRange(0.16f, 0.3f),
        StartColor = new ColorRange(Rune, RuneDeep),
        Gravity = -0.6f,
        ColorOverLife = Twinkle.Fading,
        SizeOverLife = Twinkle.Pop,
    };
}
