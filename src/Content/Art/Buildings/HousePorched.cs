using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>The home's second level: wider and taller, with a stone chimney and a roofed porch before the door.</summary>
internal static class HousePorched
{
    private const string Name = "House level 2";
    private const float PlinthHeight = 0.3f;
    private const float Width = 3.8f;
    private const float Depth = 2.4f;
    private const float WallHeight = 2.2f;
    private const float Rise = 1.35f;
    private const float Back = -0.45f;
    private const float Front = Back + Depth / 2;
    private const float PorchDepth = 0.85f;

    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, House.Footprint,
    [
        Hall.Plinth(Name),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.TiledRoof(Name, overhang: 0.35f, laying: ShingleLaying.SeamedStrips),
        BuildingPiece.Of(Name, "chimney", builder => Chimney(builder,
            new Vector3(0.95f, Hall.Eaves.Y + 0.5f, Back - 0.5f), height: Rise)),
        BuildingPiece.Of(Name, "porch", builder => Porch(builder, Width - 1.2f, PlinthHeight + WallHeight)),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(0, PlinthHeight, Front),
            new Vector2(0.85f, 1.5f), Palette.Door, step: 0)),
        BuildingPiece.Of(Name, "windows", Windows),
        BuildingPiece.Of(Name, "barrel", builder => Barrel.Add(builder, new Vector3(1.8f, 0, 1.35f), scale: 0.8f)),
    ]);

    private static void Walls(ShapeBuilder builder)
    {
        Hall.Walls(builder, Palette.Wall, Palette.Wall);
    }

    /// <summary>A stone stack that stands on the roof's slope and rises past its ridge.</summary>
    internal static void Chimney(ShapeBuilder builder, Vector3 foot, float height)
    {
        // Its foot is sunk in the roof, and nobody looks up under its cap.
        builder.BevelledBox(foot + new Vector3(0, height / 2, 0), new Vector3(0.55f, height, 0.55f), bevel: 0.06f,
            Palette.Stone.Shaded(0.95f), openBelow: true);
        builder.BevelledBox(foot + new Vector3(0, height, 0), new Vector3(0.72f, 0.2f, 0.72f), bevel: 0.05f,
            Palette.Stone, openBelow: true);
    }

    /// <summary>
    /// A plank deck before the door with a step down, and two posts holding up a shallow roof that leans on the wall,
    /// kept short so that the door still shows under it from above.
    /// </summary>
    private static void Porch(ShapeBuilder builder, float width, float top)
    {
        // Everything stands on the ground or on something else, and the camera never looks up at it; the posts and
        // the beam are a few pixels across, too thin for a bevel to show.
        var edge = Front + PorchDepth;
        builder.BevelledBox(new Vector3(0, PlinthHeight / 2, Front + PorchDepth / 2), new Vector3(width + 0.4f,
            PlinthHeight, PorchDepth), bevel: 0.05f, Palette.Plank.Shaded(0.92f), openBelow: true);
        builder.BevelledBox(new Vector3(0, PlinthHeight / 4, edge + 0.2f), new Vector3(1.2f, PlinthHeight / 2, 0.4f),
            bevel: 0.04f, Palette.Plank, openBelow: true);
        var posts = edge - 0.15f;
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * width / 2, (PlinthHeight + top) / 2, posts),
                new Vector3(0.18f, top - PlinthHeight, 0.18f), bevel: 0, Palette.Bark, openBelow: true);
        }

        builder.BevelledBox(new Vector3(0, top - 0.1f, posts), new Vector3(width + 0.3f, 0.18f, 0.2f), bevel: 0,
            Palette.Bark, openBelow: true);
        const float fall = 0.2f;
        var slope = MathF.Atan2(fall, PorchDepth) * Maths.ToDegrees;
        builder.Push(new Vector3(0, top + fall / 2 + 0.05f, Front + PorchDepth / 2 + 0.05f), Sculpt.Turn(x: slope));
        builder.BevelledBox(Vector3.Zero, new Vector3(width + 0.6f, 0.14f, PorchDepth + 0.3f), bevel: 0.05f,
            Palette.Roof.Shaded(1.04f), openBelow: true);
        builder.Pop();
    }

    private static void Windows(ShapeBuilder builder)
    {
        // As the cottage's, the windows are a few pixels across: their glass and bars are painted on.
        foreach (var x in new[] { -1.25f, 1.25f })
        {
            BuildingKit.Window(builder, new Vector3(x, PlinthHeight + 1.2f, Front), Quaternion.Identity,
                painted: true);
        }

        House.SideWindows(builder, Width / 2, PlinthHeight + 1.2f, Back, painted: true);
        House.GableWindow(builder, new Vector3(0, Hall.Eaves.Y + Rise * 0.42f, Front), radius: 0.3f);
    }
}
