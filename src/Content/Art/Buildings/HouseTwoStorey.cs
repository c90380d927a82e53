using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The home's third level: a second storey over the ground floor, and a railed balcony on posts over the door
/// that shelters it as a porch.
/// </summary>
internal static class HouseTwoStorey
{
    private const string Name = "House level 3";
    private const float PlinthHeight = 0.3f;
    private const float Width = 3.7f;
    private const float Depth = 2.4f;
    private const float GroundHeight = 2.0f;
    private const float UpperHeight = 1.7f;
    private const float Rise = 1.2f;
    private const float Back = -0.35f;
    private const float Front = Back + Depth / 2;
    private const float BalconyDepth = 0.85f;
    private const float Upper = PlinthHeight + GroundHeight;

    // The door keeps to one side and the balcony to the other, so that from above the balcony hides neither.
    private const float DoorX = -0.95f;
    private const float BalconyX = 0.75f;

    public static BuildingModel Model { get; } = new(Name, House.Footprint,
    [
        BuildingPiece.Of(Name, "plinth", Plinth),
        BuildingPiece.Of(Name, "ground floor", builder => BuildingKit.FramedWalls(builder,
            new Vector3(0, PlinthHeight, Back), new Vector3(Width, GroundHeight, Depth), Palette.Wall)),
        BuildingPiece.Of(Name, "upper floor", UpperFloor),
        BuildingPiece.Of(Name, "roof", builder => BuildingKit.TiledRoof(builder, Eaves, Width, Depth + 0.1f,
            Rise, overhang: 0.35f, laying: ShingleLaying.SeamedStrips)),
        BuildingPiece.Of(Name, "chimney", builder => HousePorched.Chimney(builder,
            new Vector3(-1.0f, Eaves.Y + 0.3f, Back - 0.45f), height: Rise + 0.1f)),
        BuildingPiece.Of(Name, "balcony", Balcony),
        BuildingPiece.Of(Name, "door", builder => BuildingKit.Door(builder, new Vector3(DoorX, PlinthHeight, Front),
            new Vector2(0.85f, 1.5f), Palette.Door)),
        BuildingPiece.Of(Name, "windows", Windows),
        BuildingPiece.Of(Name, "barrel", builder => Barrel.Add(builder, new Vector3(-1.9f, 0, 1.2f), scale: 0.75f)),
    ]);

    private static Vector3 Eaves => new(0, Upper + UpperHeight, Back);

    private static void Plinth(ShapeBuilder builder)
    {
        BuildingKit.Plinth(builder, new Vector3(0, 0, Back), new Vector2(Width + 0.3f, Depth + 0.3f), PlinthHeight);
    }

    /// <summary>The upper storey juts out a little over the lower one at the front and back, as timber houses do.</summary>
    private static void UpperFloor(ShapeBuilder builder)
    {
        // As the framed walls below it: square, the block's edges under the posts, the band and the roof, and all of
        // it standing on the floor below.
        var size = new Vector3(Width, UpperHeight, Depth + 0.1f);
        builder.BevelledBox(new Vector3(0, Upper + UpperHeight / 2, Back), size, bevel: 0, Palette.Wall,
            openBelow: true);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            builder.BevelledBox(new Vector3(x * size.X / 2, Upper + UpperHeight / 2, Back + z * size.Z / 2),
                new Vector3(0.22f, UpperHeight, 0.22f), bevel: 0, Palette.Bark, openBelow: true);
        }

        builder.BevelledBox(new Vector3(0, Upper + 0.06f, Back), size + new Vector3(0.16f, -UpperHeight + 0.16f, 0.16f),
            bevel: 0, Palette.Bark, openBelow: true);
        BuildingKit.Gables(builder, Eaves, size.X, size.Z, Rise, Palette.Wall);
    }

    private static void Balcony(ShapeBuilder builder)
    {
        const float width = 2.0f;
        var edge = Front + BalconyDepth;
        // Everything stands on the ground, the floor or the posts, and the camera never looks up at it; the posts and
        // rails are a few pixels across, too thin for a bevel to show.
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(BalconyX + side * width / 2, (PlinthHeight + Upper) / 2, edge - 0.12f),
                new Vector3(0.18f, Upper - PlinthHeight, 0.18f), bevel: 0, Palette.Bark, openBelow: true);
        }

        builder.BevelledBox(new Vector3(BalconyX, Upper - 0.05f, Front + BalconyDepth / 2), new Vector3(width + 0.3f, 0.18f,
            BalconyDepth + 0.1f), bevel: 0.05f, Palette.Plank.Shaded(0.9f), openBelow: true);
        const float rail = 0.75f;
        builder.BevelledBox(new Vector3(BalconyX, Upper + rail, edge), new Vector3(width + 0.3f, 0.12f, 0.14f),
            bevel: 0, Palette.Plank, openBelow: true);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(BalconyX + side * (width / 2 + 0.1f), Upper + rail, Front + BalconyDepth / 2),
                new Vector3(0.12f, 0.12f, BalconyDepth), bevel: 0, Palette.Plank, openBelow: true);
        }

        const int balusters = 6;
        for (var baluster = 0; baluster < balusters; baluster++)
        {
            var x = BalconyX - width / 2 + baluster * width / (balusters - 1);
            builder.BevelledBox(new Vector3(x, Upper + rail / 2, edge), new Vector3(0.09f, rail, 0.09f), bevel: 0,
                Palette.Plank.Shaded(0.92f), openBelow: true);
        }
    }

    private static void Windows(ShapeBuilder builder)
    {
        // As the cottage's, the windows are a few pixels across: their glass and bars are painted on.
        BuildingKit.Window(builder, new Vector3(BalconyX, PlinthHeight + 1.1f, Front), Quaternion.Identity, size: 0.7f,
            painted: true);

        House.SideWindows(builder, Width / 2, PlinthHeight + 1.15f, Back, painted: true);
        var upperFront = Front + 0.05f;
        BuildingKit.Door(builder, new Vector3(BalconyX, Upper, upperFront), new Vector2(0.75f, 1.3f), Palette.Glass,
            step: 0);
        BuildingKit.Window(builder, new Vector3(DoorX, Upper + 0.85f, upperFront), Quaternion.Identity, size: 0.7f,
            painted: true);
    }
}
