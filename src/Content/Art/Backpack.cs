using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The hero's pack, front forward: a plump leather bag with a flap, a front pocket with a gold buckle, straps at
/// its sides and a teal bedroll strapped across the top.
/// </summary>
public static class Backpack
{
    public const float Height = 1.15f;

    private const float Width = 0.8f;
    private const float Depth = 0.52f;
    private const float BodyHeight = 0.86f;
    private const float RollRadius = 0.16f;

    public static SceneObject Build() => Sculpt.Object("Backpack", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Backpack", builder =>
    {
        builder.BevelledBox(new Vector3(0, BodyHeight / 2, 0), new Vector3(Width, BodyHeight, Depth), bevel: 0.14f,
            Palette.Leather);
        builder.BevelledBox(new Vector3(0, BodyHeight - 0.1f, 0.03f), new Vector3(Width + 0.06f, 0.24f, Depth + 0.04f),
            bevel: 0.08f, Palette.LeatherDark);
        builder.BevelledBox(new Vector3(0, 0.3f, Depth / 2 + 0.05f), new Vector3(0.56f, 0.38f, 0.16f), bevel: 0.07f,
            Palette.Leather.Shaded(1.05f));
        // The pocket's flap, the buckle and the straps are too thin for a bevel to show.
        builder.BevelledBox(new Vector3(0, 0.52f, Depth / 2 + 0.09f), new Vector3(0.6f, 0.1f, 0.14f), bevel: 0,
            Palette.LeatherDark);
        builder.BevelledBox(new Vector3(0, BodyHeight - 0.24f, Depth / 2 + 0.08f), new Vector3(0.12f, 0.14f, 0.06f),
            bevel: 0, Palette.Gold);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * (Width / 2 + 0.02f), BodyHeight * 0.45f, 0),
                new Vector3(0.08f, BodyHeight * 0.8f, 0.14f), bevel: 0, Palette.LeatherDark);
        }

        // The roll lies across the top, longer than the bag is wide, with darker ends. A few pixels thick on the
        // hero's back, it reads as round on six sides as on eight.
        var rollHeight = BodyHeight + RollRadius - 0.02f;
        builder.Push(new Vector3(0, rollHeight, -0.02f), Sculpt.Turn(z: 90));
        var length = Width + 0.2f;
        builder.Lathe([new(RollRadius, -length / 2), new(RollRadius, length / 2)], segments: 6, Palette.Bedroll,
            startAngle: 30);
        foreach (var end in new[] { -1f, 1f })
        {
            builder.Lathe([new(RollRadius * 1.04f, end * (length / 2 - 0.04f) - 0.035f),
                new(RollRadius * 1.04f, end * (length / 2 - 0.04f) + 0.035f)], segments: 6,
                Palette.Bedroll.Shaded(0.75f), startAngle: 30);
        }

        builder.Pop();
        foreach (var x in new[] { -0.22f, 0.22f })
        {
            builder.BevelledBox(new Vector3(x, rollHeight, -0.02f), new Vector3(0.07f, 2 * RollRadius + 0.05f,
                2 * RollRadius + 0.05f), bevel: 0, Palette.LeatherDark);
        }
    });
}
