/*
 * Composes a static model from pieces of a shared hall and a few drawn here, all measured from the
 * same constants. Nothing moves, so no motions are set. Hall must stay declared above Model, whose
 * initialiser uses it immediately.
 */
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
    /// <summary>
    /// The middle of the hall in depth; the front wall is half of Depth further on, at z = 0.9.
    /// </summary>
    private const float Back = -0.3f;

    private static readonly BuildingHall Hall = new(Width, Depth, WallHeight, Rise, Back, PlinthHeight);

    /// <summary>
    /// House's own initialiser reads this property, and this one reads House.Footprint in turn;
    /// that works because Footprint is computed on each call and needs no initialised field.
    /// </summary>
    public static BuildingModel Model { get; } = new(Name, House.Footprint,
    [
        Hall.Plinth(Name, margin: 0.4f),
        BuildingPiece.Of(Name, "walls", Walls),
        Hall.TiledRoof(Name, overhang: 0.4f, laying: ShingleLaying.SeamedStrips),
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
        // The cottage's windows are a few pixels across, so their glass and bars are painted on frames set into the
        // walls.
        var front = Back + Depth / 2;
        foreach (var x in new[] { -0.95f, 0.95f })
        {
            BuildingKit.Window(builder, new Vector3(x, PlinthHeight + 1.1f, front), Quaternion.Identity, size: 0.7f,
                painted: true);
        }

        // Back centres these windows along the end walls, at the same height as the front pair.
        House.SideWindows(builder, Width / 2, PlinthHeight + 1.1f, Back, painted: true);

        // At 0.42 of the rise the gable is still 1.5 * 0.58 = 0.87 wide to each side, ample for
        // the radius.
        House.GableWindow(builder, new Vector3(0, Hall.Eaves.Y + Rise * 0.42f, front), radius: 0.28f);
    }
}
