using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A buried find as it is dug up: a rounded mound of sand or earth marked with a cross of two sticks, and, once the
/// shovel has been in, the open pit with its spoil heaped beside it.
/// </summary>
public static class DigHoleStages
{
    private const float PitRadius = 0.55f;

    /// <summary>The mound on the sand of the beach.</summary>
    public static HarvestModel Sand { get; } = Make("Dig hole sand", Palette.Sand, Palette.Sand.Shaded(0.82f));

    /// <summary>The mound in the earth of the fields and woods.</summary>
    public static HarvestModel Earth { get; } = Make("Dig hole earth", Palette.Earth.Shaded(1.15f), Palette.Earth);

    private static HarvestModel Make(string name, Color top, Color foot) => new(name,
        Sculpt.Mesh($"{name} pit", builder => Pit(builder, top, foot)),
        [HarvestModel.Part(name, "mound", new Vector3(0, 0.2f, 0), builder => Mound(builder, top, foot))]);

    private static void Mound(ShapeBuilder builder, Color top, Color foot)
    {
        var mound = builder.Lathe([new(0.78f, 0), new(0.66f, 0.14f), new(0.4f, 0.3f), new(0, 0.36f)], segments: 9,
            top);
        Jitter.Apply(builder, mound, new Vector3(0.04f, 0.02f, 0.04f), seed: 5);
        Grading.Blend(builder, mound, foot, top);

        // The cross that says "dig here", two sticks laid over each other on the top.
        foreach (var yaw in (ReadOnlySpan<float>)[45, -45])
        {
            builder.Push(new Vector3(0, 0.37f, 0), Sculpt.Turn(y: yaw, z: yaw > 0 ? 3 : -3));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.78f, 0.07f, 0.13f), bevel: 0.03f,
                yaw > 0 ? Palette.Roof : Palette.Roof.Shaded(0.85f));
            builder.Pop();
        }

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.5f, 0.3f), (-0.45f, -0.35f), (0.1f, -0.6f)])
        {
            builder.Ball(new Vector3(x, 0.06f, z), new Vector3(0.1f, 0.06f, 0.1f), foot.Shaded(0.9f), detail: 0);
        }
    }

    private static void Pit(ShapeBuilder builder, Color top, Color foot)
    {
        builder.Lathe([new(0.82f, 0), new(0.72f, 0.08f), new(PitRadius, 0.06f), new(0.35f, -0.02f), new(0, -0.03f)],
            segments: 10, foot.Shaded(0.75f));
        builder.Lathe([new(0.3f, -0.025f), new(0, -0.028f)], segments: 8, Palette.Outline.Shaded(1.6f));
        var spoil = builder.Ball(new Vector3(0.8f, 0.12f, 0.45f), new Vector3(0.34f, 0.2f, 0.3f), top, detail: 1);
        Jitter.Apply(builder, spoil, 0.03f, seed: 9);
        Grading.Blend(builder, spoil, foot, top);
    }
}
