using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The trade shop, front forward: a plank shop under a roof whose ridge runs across, behind a tall false front that
/// carries a coin sign; a wide serving window with a counter under a green awning, crates of stone and fruit
/// before it.
/// </summary>
public static class TradeShop
{
    public const string Name = "Trade shop";

    private const float Width = 3.4f;
    private const float Depth = 2.0f;
    private const float Back = -0.45f;
    private const float Front = Back + Depth / 2;
    private const float FloorHeight = 0.25f;
    private const float WallHeight = 2.3f;
    private const float Rise = 0.8f;
    private const float FacadeHeight = 4.4f;
    private const float WindowWidth = 2.0f;
    private const float WindowBottom = 1.0f;
    private const float WindowTop = 2.0f;

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(4.0f, 3.4f),
    [
        BuildingPiece.Of(Name, "floor", builder => BuildingKit.Plinth(builder, new Vector3(0, 0, Back),
            new Vector2(Width + 0.3f, Depth + 0.3f), FloorHeight)),
        BuildingPiece.Of(Name, "walls", Walls),
        BuildingPiece.Of(Name, "roof", Roof),
        BuildingPiece.Of(Name, "false front", Facade),
        BuildingPiece.Of(Name, "counter", Counter),
        BuildingPiece.Of(Name, "awning", Awning),
        BuildingPiece.Of(Name, "crates", Crates),
        BuildingPiece.Of(Name, "sign", Sign),
    ]);

    private static void Walls(ShapeBuilder builder)
    {
        BuildingKit.FramedWalls(builder, new Vector3(0, FloorHeight, Back), new Vector3(Width, WallHeight, Depth),
            Palette.Plank.Shaded(0.95f), beam: 0.22f);

        // The dark shop inside, seen through the serving window, painted on the wall; the posts at its sides are too
        // thin for a bevel to show.
        Sculpt.Patch(builder, new Vector3(0, FloorHeight + (WindowBottom + WindowTop) / 2, Front + 0.01f),
            new Vector2(WindowWidth, WindowTop - WindowBottom), Palette.Outline.Shaded(1.7f));
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * (WindowWidth / 2 + 0.06f), FloorHeight + (WindowBottom +
                WindowTop) / 2, Front + 0.04f), new Vector3(0.12f, WindowTop - WindowBottom + 0.1f, 0.08f),
                bevel: 0, Palette.Bark.Shaded(1.1f));
        }
    }

    /// <summary>Two slopes falling to the front and the back, hidden from the front by the false front.</summary>
    private static void Roof(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, 0, Back), Sculpt.Turn(y: 90));
        BuildingKit.TiledRoof(builder, new Vector3(0, FloorHeight + WallHeight, 0), Depth, Width, Rise,
            overhang: 0.25f, rows: 2, tilesPerRow: 3, laying: ShingleLaying.SeamedStrips);
        builder.Pop();
    }

    /// <summary>A tall board wall across the front, stepped up in the middle, with a trim along its top.</summary>
    private static void Facade(ShapeBuilder builder)
    {
        var z = Front + 0.1f;
        var bottom = FloorHeight + WallHeight - 0.1f;
        var shoulder = FacadeHeight - 0.6f;
        builder.Push(new Vector3(0, 0, z - 0.08f), Sculpt.Turn(x: 90));
        builder.Extrusion([new(-Width / 2 - 0.15f, -bottom), new(Width / 2 + 0.15f, -bottom),
            new(Width / 2 + 0.15f, -shoulder), new(1.0f, -FacadeHeight), new(-1.0f, -FacadeHeight),
            new(-Width / 2 - 0.15f, -shoulder)], bottom: 0, height: 0.16f, Palette.Wall);
        builder.Pop();
        builder.BevelledBox(new Vector3(0, FacadeHeight, z), new Vector3(2.15f, 0.16f, 0.26f), bevel: 0.05f,
            Palette.Banknote.Shaded(0.85f));
        builder.BevelledBox(new Vector3(0, bottom + 0.05f, z), new Vector3(Width + 0.45f, 0.16f, 0.26f), bevel: 0.05f,
            Palette.Banknote.Shaded(0.85f));
    }

    /// <summary>A wide plank shelf under the window with a coin and a bundle of notes on it.</summary>
    private static void Counter(ShapeBuilder builder)
    {
        var top = FloorHeight + WindowBottom;
        var z = Front + 0.25f;
        builder.BevelledBox(new Vector3(0, top, z), new Vector3(WindowWidth + 0.5f, 0.14f, 0.55f), bevel: 0.04f,
            Palette.Plank.Shaded(1.08f));
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * WindowWidth * 0.4f, top - 0.3f, z - 0.05f), new Vector3(0.1f, 0.45f,
                0.1f), bevel: 0, Palette.Bark);
        }

        BuildingKit.Coin(builder, new Vector3(-0.55f, top + 0.3f, z), radius: 0.22f, yaw: 12);
        builder.BevelledBox(new Vector3(0.45f, top + 0.15f, z), new Vector3(0.55f, 0.16f, 0.35f), bevel: 0.03f,
            Palette.Banknote);
    }

    /// <summary>Green and white stripes over the window, scalloped along their front.</summary>
    private static void Awning(ShapeBuilder builder)
    {
        const int stripes = 5;
        const float depth = 0.7f;
        var width = WindowWidth + 0.6f;
        builder.Push(new Vector3(0, FloorHeight + WindowTop + 0.15f, Front + 0.15f + depth / 2), Sculpt.Turn(x: 32));
        var stripe = width / stripes;
        for (var index = 0; index < stripes; index++)
        {
            var colour = index % 2 == 0 ? Palette.Banknote : Palette.White;
            var x = -width / 2 + stripe * (index + 0.5f);
            builder.BevelledBox(new Vector3(x, 0, 0), new Vector3(stripe, 0.1f, depth), bevel: 0.03f, colour);
            builder.Ball(new Vector3(x, -0.05f, depth / 2), new Vector3(stripe / 2, 0.18f, 0.05f), colour, detail: 0);
        }

        builder.Pop();
    }

    private static void Crates(ShapeBuilder builder)
    {
        var front = Front + 0.8f;
        Crate.Add(builder, new Vector3(-1.5f, 0, front), size: 0.6f);
        BuildingKit.StoneHeap(builder, new Vector3(-1.5f, 0.6f, front), size: 0.45f, seed: 71);
        Crate.Add(builder, new Vector3(1.5f, 0, front - 0.05f), size: 0.6f);
        for (var fruit = 0; fruit < 4; fruit++)
        {
            builder.Ball(new Vector3(1.5f + (fruit % 2 - 0.5f) * 0.25f, 0.68f, front + (fruit / 2 - 0.5f) * 0.24f),
                radius: 0.13f, Palette.Fruit, detail: 0);
        }

    }

    /// <summary>A round board on the false front with a big coin on it.</summary>
    private static void Sign(ShapeBuilder builder)
    {
        var centre = new Vector3(0, FacadeHeight - 0.75f, Front + 0.2f);
        builder.Push(centre, Sculpt.Turn(x: 90));
        builder.Lathe([new(0, -0.05f), new(0.6f, -0.05f), new(0.6f, 0.05f), new(0, 0.05f)], segments: 12,
            Palette.Bark.Shaded(1.15f));
        builder.Pop();
        BuildingKit.Coin(builder, centre + new Vector3(0, 0, 0.08f), radius: 0.46f);
    }
}
