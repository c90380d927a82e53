using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// One piece of a building, drawn in the building's space and stored around its foot, so that a piece that grows in
/// from nothing rises from where it stands rather than from the building's middle.
/// </summary>
/// <param name="Foot">Where the piece's foot lies in the building: the middle of its lowest level.</param>
public sealed record BuildingPiece(string Name, Mesh Mesh, Vector3 Foot)
{
    /// <summary>A piece whose shape is drawn where it stands in the building.</summary>
    /// <param name="building">The building's name, which with the piece's names its mesh.</param>
    public static BuildingPiece Of(string building, string name, Action<ShapeBuilder> shape)
    {
        var builder = new ShapeBuilder();
        shape(builder);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var vertex = 0; vertex < builder.VertexCount; vertex++)
        {
            (low, high) = (Vector3.Min(low, builder.PositionAt(vertex)), Vector3.Max(high, builder.PositionAt(vertex)));
        }

        var foot = builder.VertexCount == 0 ? Vector3.Zero : ((low + high) / 2) with { Y = low.Y };
        for (var vertex = 0; vertex < builder.VertexCount; vertex++)
        {
            builder.SetPosition(vertex, builder.PositionAt(vertex) - foot);
        }

        return new BuildingPiece(name, builder.ToMesh($"{building} {name}"), foot);
    }
}
