using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// A building that goes up piece by piece: its pieces in the order they are built, from the ground up, each a
/// separate named child, so that a purchase zone can show as many as have been paid for. It stands with its
/// origin on the ground at the middle of its footprint, door forward. A building that works has moving pieces,
/// which <see cref="BuildingMachinery"/> runs, and may have chimneys, which <see cref="BuildingSmoke"/> puffs from.
/// </summary>
/// <param name="Footprint">The ground it covers, across x and along z, roofs and props included.</param>
public sealed record BuildingModel(string Name, Vector2 Footprint, IReadOnlyList<BuildingPiece> Pieces)
{
    /// <summary>How its moving pieces go while it works; none for a building that stands still.</summary>
    public IReadOnlyList<PieceMotion> Motions { get; init; } = [];

    /// <summary>The tops of its chimneys in its own space, where smoke rises while it works.</summary>
    public IReadOnlyList<Vector3> Chimneys { get; init; } = [];

    public int TriangleCount => Pieces.Sum(piece => piece.Mesh.TriangleCount);

    /// <summary>The whole building as one detached tree.</summary>
    /// <param name="isStatic">Whether its pieces never move, as in a building that already stands when a location
    /// loads, so that they may be merged with their neighbours; a building whose pieces grow in must not be.</param>
    public SceneObject Build(bool isStatic = false) => BuildStage(Pieces.Count, isStatic);

    /// <summary>The building with only its first so many pieces up, the rest left out.</summary>
    public SceneObject BuildStage(int pieces, bool isStatic = false)
    {
        var root = new SceneObject(Name);
        foreach (var piece in Pieces.Take(pieces))
        {
            var part = root.AddChild(piece.Name, piece.Foot);
            // A moving part is never merged, however still the rest of the building stands.
            var holder = piece.Spindle is { } spindle ? part.AddChild(BuildingPiece.SpindleName, spindle) : part;
            holder.Add(new ModelRenderer(piece.Mesh, ArtMaterials.Lit) { IsStatic = isStatic && piece.Spindle is null });
        }

        return root;
    }

    /// <summary>Sets the building down in a scene with its first so many pieces up, door turned by a heading.</summary>
    /// <param name="yaw">The compass heading of its door: 0 faces +z, 180 faces the camera.</param>
    public SceneObject AddTo(Scene scene, Vector3 position, float yaw, int? pieces = null, bool isStatic = false)
    {
        var building = scene.Add(BuildStage(pieces ?? Pieces.Count, isStatic));
        building.Transform.Place(position, Quaternion.FromYaw(yaw));
        return building;
    }

    /// <summary>The piece of a name, which must be one of the building's.</summary>
    public BuildingPiece Piece(string name) => Pieces.FirstOrDefault(piece => piece.Name == name)
        ?? throw new KeyNotFoundException($"{Name} has no piece '{name}'.");
}
