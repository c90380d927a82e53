using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>The home's first level: a small cottage of one room under a steep tiled roof.</summary>
internal static class HouseCottage
{
    private const string Name = "House level 1";
    private const float PlinthHeight = 0.3f;
    private const float Width = 3.0f;
    private const float Depth = 2.4f;
    private const float WallHeight = 2.1f;
    private const float Rise = 1.25f;
    private const float Back = -0.3f;

    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    public static BuildingModel Model { get; } = new(Name, House.Footprint,
    [
        Hall.Plinth(Name, margin: 0.4f),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.TiledRoof(Name, overhang: 0.4f),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(0, PlinthHeight,
            Back + Depth / 2), new Vector2(0.8f, 1.4f), Palette.Door)),
        BuildingPiece.Of(Name, "windows", Windows),
        BuildingPiece.Of(Name, "barrel", builder => Barrel.Add(builder, new Vector3(1.75f, 0, 1.2f), scale: 0.85f)),
    ]);

    private static void Walls(ShapeBuilder builder)
    {
        Hall.Walls(builder, Palette.Wall, Palette.Wall);
    }

    private static void Windows(ShapeBuilder builder)
    {
        var front = Back + Depth / 2;
        BuildingKit.Window(builder, new Vector3(-0.95f, PlinthHeight + 1.1f, front), Quaternion.Identity,
            size: 0.7f);
        BuildingKit.Window(builder, new Vector3(0.95f, PlinthHeight + 1.1f, front), Quaternion.Identity, size: 0.7f);
        House.SideWindows(builder, Width / 2, PlinthHeight + 1.1f, Back);
        builder.Ball(new Vector3(0, Hall.Eaves.Y + Rise * 0.42f, front + 0.02f), new Vector3(0.28f, 0.28f, 0.06f),
            Palette.Bark, detail: 0);
        builder.Ball(new Vector3(0, Hall.Eaves.Y + Rise * 0.42f, front + 0.06f), new Vector3(0.19f, 0.19f, 0.04f),
            Palette.Glass, detail: 0);
    }
}
