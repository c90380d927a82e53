/*
 * Builds the torch as a small scene tree. Build hangs the lit post on the root, the glowing flame
 * on a child of its own because it takes a different material, and a looping spark emitter on
 * another child above them. Both meshes are modelled from the ground up in the root's space, so
 * neither renderer needs an offset.
 */
using Quillmoor.Content.Art.Effects;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Art.Caves;

/// <summary>
/// A torch on a post: a wooden stake in a heap of stones, an iron bowl, a glowing flame and sparks flickering up
/// from it, warm against the cave's cold rock.
/// </summary>
public static class CaveTorch
{
    /// <summary>
    /// Bowl, flame and sparks are all placed from this height, so changing it moves them together.
    /// At 1.75 the stake ends at 1.6, inside a bowl running from 1.55 to 1.77; the flame runs from
    /// 1.73 to 2.33 and the sparks start at 1.95.
    /// </summary>
    public const float FlameHeight = 1.75f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Cave torch");
        root.Add(new ModelRenderer(Post, ArtMaterials.Lit) { IsStatic = true });
        root.AddChild(new SceneObject("Flame").With(new ModelRenderer(Flame, CaveLook.Glow) { IsStatic = true }));
        var sparks = root.AddChild("Sparks", new Vector3(0, FlameHeight + 0.2f, 0));
        // At 9 sparks a second living at most 0.9 seconds, about 8 are alive at once, which stays
        // under the cap of 14.
        sparks.Add(new ParticleEmitter
        {
            Material = EffectSprites.Puff,
            Looping = true,
            RatePerSecond = 9,
            MaxParticles = 14,
            Shape = EmitterShape.Cone,
            ConeAngle = 12,
            Radius = 0.1f,
            Lifetime = new FloatRange(0.5f, 0.9f),
            StartSpeed = new FloatRange(0.6f, 1.1f),
            StartSize = new FloatRange(0.16f, 0.28f),
            StartColor = new ColorRange(CaveLook.FlameCore, CaveLook.Flame),
            Gravity = -0.3f,
            ColorOverLife = new Gradient((0, CaveLook.FlameCore), (0.5f, CaveLook.Flame),
                (1, CaveLook.Flame with { A = 0 })),
            SizeOverLife = new LifeCurve((0, 1), (1, 0.2f)),
        });
        return root;
    }

    public static Mesh Post => Sculpt.Mesh("Cave torch post", builder =>
    {
        CaveRock.Lump(builder, new Vector3(0, 0, 0), width: 0.38f, height: 0.3f, seed: 7);
        builder.Loft(Sculpt.Round(sides: 6), [new LoftRing(0, 0.09f), new LoftRing(FlameHeight - 0.15f, 0.07f)],
            Palette.Bark);
        builder.Push(new Vector3(0, FlameHeight - 0.2f, 0));
        builder.Loft(Sculpt.Round(sides: 8), [new LoftRing(0, 0.1f), new LoftRing(0.18f, 0.22f),
            new LoftRing(0.22f, 0.2f)], Palette.Iron);
        builder.Pop();
    });

    public static Mesh Flame => Sculpt.Mesh("Cave torch flame", builder =>
    {
        builder.Push(new Vector3(0, FlameHeight - 0.02f, 0));
        // The last ring has radius 0, which closes the flame to a point, and the growing twist
        // winds its six sides round as they rise.
        var flame = builder.Loft(Sculpt.Round(sides: 6), [new LoftRing(0, 0.17f), new LoftRing(0.2f, 0.19f, twist: 20),
            new LoftRing(0.45f, 0.09f, twist: 40), new LoftRing(0.6f, 0, twist: 55)], CaveLook.FlameCore);
        builder.Pop();
        Grading.Blend(builder, flame, CaveLook.Flame, CaveLook.FlameCore);
    });
}
