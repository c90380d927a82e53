using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The brickworks, front forward: a hall of grey stone blocks under a mustard shingled roof; before its door a
/// timber press whose iron ram stamps up and down into a mould while it works, rough stone heaped at its left and
/// cut bricks stacked on a pallet at its right.
/// </summary>
public static class StoneFactory
{
    public const string Name = "Stone factory";

    private const float PlinthHeight = 0.2f;
    private const float Width = 2.6f;
    private const float Depth = 2.1f;
    private const float Back = -0.45f;
    private const float Front = Back + Depth / 2;
    private const float WallHeight = 1.8f;
    private const float Rise = 0.9f;
    private const float PressX = 0.2f;
    private const float PressZ = Front + 0.75f;
    private const float PressTop = 2.0f;
    private const string RamName = "ram";

    private static readonly Color RoofMustard = Color.Hex(0xE3A93E);
    private static readonly Vector3 RamAt = new(PressX, 1.05f, PressZ);
    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.4f, 3.8f),
    [
        Hall.Plinth(Name),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.ShingledRoof(Name, overhang: 0.3f, RoofMustard, rows: 4, perRow: 5, laying: ShingleLaying.Strips),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(-0.75f, PlinthHeight, Front),
            new Vector2(0.75f, 1.3f), Palette.Door, step: 0)),
        BuildingPiece.Of(Name, "press", Press),
        BuildingPiece.Moving(Name, RamName, RamAt, Ram),
        BuildingPiece.Of(Name, "stone heap", builder =>
        {
            BuildingKit.StoneHeap(builder, new Vector3(-1.6f, 0, 0.9f), size: 0.8f, seed: 211);
            BuildingKit.StoneHeap(builder, new Vector3(-1.7f, 0, -0.4f), size: 0.6f, seed: 214);
        }),
        BuildingPiece.Of(Name, "brick pallet", Pallet),
    ])
    {
        Motions = [PieceMotion.Bob(RamName, Vector3.UnitY, height: 0.45f, cycles: 3)],
    };

    /// <summary>Stone walls, their blocks shown as courses of a shade apart, with a window beside the door.</summary>
    private static void Walls(ShapeBuilder builder)
    {
        var size = new Vector3(Width, WallHeight, Depth);
        builder.BevelledBox(new Vector3(0, PlinthHeight + WallHeight / 2, Back), size, bevel: 0.08f, Palette.Stone);
        const int courses = 5;
        for (var course = 0; course < courses; course++)
        {
            var y = PlinthHeight + (course + 0.5f) * WallHeight / courses;
            for (var block = 0; block < 4; block++)
            {
                var x = -Width / 2 + (block + 0.5f + course % 2 * 0.5f) * Width / 4.5f;
                builder.BevelledBox(new Vector3(x, y, Front + 0.02f), new Vector3(Width / 4.5f - 0.06f,
                    WallHeight / courses - 0.06f, 0.05f), bevel: 0, Palette.Stone.Shaded(0.9f + (block + course) % 3
                    * 0.06f));
            }
        }

        BuildingKit.Gables(builder, Hall.Eaves, Width, Depth, Rise, Palette.Stone.Shaded(1.04f));
        BuildingKit.Window(builder, new Vector3(0.65f, PlinthHeight + 1.15f, Front + 0.06f), Quaternion.Identity,
            size: 0.6f);
    }

    /// <summary>Two tall posts and a cross beam over a stone mould, the ram's guide.</summary>
    private static void Press(ShapeBuilder builder)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            MachineKit.Post(builder, new Vector3(PressX + side * 0.45f, 0, PressZ), PressTop, thickness: 0.18f,
                Palette.Bark);
        }

        builder.BevelledBox(new Vector3(PressX, PressTop + 0.08f, PressZ), new Vector3(1.2f, 0.22f, 0.26f),
            bevel: 0.05f, Palette.Bark);
        builder.BevelledBox(new Vector3(PressX, 0.25f, PressZ), new Vector3(0.72f, 0.5f, 0.6f), bevel: 0.06f,
            Palette.Stone.Shaded(0.85f));
        builder.BevelledBox(new Vector3(PressX, 0.51f, PressZ), new Vector3(0.5f, 0.04f, 0.4f), bevel: 0,
            Palette.Outline.Shaded(1.6f));
    }

    /// <summary>An iron block on a rod up into the beam.</summary>
    private static void Ram(ShapeBuilder builder)
    {
        builder.BevelledBox(RamAt, new Vector3(0.5f, 0.34f, 0.4f), bevel: 0.05f, Palette.Iron);
        builder.Push(RamAt + new Vector3(0, 0.45f, 0));
        builder.Lathe([new(0.07f, -0.3f), new(0.07f, 0.3f)], segments: 6, Palette.Metal);
        builder.Pop();
    }

    private static void Pallet(ShapeBuilder builder)
    {
        var at = new Vector3(1.55f, 0, 0.85f);
        builder.BevelledBox(at + new Vector3(0, 0.07f, 0), new Vector3(1.0f, 0.14f, 0.9f), bevel: 0.03f,
            Palette.Plank.Shaded(0.9f));
        foreach (var (x, z, y) in new[] { (-0.22f, -0.2f, 0f), (0.22f, 0.2f, 0f), (0f, 0f, 0.58f) })
        {
            MachineKit.Goods(builder, Minerals.StoneBrick, at + new Vector3(x, 0.14f + y, z), scale: 0.75f);
        }
    }
}
