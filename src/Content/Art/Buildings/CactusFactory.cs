using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The potion works of the desert isle, front forward: a flat-roofed house of sandy clay with rounded corners and
/// roof beams poking out, a shelf of potions by its door; before it a copper still whose lid rattles and whose pipe
/// steams while it brews, and a potted cactus.
/// </summary>
public static class CactusFactory
{
    public const string Name = "Cactus factory";

    private const float Width = 2.7f;
    private const float Depth = 2.0f;
    private const float Back = -0.35f;
    private const float Front = Back + Depth / 2;
    private const float WallHeight = 2.0f;
    private const float PipeHeight = 0.5f;
    private const string LidName = "lid";

    private static readonly Color Clay = Color.Hex(0xE8B67E);
    private static readonly Color Copper = Color.Hex(0xD9824B);
    private static readonly Vector3 StillAt = new(1.4f, 0, Front + 0.6f);
    private static readonly Vector3 LidAt = StillAt + new Vector3(0, 0.78f, 0);
    private static readonly Vector3 PipeFoot = StillAt + new Vector3(-0.05f, 0.85f, -0.05f);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.0f, 3.4f),
    [
        BuildingPiece.Of(Name, "walls", Walls),
        BuildingPiece.Of(Name, "roof", Roof),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(-0.45f, 0.06f, Front),
            new Vector2(0.75f, 1.35f), Palette.SeaDeep, step: 0)),
        BuildingPiece.Of(Name, "potion shelf", Shelf),
        BuildingPiece.Of(Name, "still", Still),
        BuildingPiece.Moving(Name, LidName, LidAt, builder =>
        {
            builder.Push(LidAt);
            builder.Lathe([new(0.26f, 0), new(0.18f, 0.1f), new(0.05f, 0.14f), new(0.05f, 0.2f), new(0, 0.2f)],
                segments: 8, Copper.Shaded(1.1f));
            builder.Pop();
        }),
        BuildingPiece.Of(Name, "cactus", builder =>
        {
            builder.Push(new Vector3(-1.55f, 0, 0.95f));
            builder.Lathe([new(0.22f, 0), new(0.26f, 0.32f), new(0.24f, 0.34f)], segments: 8, Palette.Roof,
                capEnds: true);
            builder.Pop();
            MachineKit.Goods(builder, Produce.Cactus, new Vector3(-1.55f, 0.3f, 0.95f), scale: 0.8f);
        }),
    ])
    {
        Motions = [PieceMotion.Bob(LidName, Vector3.UnitY, height: 0.06f, cycles: 6)],
        Chimneys = [PipeFoot + new Vector3(0, PipeHeight, 0)],
    };

    /// <summary>Rounded clay walls with two deep-set windows, a darker band along their foot.</summary>
    private static void Walls(ShapeBuilder builder)
    {
        var walls = builder.BevelledBox(new Vector3(0, WallHeight / 2, Back), new Vector3(Width, WallHeight, Depth),
            bevel: 0.3f, Clay);
        Grading.Blend(builder, walls, Clay.Shaded(0.85f), Clay.Shaded(1.05f));
        foreach (var x in new[] { 0.7f })
        {
            builder.BevelledBox(new Vector3(x, 1.25f, Front - 0.02f), new Vector3(0.5f, 0.5f, 0.1f), bevel: 0.08f,
                Palette.Outline.Shaded(1.6f));
            builder.BevelledBox(new Vector3(x, 0.98f, Front + 0.04f), new Vector3(0.62f, 0.08f, 0.14f), bevel: 0.02f,
                Clay.Shaded(0.9f));
        }
    }

    /// <summary>A low parapet round the flat roof, the ends of its beams poking out in a row along the front.</summary>
    private static void Roof(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, WallHeight + 0.12f, Back), new Vector3(Width - 0.2f, 0.24f, Depth - 0.2f),
            bevel: 0.1f, Clay.Shaded(1.05f));
        builder.BevelledBox(new Vector3(0, WallHeight + 0.2f, Back), new Vector3(Width - 0.6f, 0.1f, Depth - 0.6f),
            bevel: 0, Clay.Shaded(0.88f));
        for (var beam = 0; beam < 5; beam++)
        {
            var x = -Width / 2 + 0.35f + beam * (Width - 0.7f) / 4;
            builder.Push(new Vector3(x, WallHeight - 0.25f, Front + 0.05f), MachineKit.AxleAlongZ);
            builder.Lathe([new(0.08f, -0.2f), new(0.08f, 0.2f)], segments: 6, Palette.Bark);
            builder.Pop();
        }
    }

    /// <summary>A plank shelf on the wall by the door, a row of potions on it.</summary>
    private static void Shelf(ShapeBuilder builder)
    {
        var shelf = new Vector3(0.7f, 0.55f, Front + 0.2f);
        builder.BevelledBox(shelf, new Vector3(0.9f, 0.07f, 0.3f), bevel: 0.02f, Palette.Plank);
        foreach (var x in new[] { -0.28f, 0.28f })
        {
            MachineKit.Post(builder, shelf with { X = shelf.X + x, Y = 0 }, shelf.Y - 0.03f, thickness: 0.06f,
                Palette.Bark);
        }

        foreach (var x in new[] { -0.25f, 0.05f, 0.32f })
        {
            MachineKit.Goods(builder, Provisions.CactusPotion, shelf + new Vector3(x, 0.035f, 0), scale: 0.42f);
        }
    }

    /// <summary>A copper pot on a fire box, its pipe rising and coiling down into a jug.</summary>
    private static void Still(ShapeBuilder builder)
    {
        builder.BevelledBox(StillAt + new Vector3(0, 0.15f, 0), new Vector3(0.62f, 0.3f, 0.62f), bevel: 0.05f,
            Palette.Stone.Shaded(0.85f));
        builder.BevelledBox(StillAt + new Vector3(0, 0.14f, 0.31f), new Vector3(0.3f, 0.16f, 0.04f), bevel: 0,
            Palette.PetalYellow);
        builder.Push(StillAt + new Vector3(0, 0.3f, 0));
        builder.Lathe([new(0.2f, 0), new(0.34f, 0.18f), new(0.33f, 0.38f), new(0.26f, 0.48f)], segments: 8, Copper);
        builder.Pop();
        builder.Push(PipeFoot);
        builder.Lathe([new(0.05f, 0), new(0.05f, PipeHeight)], segments: 6, Copper.Shaded(0.9f), capEnds: false);
        builder.Pop();
        MachineKit.Beam(builder, PipeFoot + new Vector3(0, PipeHeight - 0.1f, 0), PipeFoot + new Vector3(0.35f, 0.05f,
            0), thickness: 0.06f, Copper.Shaded(0.9f));
    }
}
