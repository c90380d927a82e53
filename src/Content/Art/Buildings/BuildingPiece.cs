using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// One piece of a building, drawn in the building's space and stored around its foot, so that a piece that grows in
/// from nothing rises from where it stands rather than from the building's middle. A piece of machinery that turns,
/// rocks or bobs while the building works is drawn around its spindle instead: the point it moves about, which then
/// sits below the piece's foot as a child of its own, so that the piece can grow in and move apart.
/// </summary>
/// <param name="Foot">Where the piece's foot lies in the building: the middle of its lowest level.</param>
/// <param name="Spindle">Where a moving piece's spindle lies from its foot; none for a piece that stands still.</param>
public sealed record BuildingPiece(string Name, Mesh Mesh, Vector3 Foot, Vector3? Spindle = null)
{
    /// <summary>The name of the child that carries a moving piece's mesh round its spindle.</summary>
    public const string SpindleName = "Spindle";

    /// <summary>The path of the moving part below the building, for the clips that move it.</summary>
    public string MovingPath => $"{Name}/{SpindleName}";

    /// <summary>A piece whose shape is drawn where it stands in the building.</summary>
    /// <param name="building">The building's name, which with the piece's names its mesh.</param>
    public static BuildingPiece Of(string building, string name, Action<ShapeBuilder> shape)
    {
        var builder = Draw(shape);
        var foot = FootOf(builder);
        Shift(builder, foot);
        return new BuildingPiece(name, builder.ToMesh($"{building} {name}"), foot);
    }

    /// <summary>A piece of machinery, drawn where it stands in the building, that moves about a spindle there.</summary>
    public static BuildingPiece Moving(string building, string name, Vector3 spindle, Action<ShapeBuilder> shape)
    {
        var builder = Draw(shape);
        var foot = FootOf(builder);
        Shift(builder, spindle);
        return new BuildingPiece(name, builder.ToMesh($"{building} {name}"), foot, spindle - foot);
    }

    private static ShapeBuilder Draw(Action<ShapeBuilder> shape)
    {
        var builder = new ShapeBuilder();
        shape(builder);
        return builder;
    }

    private static Vector3 FootOf(ShapeBuilder builder)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var vertex = 0; vertex < builder.VertexCount; vertex++)
        {
            (low, high) = (Vector3.Min(low, builder.PositionAt(vertex)), Vector3.Max(high, builder.PositionAt(vertex)));
        }

        return builder.VertexCount == 0 ? Vector3.Zero : ((low + high) / 2) with { Y = low.Y };
    }

    private static void Shift(ShapeBuilder builder, Vector3 origin)
    {
        for (var vertex = 0; vertex < builder.VertexCount; vertex++)
        {
            builder.SetPosition(vertex, builder.PositionAt(vertex) - origin);
        }
    }
}
