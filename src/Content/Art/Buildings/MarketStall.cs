using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The market stall the booth and the armoury are built on, facing forward: a plank counter, four posts, the back
/// pair taller, and a striped awning that overhangs the front. Each stall lays its own goods on the counter and
/// dresses its front.
/// </summary>
internal static class MarketStall
{
    public const float Width = 2.6f;
    public const float Depth = 1.2f;
    public const float CounterHeight = 1.0f;

    /// <summary>The height of the counter's top, where goods are laid.</summary>
    public const float Top = CounterHeight + 0.13f;

    /// <summary>
    /// The counter, its body in a shade of plank and standing on the ground, under a paler top that overhangs it.
    /// </summary>
    public static void Counter(ShapeBuilder builder, float shade)
    {
        builder.BevelledBox(new Vector3(0, CounterHeight / 2, 0), new Vector3(Width, CounterHeight, Depth),
            bevel: 0.08f, Palette.Plank.Shaded(shade), openBelow: true);
        // Nobody looks up under the top's overhang.
        builder.BevelledBox(new Vector3(0, CounterHeight + 0.06f, 0.05f),
            new Vector3(Width + 0.2f, 0.14f, Depth + 0.2f), bevel: 0.05f, Palette.Plank.Shaded(1.08f), openBelow: true);
    }

    public static void Posts(ShapeBuilder builder)
    {
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            var height = z < 0 ? 3.0f : 2.72f;
            // A few pixels across at the camera's distance, so a bevel would not show; they stand on the ground.
            builder.BevelledBox(new Vector3(x * (Width / 2 - 0.12f), height / 2, z * (Depth / 2 - 0.12f)),
                new Vector3(0.16f, height, 0.16f), bevel: 0, Palette.Bark, openBelow: true);
        }
    }

    /// <summary>The awning, its stripes in turn of the two colours, each with a flap hanging at the front.</summary>
    public static void Awning(ShapeBuilder builder, Color stripes, Color between)
    {
        const int count = 6;
        const float width = 3.1f;

        // High and set back, so that from above the counter and its goods still show in front of it.
        builder.Push(new Vector3(0, 2.85f, -0.2f), Sculpt.Turn(x: 12));
        var stripe = width / count;
        for (var index = 0; index < count; index++)
        {
            var colour = index % 2 == 0 ? stripes : between;
            var left = -width / 2 + stripe * index;
            Stripe(builder, left, left + stripe, colour, capLeft: index == 0, capRight: index == count - 1);
        }

        builder.Pop();
    }

    // A stripe seen from its end, in z and y: the cloth with its back and front edges bevelled, and the flap
    // hanging from its front with a lit ledge on top, graded apart from the cloth. Each outline goes round from its
    // first corner to its last, the way back being where the two meet.
    private static readonly Vector2[] Cloth =
    [
        new(0.75f, -0.06f), new(-0.8f, -0.06f), new(-0.8f, 0.02f), new(-0.76f, 0.06f), new(0.76f, 0.06f),
        new(0.8f, 0.02f),
    ];

    private static readonly Vector2[] Flap =
    [
        new(0.8f, 0.02f), new(0.85f, 0.02f), new(0.85f, -0.38f), new(0.75f, -0.38f), new(0.75f, -0.06f),
    ];

    // The stripes lie side by side, so only the awning's two ends are closed.
    private static void Stripe(ShapeBuilder builder, float left, float right, Color colour, bool capLeft,
        bool capRight)
    {
        Across(builder, Cloth, left, right, colour, capLeft, capRight);
        Across(builder, Flap, left, right, colour, capLeft, capRight);
    }

    private static void Across(ShapeBuilder builder, Vector2[] outline, float left, float right, Color colour,
        bool capLeft, bool capRight)
    {
        var start = builder.VertexCount;
        for (var corner = 0; corner + 1 < outline.Length; corner++)
        {
            var (from, to) = (outline[corner], outline[corner + 1]);
            var outward = new Vector3(0, to.X - from.X, from.Y - to.Y);
            builder.QuadFacing(At(left, from), At(right, from), At(right, to), At(left, to), outward, colour);
        }

        // Each end is fanned from the outline's first corner, which sees every other.
        foreach (var (x, cap) in new[] { (left, capLeft), (right, capRight) })
        {
            for (var corner = 1; cap && corner + 1 < outline.Length; corner++)
            {
                builder.TriangleFacing(At(x, outline[0]), At(x, outline[corner]), At(x, outline[corner + 1]),
                    new Vector3(x - (left + right) / 2, 0, 0), colour);
            }
        }

        builder.Finish(start);
    }

    private static Vector3 At(float x, Vector2 side) => new(x, side.Y, side.X);
}
