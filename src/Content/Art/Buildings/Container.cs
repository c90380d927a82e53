using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The harbour's container, front forward: a long ribbed box of blue-painted boards with double doors, on timber
/// skids; a small crane stands at its right, a crate swinging gently from its hook, and crates and a barrel wait
/// beside it.
/// </summary>
public static class Container
{
    public const string Name = "Container";

    private const float Width = 2.8f;
    private const float Depth = 1.8f;
    private const float Height = 1.7f;
    private const float Back = -0.3f;
    private const float Front = Back + Depth / 2;
    private const float Skid = 0.18f;
    private const string CrateName = "hanging crate";

    private static readonly Color Painted = Color.Hex(0x3F8FD1);
    private static readonly Vector3 Hook = new(1.75f, 1.55f, 0.9f);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.2f, 3.0f),
    [
        BuildingPiece.Of(Name, "skids", Skids),
        BuildingPiece.Of(Name, "box", Box),
        BuildingPiece.Of(Name, "doors", Doors),
        BuildingPiece.Of(Name, "crane", Crane),
        BuildingPiece.Moving(Name, CrateName, Hook, builder =>
        {
            builder.BevelledBox(Hook + new Vector3(0, -0.3f, 0), new Vector3(0.03f, 0.6f, 0.03f), bevel: 0,
                Palette.Cork);
            Crate.Add(builder, Hook + new Vector3(0, -0.95f, 0), size: 0.42f);
        }),
        BuildingPiece.Of(Name, "crates", builder =>
        {
            Crate.Add(builder, new Vector3(-1.75f, 0, 0.85f), size: 0.6f);
            Crate.Add(builder, new Vector3(-1.7f, 0.6f, 0.85f), size: 0.45f);
            Barrel.Add(builder, new Vector3(-1.1f, 0, 1.05f), scale: 0.6f);
        }),
    ])
    {
        Motions = [PieceMotion.Rock(CrateName, Vector3.UnitX, degrees: 8)],
    };

    private static void Skids(ShapeBuilder builder)
    {
        foreach (var x in new[] { -1f, 0f, 1f })
        {
            builder.BevelledBox(new Vector3(x * (Width / 2 - 0.3f), Skid / 2, Back), new Vector3(0.22f, Skid,
                Depth + 0.2f), bevel: 0.03f, Palette.Bark);
        }
    }

    /// <summary>The box with its ribs round it and a darker rim at its top and bottom.</summary>
    private static void Box(ShapeBuilder builder)
    {
        var middle = new Vector3(0, Skid + Height / 2, Back);
        builder.BevelledBox(middle, new Vector3(Width, Height, Depth), bevel: 0.06f, Painted);
        const int ribs = 7;
        for (var rib = 0; rib < ribs; rib++)
        {
            var x = -Width / 2 + (rib + 0.5f) * Width / ribs;
            builder.BevelledBox(middle + new Vector3(x, 0, 0), new Vector3(0.06f, Height - 0.1f, Depth + 0.06f),
                bevel: 0, Painted.Shaded(0.85f));
        }

        foreach (var y in new[] { -1f, 1f })
        {
            builder.BevelledBox(middle + new Vector3(0, y * (Height / 2 - 0.05f), 0), new Vector3(Width + 0.06f, 0.12f,
                Depth + 0.06f), bevel: 0.03f, Painted.Shaded(0.7f));
        }
    }

    /// <summary>Two doors across the front with long bars and handles, a white anchor painted between them.</summary>
    private static void Doors(ShapeBuilder builder)
    {
        var z = Front + 0.04f;
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * 0.42f, Skid + Height / 2, z), new Vector3(0.8f, Height - 0.3f,
                0.05f), bevel: 0, Painted.Shaded(1.1f));
            foreach (var bar in new[] { -0.2f, 0.2f })
            {
                builder.BevelledBox(new Vector3(side * 0.42f + bar, Skid + Height / 2, z + 0.04f),
                    new Vector3(0.04f, Height - 0.35f, 0.04f), bevel: 0, Palette.Iron);
            }
        }

        builder.BevelledBox(new Vector3(0, Skid + Height * 0.6f, z + 0.04f), new Vector3(0.07f, 0.5f, 0.02f), bevel: 0,
            Palette.White);
        builder.BevelledBox(new Vector3(0, Skid + Height * 0.45f, z + 0.04f), new Vector3(0.36f, 0.07f, 0.02f),
            bevel: 0, Palette.White);
    }

    /// <summary>A post with a jib reaching out over the path, a pulley at its end.</summary>
    private static void Crane(ShapeBuilder builder)
    {
        var foot = new Vector3(Hook.X, 0, Back - 0.2f);
        MachineKit.Post(builder, foot, Hook.Y + 0.4f, thickness: 0.18f, Palette.Bark);
        MachineKit.Beam(builder, foot + new Vector3(0, Hook.Y + 0.3f, 0), Hook + new Vector3(0, 0.08f, 0.05f),
            thickness: 0.14f, Palette.Bark.Shaded(1.1f));
        MachineKit.Beam(builder, foot + new Vector3(0, Hook.Y - 0.45f, 0), Hook + new Vector3(0, 0.02f, -0.55f),
            thickness: 0.09f, Palette.Bark);
        builder.Push(Hook + new Vector3(0, 0.02f, 0), MachineKit.AxleAlongX);
        builder.Lathe([new(0.1f, -0.05f), new(0.1f, 0.05f)], segments: 8, Palette.Iron);
        builder.Pop();
    }
}
