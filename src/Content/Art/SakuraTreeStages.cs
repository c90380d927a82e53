using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The blossom tree as it is felled: a dark, pale-banded trunk that forks low into two limbs under a wide cloud of
/// pink. The small crowns go first, then the big one, leaving the bare fork, and last the trunk, leaving a stump in
/// a ring of fallen petals.
/// </summary>
public static class SakuraTreeStages
{
    private const string Name = "Sakura tree";

    private static readonly Color BlossomFoot = Color.Hex(0xE46C9C);
    private static readonly Color BlossomTop = Color.Hex(0xFFD3E4);

    public static HarvestModel Model { get; } = new(Name, Sculpt.Mesh($"{Name} stump", Stump),
    [
        HarvestModel.Part(Name, "trunk", new Vector3(0, 1, 0), Trunk, HarvestChips.Splinter),
        Crown("crown", new Vector3(0.05f, 2.1f, 0), new Vector3(1.15f, 0.7f, 1.05f), seed: 1),
        Crown("left crown", new Vector3(-0.85f, 1.75f, 0.15f), new Vector3(0.62f, 0.45f, 0.6f), seed: 2),
        Crown("right crown", new Vector3(0.8f, 2.0f, -0.25f), new Vector3(0.6f, 0.45f, 0.58f), seed: 3),
        Crown("top crown", new Vector3(-0.15f, 2.65f, 0.1f), new Vector3(0.6f, 0.42f, 0.58f), seed: 4),
    ]);

    /// <summary>A pink petal that flutters off the crown.</summary>
    private static Mesh Petal => Sculpt.Mesh("Chip petal", builder =>
        CropChips.LeafBlade(builder, size: 0.26f, BlossomFoot.Shaded(1.1f)));

    private static EmitterPartModel Crown(string name, Vector3 centre, Vector3 radii, long seed) =>
        HarvestModel.Part(Name, name, centre, builder =>
        {
            var crown = builder.Ball(centre, radii, BlossomTop, detail: 1);
            Jitter.Apply(builder, crown, radii * 0.14f, seed);
            Grading.Blend(builder, crown, BlossomFoot, BlossomTop);
            // A few paler tufts on the crown's face break its outline into clumps of blossom.
            var random = new RandomSource(seed: 20 + seed);
            for (var tuft = 0; tuft < 3; tuft++)
            {
                var direction = Quaternion.FromYaw(tuft * 120 + random.Range(-30f, 30f) + 150) *
                    new Vector3(0, random.Range(0.1f, 0.6f), 1);
                Carving.Lump(builder, centre + Vector3.Normalize(direction) * radii * 0.9f, radii * 0.38f,
                    BlossomTop.Shaded(0.95f), Color.Mix(BlossomTop, Palette.White, 0.5f), seed: 30 + seed * 3 + tuft,
                    detail: 1, roughness: 0.1f);
            }
        }, Petal);

    private static void Trunk(ShapeBuilder builder)
    {
        var bark = Timber.SakuraBark;
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(new Vector3(0, RoundTreeStages.CutHeight - 0.05f, 0), new Vector2(0.26f), Twist: 10),
            new LoftRing(new Vector3(0.02f, 1.05f, 0), new Vector2(0.2f), Twist: 25),
        ], bark);
        foreach (var (side, top) in new[] { (-1f, new Vector3(-0.75f, 1.8f, 0.1f)), (1f, new Vector3(0.7f, 2.0f, -0.2f)) })
        {
            builder.Loft(Sculpt.Round(sides: 5), [
                new LoftRing(new Vector3(side * 0.05f, 0.95f, 0), new Vector2(0.16f)),
                new LoftRing(top, new Vector2(0.08f), Twist: side * 20),
            ], bark);
        }

        // Cherry bark is ringed by pale bands.
        foreach (var height in new[] { 0.62f, 0.85f })
        {
            builder.Lathe([new(0.245f, height - 0.025f), new(0.245f, height + 0.025f)], segments: 6,
                bark.Shaded(1.6f), startAngle: 10, capEnds: false);
        }
    }

    private static void Stump(ShapeBuilder builder)
    {
        RoundTreeStages.Stump(builder, foot: 0.34f, top: 0.26f, Timber.SakuraBark);
        var random = new RandomSource(seed: 29);
        for (var petal = 0; petal < 7; petal++)
        {
            var heading = petal * 360f / 7 + random.Range(-20f, 20f);
            builder.Push(Quaternion.FromYaw(heading) * new Vector3(0, 0.02f, random.Range(0.45f, 0.9f)),
                Sculpt.Turn(x: 90, y: heading, z: random.Range(0f, 180f)));
            CropChips.LeafBlade(builder, size: 0.2f, petal % 2 == 0 ? BlossomFoot : BlossomTop);
            builder.Pop();
        }
    }
}
