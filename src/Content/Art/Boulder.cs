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
        Stone(builder, Big.Centre, Big.Radii, seed: variant * 3 + 1, ground: 0);
        Stone(builder, new Vector3(0.85f, 0.3f, -0.35f), new Vector3(0.5f, 0.42f, 0.5f), seed: variant * 3 + 2,
            ground: 0, leansOn: Big);
        Stone(builder, new Vector3(-0.75f, 0.25f, -0.45f), new Vector3(0.42f, 0.36f, 0.42f), seed: variant * 3 + 3,
            ground: 0, leansOn: Big);
    });

    private static (Vector3 Centre, Vector3 Radii) Big => (new(0, 0.55f, 0), new(1.0f, 0.8f, 0.9f));

    /// <param name="ground">Where the ground lies in the builder's space, for a stone that rests on it: the faces
    /// wholly under it are left out. A stone that may be seen from below (a chip, a pickup) has none.</param>
    /// <param name="leansOn">A bigger stone that this one leans into and that is always there with it: the faces
    /// deep inside it are left out.</param>
    internal static void Stone(ShapeBuilder builder, Vector3 centre, Vector3 radii, long seed, int detail = 1,
        float? ground = null, (Vector3 Centre, Vector3 Radii)? leansOn = null)
    {
        var stone = builder.Ball(centre, radii, Palette.RockTop, detail);
        Jitter.Apply(builder, stone, radii * 0.16f, seed);
        if (leansOn is { } bigger)
        {
            stone = builder.Drop(stone, position => Carving.Inside(position, bigger));
        }

        Grading.Blend(builder, stone, Palette.RockFoot, Palette.RockTop);
        if (ground is { } level)
        {
            Carving.Bury(builder, stone, level);
        }
    }

    /// <summary>
    /// A small stone sunk in the ground at a point but for its crown, a low ridge of eight faces: a ball's whole upper
    /// half would show no rounder at the few pixels of a pebble.
    /// </summary>
    internal static Part Pebble(ShapeBuilder builder, Vector3 at, Vector2 across, float height, Color foot, Color top,
        long seed)
    {
        // The ground cuts the ball just above all its corners but the two at its top.
        const float Cut = 0.6f;
        const float Crown = 0.85f;
        var tall = height / (Crown - Cut);
        var stone = builder.Ball(at - new Vector3(0, tall * Cut, 0), new Vector3(across.X, tall, across.Y), top,
            detail: 0);
        // Knocked about across as a stone is, but little up and down, so that its crown stays whole.
        Jitter.Apply(builder, stone, new Vector3(across.X * 0.16f, height * 0.15f, across.Y * 0.16f), seed);
        Carving.Flatten(builder, stone, at.Y);
        Grading.Blend(builder, stone, foot, top);
        return Carving.Bury(builder, stone, at.Y);
    }
}
