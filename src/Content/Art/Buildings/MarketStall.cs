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

    /// <summary>The counter, its body in a shade of plank, under a paler top that overhangs it.</summary>
    public static void Counter(ShapeBuilder builder, float shade)
    {
        builder.BevelledBox(new Vector3(0, CounterHeight / 2, 0), new Vector3(Width, CounterHeight, Depth),
            bevel: 0.08f, Palette.Plank.Shaded(shade));
        builder.BevelledBox(new Vector3(0, CounterHeight + 0.06f, 0.05f),
            new Vector3(Width + 0.2f, 0.14f, Depth + 0.2f), bevel: 0.05f, Palette.Plank.Shaded(1.08f));
    }

    public static void Posts(ShapeBuilder builder)
    {
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            var height = z < 0 ? 3.0f : 2.75f;
            builder.BevelledBox(new Vector3(x * (Width / 2 - 0.12f), height / 2, z * (Depth / 2 - 0.12f)),
                new Vector3(0.16f, height, 0.16f), bevel: 0.03f, Palette.Bark);
        }
    }

    /// <summary>The awning, its stripes in turn of the two colours, each with a flap hanging at the front.</summary>
    public static void Awning(ShapeBuilder builder, Color stripes, Color between)
    {
        const int count = 6;
        const float width = 3.1f;
        const float depth = 1.6f;

        // High and set back, so that from above the counter and its goods still show in front of it.
        builder.Push(new Vector3(0, 2.85f, -0.2f), Sculpt.Turn(x: 12));
        var stripe = width / count;
        for (var index = 0; index < count; index++)
        {
            var colour = index % 2 == 0 ? stripes : between;
            var x = -width / 2 + stripe * (index + 0.5f);
            builder.BevelledBox(new Vector3(x, 0, 0), new Vector3(stripe, 0.12f, depth), bevel: 0.04f, colour);
            builder.BevelledBox(new Vector3(x, -0.18f, depth / 2), new Vector3(stripe, 0.4f, 0.1f), bevel: 0, colour);
        }

        builder.Pop();
    }
}
