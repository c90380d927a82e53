using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Caves;

/// <summary>
/// The rock a cave is made of: chunky faceted lumps for its walls, leaning stalagmites for its pillars, and a floor
/// slab with flagstones, all graded from a dark foot to a pale top.
/// </summary>
public static class CaveRock
{
    /// <summary>
    /// A wall lump of a size, standing on the ground at a point; its seed sets its facets. It rises to a blunt
    /// point, where a flat top a fifth as wide would be a few pixels for as many faces again; the point stands a
    /// little higher than that top would, so that what was hidden in the lump stays hidden.
    /// </summary>
    public static void Lump(ShapeBuilder builder, Vector3 foot, float width, float height, long seed)
    {
        builder.Push(foot, Sculpt.Turn(y: seed * 37 % 360));
        var lump = builder.Loft(Sculpt.Round(sides: 6, startAngle: seed * 13), [
            new LoftRing(0, width),
            new LoftRing(height * 0.55f, width * 0.9f, twist: 10),
            new LoftRing(height * 0.9f, width * 0.55f, twist: 22),
            new LoftRing(height * 1.06f, 0),
        ], CaveLook.RockTop);
        builder.Pop();
        // It stands on the ground or on another rock, so its foot is never seen.
        lump = builder.Drop(lump, position => MathF.Abs(position.Y - foot.Y) < 1e-4f);
        Jitter.Apply(builder, lump, width * 0.12f, seed);
        Grading.Blend(builder, lump, CaveLook.RockFoot, CaveLook.RockTop);
    }

    /// <summary>A stalagmite: a tall cone that leans a little, with a smaller one at its foot.</summary>
    public static Mesh Pillar(int variant) => Sculpt.Mesh($"Cave pillar {variant}", builder =>
    {
        Spire(builder, Vector3.Zero, height: 3.2f + variant * 0.4f, width: 0.75f, lean: 5, seed: variant * 3 + 1);
        Spire(builder, new Vector3(0.55f, 0, 0.25f), height: 1.3f, width: 0.38f, lean: -12, seed: variant * 3 + 2);
        Spire(builder, new Vector3(-0.45f, 0, -0.35f), height: 0.9f, width: 0.32f, lean: 15, seed: variant * 3 + 3);
    });

    /// <summary>The floor of a piece: a slab of a size from its entry at z 0, a bevelled edge, and flagstones.</summary>
    public static void Floor(ShapeBuilder builder, Vector2 size, float from, long seed)
    {
        var outline = Outlines.RoundedRectangle(size, new Vector4(1.2f), cornerSegments: 2);
        builder.Push(new Vector3(0, 0, from + (size.Y / 2)));
        builder.Extrusion(outline, bottom: -0.4f, height: 0.4f, CaveLook.FloorDark, bevel: 0.12f, capBottom: false);
        builder.Pop();
        var random = new RandomSource(seed);
        var stones = (int)(size.X * size.Y / 9);
        for (var stone = 0; stone < stones; stone++)
        {
            var at = new Vector3(random.Range(-size.X / 2 + 1, size.X / 2 - 1), 0,
                from + random.Range(0.8f, size.Y - 0.8f));
            var shade = random.Value < 0.5f ? CaveLook.FloorLight : CaveLook.Flagstone;
            builder.Push(at, Sculpt.Turn(y: random.Range(0f, 360f)));
            builder.Extrusion(Sculpt.Round(sides: 6, startAngle: stone * 11), bottom: -0.02f,
                height: 0.04f + random.Value * 0.03f, shade, capBottom: false);
            builder.Pop();
        }
    }

    private static void Spire(ShapeBuilder builder, Vector3 foot, float height, float width, float lean, long seed)
    {
        builder.Push(foot, Sculpt.Turn(z: lean));
        var spire = builder.Loft(Sculpt.Round(sides: 6, startAngle: seed * 19), [
            new LoftRing(-0.1f, width),
            new LoftRing(height * 0.35f, width * 0.72f, twist: 14),
            new LoftRing(height * 0.75f, width * 0.36f, twist: 26),
            new LoftRing(height, 0.04f, twist: 34),
        ], CaveLook.RockTop);
        builder.Pop();
        Jitter.Apply(builder, spire, width * 0.1f, seed);
        Grading.Blend(builder, spire, CaveLook.RockFoot, CaveLook.RockTop);
    }
}
