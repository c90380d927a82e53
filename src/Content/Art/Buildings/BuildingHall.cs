using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The start most workshops and houses share: a stone plinth, framed walls standing on it with a gable at each
/// end, and a roof over them, its ridge running from front to back. Each building adds its own door, windows and
/// machinery to these.
/// </summary>
/// <param name="Width">The walls' width across x.</param>
/// <param name="Depth">The walls' depth along z.</param>
/// <param name="WallHeight">The walls' height above the plinth.</param>
/// <param name="Rise">How far the ridge stands above the walls' top.</param>
/// <param name="Back">Where the walls' middle lies on z, back from the building's foot.</param>
/// <param name="PlinthHeight">The plinth's height, which the walls stand on.</param>
internal sealed record BuildingHall(float Width, float Depth, float WallHeight, float Rise, float Back,
    float PlinthHeight)
{
    /// <summary>How much wider and deeper than the walls the plinth is, unless a building says otherwise.</summary>
    public const float PlinthMargin = 0.3f;

    /// <summary>The middle of the walls' foot, on the plinth.</summary>
    public Vector3 Floor => new(0, PlinthHeight, Back);

    /// <summary>The middle of the walls' top, where the gables and the roof start.</summary>
    public Vector3 Eaves => new(0, PlinthHeight + WallHeight, Back);

    /// <summary>The stone slab under the walls.</summary>
    public BuildingPiece Plinth(string building, float margin = PlinthMargin) =>
        BuildingPiece.Of(building, "plinth", builder => BuildingKit.Plinth(builder, new Vector3(0, 0, Back),
            new Vector2(Width + margin, Depth + margin), PlinthHeight));

    /// <summary>The framed walls on the plinth and the gables on them.</summary>
    public void Walls(ShapeBuilder builder, Color wall, Color gable, float beam = BuildingKit.Beam)
    {
        BuildingKit.FramedWalls(builder, Floor, new Vector3(Width, WallHeight, Depth), wall, beam);
        BuildingKit.Gables(builder, Eaves, Width, Depth, Rise, gable);
    }

    /// <summary>A roof of wooden shingles over the walls, laid as asked.</summary>
    public BuildingPiece ShingledRoof(string building, float overhang, Color colour, int rows = 4, int perRow = 4,
        string name = "roof", ShingleLaying laying = ShingleLaying.Boxes) =>
        BuildingPiece.Of(building, name, builder => BuildingKit.ShingledRoof(builder, Eaves, Width, Depth, Rise,
            overhang, colour, rows, perRow, laying));

    /// <summary>A roof of tile rows over the walls, in the roof colour unless one is given, laid as asked.</summary>
    public BuildingPiece TiledRoof(string building, float overhang, Color? colour = null, int rows = 3,
        int tilesPerRow = 2, string name = "roof", ShingleLaying laying = ShingleLaying.Boxes) =>
        BuildingPiece.Of(building, name, builder => BuildingKit.TiledRoof(builder, Eaves, Width, Depth, Rise,
            overhang, rows, tilesPerRow, colour, laying));
}
