using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A heap of rounded stones, wide and low: a big jittered ball leaning on two small ones.</summary>
public static class Boulder
{
    public static SceneObject Build(int variant = 0) => Sculpt.Object("Boulder", Mesh(variant));

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Boulder {variant}", builder =>
    {
        Stone(builder, new Vector3(0, 0.55f, 0), new Vector3(1.0f, 0.8f, 0.9f), seed: variant * 3 + 1, ground: 0);
        Stone(builder, new Vector3(0.85f, 0.3f, -0.35f), new Vector3(0.5f, 0.42f, 0.5f), seed: variant * 3 + 2,
            ground: 0);
        Stone(builder, new Vector3(-0.75f, 0.25f, -0.45f), new Vector3(0.42f, 0.36f, 0.42f), seed: variant * 3 + 3,
            ground: 0);
    });

    /// <param name="ground">Where the ground lies in the builder's space, for a stone that rests on it: the faces
    /// wholly under it are left out. A stone that may be seen from below (a chip, a pickup) has none.</param>
    internal static void Stone(ShapeBuilder builder, Vector3 centre, Vector3 radii, long seed, int detail = 1,
        float? ground = null)
    {
        var stone = builder.Ball(centre, radii, Palette.RockTop, detail);
        Jitter.Apply(builder, stone, radii * 0.16f, seed);
        Grading.Blend(builder, stone, Palette.RockFoot, Palette.RockTop);
        if (ground is { } level)
        {
            Carving.Bury(builder, stone, level);
        }
    }

    /// <summary>
    /// A small stone sunk in the ground but for its crown, a low four-sided point open below, for rubble and scatters
    /// whose stones are a few pixels across, where a ball would show no rounder. It covers as much ground as a ball of
    /// that radius.
    /// </summary>
    internal static Part Pebble(ShapeBuilder builder, Vector3 at, float radius, float height, Color foot, Color top,
        long seed)
    {
        const float Corner = 1.15f;
        builder.Push(at);
        var pebble = builder.Lathe([new(radius * Corner, 0), new(0, height)], segments: 4, top,
            startAngle: seed * 29, capEnds: false);
        builder.Pop();
        // Knocked about only across, so that its rim stays on the ground.
        Jitter.Apply(builder, pebble, new Vector3(radius * 0.2f, 0, radius * 0.2f), seed);
        Grading.Blend(builder, pebble, foot, top);
        return pebble;
    }
}
