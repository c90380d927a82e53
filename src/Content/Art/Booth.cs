/*
 * Builds a market stall as one mesh from the ground up: counter, posts, awning, goods and a
 * barrel. The counter's width and depth, set in the mesh method, place the boards, posts and
 * barrel and size the awning. Heights are written out separately, so raising the counter or
 * tilting the awning means adjusting the parts that meet it.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A market stall facing forward: a plank counter with goods on it, four posts and a striped awning that overhangs
/// the front, and a barrel at its side.
/// </summary>
public static class Booth
{
    public static SceneObject Build() => Sculpt.Object("Booth", Mesh());

    public static Mesh Mesh() => Sculpt.Mesh("Booth", builder =>
    {
        const float width = 3f;
        const float depth = 1.5f;
        builder.BevelledBox(new Vector3(0, 0.5f, 0), new Vector3(width, 1.0f, depth), bevel: 0.08f,
            Palette.Plank.Shaded(0.95f));
        builder.BevelledBox(new Vector3(0, 1.06f, 0.05f), new Vector3(width + 0.2f, 0.14f, depth + 0.2f),
            bevel: 0.05f, Palette.Plank.Shaded(1.08f));
        // Starting at 1 skips the counter's corner: the three boards stand at X -0.75, 0 and 0.75.
        for (var board = 1; board < 4; board++)
        {
            builder.BevelledBox(new Vector3(-width / 2 + board * width / 4, 0.5f, depth / 2 + 0.01f),
                new Vector3(0.08f, 0.9f, 0.04f), bevel: 0, Palette.Bark.Shaded(1.2f));
        }

        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            // Back posts are taller to follow the awning's slope. Its underside is near 2.695 over
            // the back posts and 2.38 over the front, so each top ends just inside the cloth.
            var height = z < 0 ? 2.7f : 2.4f;
            builder.BevelledBox(new Vector3(x * (width / 2 - 0.12f), height / 2, z * (depth / 2 - 0.12f)),
                new Vector3(0.16f, height, 0.16f), bevel: 0.03f, Palette.Bark);
        }

        Awning(builder, width + 0.5f, depth + 0.9f);
        Goods(builder);
        // At this scale the barrel is about 0.3 in radius, so its near side at 1.7 clears the
        // counter top's edge at 1.6.
        Barrel.Add(builder, new Vector3(width / 2 + 0.5f, 0, 0.3f), scale: 0.8f);
    });

    private static void Awning(ShapeBuilder builder, float width, float depth)
    {
        const int stripes = 6;
        // The tilt lowers the front edge, and the stripes and their hanging flaps share it.
        builder.Push(new Vector3(0, 2.55f, 0.2f), Sculpt.Turn(x: 14));
        var stripe = width / stripes;
        for (var index = 0; index < stripes; index++)
        {
            var colour = index % 2 == 0 ? Palette.Awning : Palette.White;
            // Centres each stripe in its slot: at a width of 3.5 a stripe is about 0.58 wide and
            // the first sits near -1.46.
            var x = -width / 2 + stripe * (index + 0.5f);
            builder.BevelledBox(new Vector3(x, 0, 0), new Vector3(stripe, 0.12f, depth), bevel: 0.04f, colour);
            builder.BevelledBox(new Vector3(x, -0.18f, depth / 2), new Vector3(stripe, 0.4f, 0.1f), bevel: 0, colour);
        }

        builder.Pop();
    }

    private static void Goods(ShapeBuilder builder)
    {
        // 1.13 is the counter's upper face, 1.06 plus half of 0.14, and must follow it.
        builder.Push(new Vector3(-0.6f, 1.13f, 0.1f), Sculpt.Turn(y: 80));
        builder.BevelledBox(new Vector3(0, 0.12f, 0), new Vector3(0.5f, 0.24f, 0.8f), bevel: 0.05f, Palette.Earth);
        builder.Pop();
        builder.Push(new Vector3(0.7f, 1.13f, 0.1f), Sculpt.Turn(x: 90));
        builder.Lathe([new(0, -0.05f), new(0.28f, -0.05f), new(0.28f, 0.05f), new(0, 0.05f)], segments: 10,
            Palette.Gold);
        builder.Pop();
    }
}
