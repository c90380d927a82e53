using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// Junk washed up or left lying: a broken crate, a tipped barrel, a bottle and a knot of old net, each a piece of
/// its own so that the heap jumps apart as it is cleared.
/// </summary>
public static class TrashPile
{
    /// <summary>The pieces of the heap, with where each stands in it and how it turns.</summary>
    public static IReadOnlyList<(string Name, Mesh Mesh, Vector3 At, float Yaw)> Pieces { get; } =
    [
        ("Broken crate", Sculpt.Mesh("Trash crate", BrokenCrate), new Vector3(-0.25f, 0, 0.1f), 20),
        ("Barrel", Sculpt.Mesh("Trash barrel", Barrel), new Vector3(0.35f, 0, -0.15f), 70),
        ("Bottle", Sculpt.Mesh("Trash bottle", Bottle), new Vector3(0.2f, 0, 0.45f), 130),
        ("Net", Sculpt.Mesh("Trash net", Net), new Vector3(-0.1f, 0, -0.4f), 0),
    ];

    /// <summary>The whole heap as one detached tree, for pictures.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Trash pile");
        foreach (var (name, mesh, at, yaw) in Pieces)
        {
            var piece = Sculpt.Part(root, name, at, mesh);
            piece.Transform.LocalRotation = Sculpt.Turn(y: yaw);
        }

        return root;
    }

    private static void BrokenCrate(ShapeBuilder builder)
    {
        const float size = 0.55f;
        var frame = Palette.Bark.Shaded(1.05f);
        builder.BevelledBox(new Vector3(0, size * 0.3f, 0), new Vector3(size, size * 0.6f, size), bevel: 0.03f,
            Palette.Plank.Shaded(0.9f));
        builder.BevelledBox(new Vector3(0, size * 0.62f, 0.05f), new Vector3(size * 1.05f, 0.05f, 0.14f), 0.01f,
            frame);
        builder.Push(new Vector3(0.1f, size * 0.7f, -0.12f), Sculpt.Turn(z: 28, y: 10));
        builder.BevelledBox(Vector3.Zero, new Vector3(size * 0.9f, 0.05f, 0.14f), 0.01f, Palette.Plank);
        builder.Pop();
    }

    private static void Barrel(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, 0.22f, 0), Sculpt.Turn(z: 90));
        builder.Lathe([new(0.18f, -0.28f), new(0.23f, 0), new(0.18f, 0.28f)], segments: 8, Palette.Bark.Shaded(1.2f));
        builder.Lathe([new(0.235f, -0.04f), new(0.235f, 0.04f)], segments: 8, Palette.Iron, capEnds: false);
        builder.Pop();
    }

    private static void Bottle(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, 0.07f, 0), Sculpt.Turn(x: 90));
        builder.Lathe([new(0.07f, -0.13f), new(0.07f, 0.05f), new(0.03f, 0.12f), new(0.03f, 0.18f)], segments: 7,
            Palette.Glass.Shaded(0.8f));
        builder.Pop();
    }

    private static void Net(ShapeBuilder builder)
    {
        var knot = builder.Ball(new Vector3(0, 0.12f, 0), new Vector3(0.3f, 0.13f, 0.24f), Palette.Cork, detail: 1);
        Jitter.Apply(builder, knot, 0.05f, seed: 13);
        builder.Ball(new Vector3(0.22f, 0.08f, 0.1f), 0.07f, Palette.Roof, detail: 0);
    }
}
