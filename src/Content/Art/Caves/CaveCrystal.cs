/*
 * Builds a crystal cluster from three layers: a lit rock foot, unlit shards in a child object, and
 * a looping particle emitter above them. Foot and shards are separate meshes because each renderer
 * takes one material. The variant number feeds the seeds of both meshes and the shard count, while
 * the motes are set up alike for every variant.
 */
using Quillmoor.Content.Art.Effects;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Particles;

namespace Quillmoor.Content.Art.Caves;

/// <summary>
/// A cluster of cold blue crystals growing from a rock foot, glowing on their own, with a few motes twinkling
/// round them.
/// </summary>
public static class CaveCrystal
{
    public static SceneObject Build(int variant = 0)
    {
        var root = new SceneObject("Cave crystals");
        root.Add(new ModelRenderer(Foot(variant), ArtMaterials.Lit) { IsStatic = true });
        root.AddChild(new SceneObject("Glow").With(new ModelRenderer(Shards(variant), CaveLook.Glow) { IsStatic = true }));
        var motes = root.AddChild("Motes", new Vector3(0, 0.9f, 0));
        // At 2.5 motes a second living at most 1.8 seconds, about 4.5 are alive at once, well
        // under the cap of 8.
        motes.Add(new ParticleEmitter
        {
            Material = EffectSprites.Glint,
            Looping = true,
            RatePerSecond = 2.5f,
            MaxParticles = 8,
            Shape = EmitterShape.Sphere,
            Radius = 0.7f,
            Lifetime = new FloatRange(1.2f, 1.8f),
            StartSpeed = new FloatRange(0.05f, 0.15f),
            StartSize = new FloatRange(0.14f, 0.24f),
            StartColor = new ColorRange(CaveLook.CrystalLight, CaveLook.CrystalDeep),
            Gravity = -0.05f,
            ColorOverLife = Twinkle.Fading,
            SizeOverLife = Twinkle.Pop,
        });
        return root;
    }

    public static Mesh Foot(int variant) => Sculpt.Mesh($"Cave crystal foot {variant}", builder =>
        CaveRock.Lump(builder, Vector3.Zero, width: 0.7f, height: 0.45f, seed: 50 + variant));

    public static Mesh Shards(int variant) => Sculpt.Mesh($"Cave crystal shards {variant}", builder =>
    {
        var random = new RandomSource(90 + variant);
        // Four to six shards for variants from zero up: variant 5 gives 4 + 2 = 6.
        var count = 4 + variant % 3;
        for (var shard = 0; shard < count; shard++)
        {
            // Six shards stand 60 degrees apart, so even opposite jitters of 20 leave 20 degrees
            // between neighbours.
            var heading = shard * 360f / count + random.Range(-20f, 20f);
            // Shard 0 is the tall, nearly upright centre and draws no random tilt or height;
            // adding or reordering draws reshapes the shards after it.
            var tilt = shard == 0 ? 4 : random.Range(18f, 34f);
            var height = shard == 0 ? 1.5f : random.Range(0.6f, 1.1f);
            // Starting at 0.2 sinks the base into the rock, whose peak is near 0.48.
            var foot = Quaternion.FromYaw(heading) * new Vector3(0, 0.2f, shard == 0 ? 0 : 0.22f);
            builder.Push(foot, Quaternion.FromYaw(heading) * Sculpt.Turn(x: tilt));
            var part = builder.Loft(Sculpt.Round(sides: 5, startAngle: shard * 23), [
                new LoftRing(0, 0.12f),
                new LoftRing(height * 0.78f, 0.16f),
                new LoftRing(height, 0),
            ], CaveLook.CrystalLight);
            builder.Pop();
            Grading.Blend(builder, part, CaveLook.CrystalDeep, CaveLook.CrystalLight);
        }
    });
}
