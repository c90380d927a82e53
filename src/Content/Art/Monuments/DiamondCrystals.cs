/*
 * Describes the monument as three named parts, each a method that adds its shapes to a
 * ShapeBuilder, and hands them to MonumentKit.Model. Heights are counted from MonumentKit.Top, and
 * each Push is matched by a Pop so that no part shifts the next.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>
/// Tall blue crystals bursting from a dark rock, a great cut diamond held up among them, for more diamonds from the
/// mine.
/// </summary>
public static class DiamondCrystals
{
    private static readonly Color Crystal = Color.Hex(0x2FB8F0);
    private static readonly Color Diamond = Color.Hex(0xD8FAFF);

    /// <summary>
    /// Static initialisers run in the order they are written, so Crystal must stay above this
    /// property, which reads it.
    /// </summary>
    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.DiamondMinig, Crystal,
        ("rock", Rock), ("crystals", Crystals), ("diamond", CutDiamond));

    private static void Rock(ShapeBuilder builder)
    {
        // Remembering the count first limits the darkening to the vertices of these two rocks.
        var start = builder.VertexCount;
        MonumentKit.Rock(builder, new Vector3(0, MonumentKit.Top + 0.3f, -0.1f), new Vector3(0.9f, 0.5f, 0.75f), 71);
        MonumentKit.Rock(builder, new Vector3(0.6f, MonumentKit.Top + 0.18f, 0.45f), new Vector3(0.36f, 0.28f,
            0.3f), 72);
        // A darker stone than the island's boulders, so that the crystals shine against it.
        for (var vertex = start; vertex < builder.VertexCount; vertex++)
        {
            builder.SetColor(vertex, builder.ColorAt(vertex).Shaded(0.7f));
        }
    }

    private static void Crystals(ShapeBuilder builder)
    {
        // Lean tips a crystal over and turn sets the direction it tips in. The point adds 1.6
        // radii to the height, so the tallest reaches 1.5 + 0.416 = 1.916 along its axis.
        foreach (var (x, z, lean, turn, height, radius) in new[]
        {
            (-0.15f, -0.2f, 8f, 0f, 1.5f, 0.26f), (0.4f, -0.15f, 28f, -70f, 1.0f, 0.2f),
            (-0.55f, 0.05f, 30f, 80f, 1.05f, 0.2f), (0.1f, 0.35f, 25f, 170f, 0.8f, 0.17f),
            (-0.35f, -0.5f, 24f, 20f, 0.8f, 0.16f),
        })
        {
            builder.Push(new Vector3(x, MonumentKit.Top + 0.4f, z), Sculpt.Turn(y: turn) * Sculpt.Turn(x: lean));
            var prism = builder.Lathe([new(radius, 0), new(radius, height), new(0, height + radius * 1.6f)],
                segments: 6, Crystal);
            builder.Pop();
            Grading.Blend(builder, prism, Crystal.Shaded(0.7f), Crystal.Shaded(1.25f));
        }
    }

    private static void CutDiamond(ShapeBuilder builder)
    {
        // The profile starts at a point and is widest at 0.28, so the stone stands on its tip;
        // scaled by 1.5 it is 0.66 high.
        builder.Push(new Vector3(0.35f, MonumentKit.Top + 0.45f, 0.45f), Sculpt.Turn(z: 10), new Vector3(1.5f));
        builder.Lathe([new(0, 0), new(0.34f, 0.28f), new(0.24f, 0.44f), new(0, 0.44f)], segments: 8, Diamond,
            startAngle: 22.5f);
        builder.Pop();
    }
}
