using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The tall ribbed cactus as it is cut: its pink flower goes first, then one arm and the other, then the column,
/// leaving a stub with a pale wet cut on a mound of sand.
/// </summary>
public static class CactusStages
{
    private const string Name = "Desert cactus";
    private const float CutHeight = 0.4f;
    private const float Radius = 0.34f;
    private const float Top = 2.85f;

    private static readonly Color Flesh = Color.Hex(0xDDF2B0);
    private static readonly Color Spine = Color.Hex(0xFFF6D8);

    // A star of ten points: eight would read as a plain prism from the game's camera.
    private static readonly Vector2[] Ribs =
        [.. Outlines.Regular(sides: 10, radius: 1).Select((corner, i) => corner * (i % 2 == 0 ? 1 : 0.82f))];

    public static HarvestModel Model { get; } = new(Name, Sculpt.Mesh($"{Name} stub", Stub),
    [
        HarvestModel.Part(Name, "column", new Vector3(0, 1.2f, 0), Column, Chunk),
        Arm("left arm", side: -1, elbow: 1.1f, top: 2.0f),
        Arm("right arm", side: 1, elbow: 1.55f, top: 2.35f),
        HarvestModel.Part(Name, "flower", new Vector3(0, Top, 0), Flower, Chunk),
    ]);

    private static Mesh Chunk => Sculpt.Mesh("Chip cactus", builder =>
        Carving.Lump(builder, Vector3.Zero, new Vector3(0.13f, 0.1f, 0.12f), Produce.CactusFoot, Produce.CactusTop,
            seed: 78));

    private static void Column(ShapeBuilder builder)
    {
        var body = builder.Loft(Ribs, [
            new LoftRing(CutHeight - 0.05f, Radius),
            new LoftRing(2.0f, Radius * 0.97f),
            new LoftRing(Top - 0.3f, Radius * 0.85f),
            new LoftRing(Top - 0.08f, Radius * 0.5f),
            new LoftRing(Top - 0.02f, 0.05f),
        ], Produce.CactusTop);
        Grading.Blend(builder, body, Produce.CactusFoot, Produce.CactusTop);
        Spines(builder, new Vector3(0, 0, 0), Radius, from: 0.8f, to: Top - 0.4f, seed: 1);
    }

    /// <summary>An arm that leaves the column sideways and turns up, in two ribbed pieces meeting at an elbow.</summary>
    private static EmitterPartModel Arm(string name, float side, float elbow, float top)
    {
        const float ArmRadius = 0.17f;
        var reach = side * 0.72f;
        return HarvestModel.Part(Name, name, new Vector3(reach, (elbow + top) / 2, 0), builder =>
        {
            builder.Push(new Vector3(side * 0.15f, elbow, 0), Sculpt.Turn(z: -side * 90));
            var stub = builder.Loft(Ribs, [new LoftRing(0, ArmRadius), new LoftRing(0.57f, ArmRadius)],
                Produce.CactusTop.Shaded(0.95f));
            builder.Pop();
            Grading.Blend(builder, stub, Produce.CactusFoot, Produce.CactusTop);
            var upright = builder.Loft(Ribs, [
                new LoftRing(new Vector3(reach, elbow - ArmRadius, 0), new Vector2(ArmRadius)),
                new LoftRing(new Vector3(reach, top - 0.15f, 0), new Vector2(ArmRadius)),
                new LoftRing(new Vector3(reach, top, 0), new Vector2(ArmRadius * 0.55f)),
                new LoftRing(new Vector3(reach, top + 0.05f, 0), new Vector2(0.03f)),
            ], Produce.CactusTop);
            Grading.Blend(builder, upright, Produce.CactusFoot, Produce.CactusTop);
            Spines(builder, new Vector3(reach, 0, 0), ArmRadius, from: elbow, to: top - 0.1f, seed: side > 0 ? 3 : 2);
        }, Chunk);
    }

    /// <summary>Five pink petals round a yellow heart, sitting on the column's crown.</summary>
    private static void Flower(ShapeBuilder builder)
    {
        for (var petal = 0; petal < 5; petal++)
        {
            builder.Push(new Vector3(0, Top - 0.03f, 0), Sculpt.Turn(y: petal * 72 + 10, z: -30));
            builder.Ball(new Vector3(0.11f, 0.03f, 0), new Vector3(0.12f, 0.04f, 0.08f), Palette.PetalPink,
                detail: 0);
            builder.Pop();
        }

        builder.Ball(new Vector3(0, Top + 0.02f, 0), radius: 0.06f, Palette.PetalYellow, detail: 0);
    }

    /// <summary>Pale flecks of spines along the ribs, so that the column reads as a cactus and not a green post.</summary>
    private static void Spines(ShapeBuilder builder, Vector3 axis, float radius, float from, float to, long seed)
    {
        var random = new RandomSource(seed: 80 + seed);
        for (var height = from; height < to; height += 0.45f)
        {
            for (var rib = 0; rib < 4; rib++)
            {
                var heading = rib * 90 + random.Range(-10f, 10f) + height * 40;
                var at = axis + new Vector3(0, height, 0) + Quaternion.FromYaw(heading) * new Vector3(0, 0, radius);
                builder.Ball(at, new Vector3(0.025f), Spine, detail: 0);
            }
        }
    }

    private static void Stub(ShapeBuilder builder)
    {
        var mound = Carving.Lump(builder, Vector3.Zero, new Vector3(0.62f, 0.12f, 0.58f), Palette.Sand.Shaded(0.8f),
            Palette.Sand.Shaded(0.95f), seed: 79, detail: 1, roughness: 0.1f);
        Carving.Flatten(builder, mound);
        var stub = builder.Loft(Ribs, [new LoftRing(0.05f, Radius * 1.05f), new LoftRing(CutHeight, Radius)],
            Produce.CactusTop, capEnds: false);
        Grading.Blend(builder, stub, Produce.CactusFoot, Produce.CactusTop);
        builder.Loft(Ribs, [new LoftRing(CutHeight, Radius), new LoftRing(CutHeight + 0.03f, Radius * 0.88f),
            new LoftRing(CutHeight + 0.035f, 0)], Flesh);
    }
}
