/*
 * Builds a crag mesh from three leaning pillars and three gold lumps, all drawn into one shape
 * builder. The variant reaches only the pillars' seeds, which set their starting angle and jitter;
 * positions, heights and leans stay the same.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A rock that stands up instead of squatting: a cluster of tall, faceted, leaning pillars crowned with gold ore.
/// </summary>
public static class Crag
{
    public static SceneObject Build(int variant = 0) => Sculpt.Object("Crag", Mesh(variant));

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Crag {variant}", builder =>
    {
        // Four seeds are set aside per variant and three used, so variant 0 takes 1 to 3 and
        // variant 1 takes 5 to 7, and no two pillars share one.
        Pillar(builder, Vector3.Zero, height: 1.7f, width: 0.6f, lean: 4, seed: variant * 4 + 1);
        Pillar(builder, new Vector3(0.6f, 0, 0.2f), height: 1.1f, width: 0.45f, lean: -14, seed: variant * 4 + 2);
        Pillar(builder, new Vector3(-0.5f, 0, -0.3f), height: 0.8f, width: 0.42f, lean: 16, seed: variant * 4 + 3);
        // These places are set by hand, not worked out from the pillars, so a change to a pillar's
        // height, foot or lean needs its ore moved too.
        Ore(builder, new Vector3(0.05f, 1.75f, 0), Sculpt.Turn(z: -15));
        Ore(builder, new Vector3(0.62f, 1.15f, 0.15f), Sculpt.Turn(z: -40, x: 10));
        Ore(builder, new Vector3(-0.35f, 1.1f, -0.1f), Sculpt.Turn(z: 35));
    });

    private static void Pillar(ShapeBuilder builder, Vector3 foot, float height, float width, float lean, long seed)
    {
        builder.Push(foot, Sculpt.Turn(z: lean));
        // At height 1.7 and width 0.6 the rings sit at 0, 1.19 and 1.7 with widths 0.6, 0.51 and
        // 0.21.
        var pillar = builder.Loft(Sculpt.Round(sides: 5, startAngle: seed * 17), [
            new LoftRing(0, width),
            new LoftRing(height * 0.7f, width * 0.85f, twist: 12),
            new LoftRing(height, width * 0.35f, twist: 24),
        ], Palette.RockTop);
        builder.Pop();
        Jitter.Apply(builder, pillar, width * 0.12f, seed);
        Grading.Blend(builder, pillar, Palette.RockFoot, Palette.RockTop);
    }

    private static void Ore(ShapeBuilder builder, Vector3 at, Quaternion turn)
    {
        builder.Push(at, turn);
        // The first ring lies 0.1 behind the given point, and the last has no width, which closes
        // the lump in a tip.
        builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(-0.1f, 0.1f), new LoftRing(0.2f, 0.12f),
            new LoftRing(0.35f, 0)], Palette.Gold);
        builder.Pop();
    }
}
