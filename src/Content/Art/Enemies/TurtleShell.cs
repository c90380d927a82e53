/*
 * Builds the turtle from four meshes, shell, head, leg and tail, which BeastKit assembles at the
 * joints given in Build. Each mesh is modelled around its own joint: the leg hangs down from its
 * origin, the head reaches forward and the tail back. Height and LegTop tie the parts together,
 * since they set both where the legs start and how long they are.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A snapping turtle in a great spiked shell: a dome of mossy plates with a cream rim and horn spikes, a beaked head
/// with a scowl, stubby scaled legs and a pointed tail. Slow, and hard to hurt.
/// </summary>
internal static class TurtleShell
{
    private const float Height = 0.62f;
    /// <summary>
    /// Height of the hips relative to the body's origin. The shell's underside is at -0.24, so the
    /// tops of the legs are hidden inside it.
    /// </summary>
    private const float LegTop = -0.12f;

    /// <summary>A head bigger than a real turtle's, so that its scowl reads from the camera above.</summary>
    private const float HeadSize = 1.35f;

    private static readonly Color Shell = Color.Hex(0x5E8F3A);
    private static readonly Color Plate = Color.Hex(0x7FB04A);
    private static readonly Color Rim = Color.Hex(0xF2DFA6);
    private static readonly Color Spike = Color.Hex(0xFFF1CF);
    private static readonly Color Skin = Color.Hex(0xA8C95A);
    private static readonly Color Beak = Color.Hex(0xE8B24A);

    public static EnemyFrame Frame { get; } = new(EnemyBuild.Beast, Height, LyingHeight: 0.42f, BeastKit.Bones,
        Cycle: 0.8f, Stride: 24, Pace: 1.5f, Size: 1.3f);

    public static SceneObject Build()
    {
        var size = Frame.Size;
        // HeadSize scales the head's mesh but not HeadAt, so the head grows around its joint and
        // stays attached to the shell.
        return BeastKit.Build("TurtleShell", Frame, new BeastKit.Parts(
            EnemyKit.Mesh("Turtle shell", size, Body), EnemyKit.Mesh("Turtle head", size * HeadSize, Head),
            EnemyKit.Mesh("Turtle leg", size, Leg), EnemyKit.Mesh("Turtle tail", size, Tail),
            HeadAt: new Vector3(0, 0.02f, 0.72f), TailAt: new Vector3(0, -0.05f, -0.72f),
            LegSpread: new Vector2(0.5f, 0.42f), LegTop));
    }

    private static void Body(ShapeBuilder builder)
    {
        // The rim reaches radius 0.86 while the dome starts at 0.8, so the dome's lower edge is
        // tucked inside it.
        builder.Lathe([new(0.82f, -0.16f), new(0.86f, -0.04f), new(0.82f, 0.02f)], segments: 12, Rim);
        var dome = builder.Lathe([new(0.8f, 0), new(0.76f, 0.28f), new(0.58f, 0.56f), new(0.3f, 0.74f),
            new(0, 0.78f)], segments: 12, Shell);
        Grading.Blend(builder, dome, Shell.Shaded(0.8f), Shell.Shaded(1.1f));
        builder.Lathe([new(0.74f, -0.2f), new(0.6f, -0.24f), new(0, -0.24f)], segments: 12, Rim.Shaded(0.9f));
        for (var plate = 0; plate < 6; plate++)
        {
            // Starting at 30 degrees leaves the direction of the head free, with a plate and spike
            // to either side of it.
            var turn = plate * 60f + 30;
            // This outer turn stays in force for both the plate and the spike, each of which has
            // its own push and pop inside it. The last pop of the loop undoes the turn; without it
            // the turns would add up from plate to plate.
            builder.Push(Vector3.Zero, Sculpt.Turn(y: turn));
            builder.Push(new Vector3(0, 0.46f, 0.52f), Sculpt.Turn(x: 42));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.34f, 0.06f, 0.26f), bevel: 0.03f, Plate);
            builder.Pop();
            builder.Push(new Vector3(0, 0.62f, 0.36f), Sculpt.Turn(x: 30));
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(Vector3.Zero, new Vector2(0.14f, 0.14f)),
                new LoftRing(new Vector3(0, 0.22f, 0), new Vector2(0.005f, 0.005f)),
            ], Spike);
            builder.Pop();
            builder.Pop();
        }

        // The top plate is centred at 0.76 and 0.08 thick, so it ends at 0.8, exactly where the
        // middle spike begins.
        builder.BevelledBox(new Vector3(0, 0.76f, 0), new Vector3(0.36f, 0.08f, 0.36f), bevel: 0.03f, Plate);
        builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
            new LoftRing(new Vector3(0, 0.8f, 0), new Vector2(0.2f, 0.2f)),
            new LoftRing(new Vector3(0, 1.08f, 0), new Vector2(0.005f, 0.005f)),
        ], Spike);
    }

    private static void Head(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, 0, 0.06f), new Vector3(0.3f, 0.28f, 0.3f), bevel: 0.1f, Skin);
        builder.BevelledBox(new Vector3(0, 0.1f, 0.3f), new Vector3(0.46f, 0.4f, 0.42f), bevel: 0.15f, Skin);
        // The beak starts at z = 0.46, inside the head box that ends at 0.51, so no gap shows at
        // its root.
        EnemyKit.Forward(builder, sides: 4, Beak, (new Vector3(0, 0.02f, 0.46f), 0.26f, 0.16f),
            (new Vector3(0, -0.04f, 0.62f), 0.05f, 0.05f));
        EnemyKit.CrossEyes(builder, new Vector3(0, 0.2f, 0.3f), spacing: 0.13f, size: 0.07f, front: 0.2f,
            Palette.Outline, brow: 30);
    }

    private static void Leg(ShapeBuilder builder)
    {
        // The hip is at 0.62 - 0.12 = 0.5, so a leg of length 0.5 ends exactly on the ground. The
        // leg and its toes are symmetrical in x, so one mesh suits both sides.
        var length = Height + LegTop;
        builder.BevelledBox(new Vector3(0, -length / 2, 0), new Vector3(0.28f, length, 0.3f), bevel: 0.1f, Skin);
        foreach (var x in new[] { -0.08f, 0f, 0.08f })
        {
            builder.BevelledBox(new Vector3(x, -length + 0.04f, 0.16f), new Vector3(0.06f, 0.06f, 0.1f), bevel: 0,
                Rim);
        }
    }

    /// <summary>
    /// The rings run from back to front, as for the beak, so the tail's tip comes first and its
    /// root last, at the joint.
    /// </summary>
    private static void Tail(ShapeBuilder builder) => EnemyKit.Forward(builder, sides: 4, Skin,
        (new Vector3(0, -0.04f, -0.3f), 0.005f, 0.005f), (Vector3.Zero, 0.16f, 0.12f));
}
