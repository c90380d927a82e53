/*
 * Gathers geometry in lists that a graphic fills through Vertex, Triangle and Quad, and copies it
 * to a mesh in WriteTo. Clear has to come before a new shape, or the new vertices join the old
 * ones. The position, color and uv lists run in parallel, and triangles refer to them by the index
 * Vertex returns.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Collects the vertices and triangles of one graphic, then writes them into its mesh, reusing the mesh's arrays
/// when they are large enough.
/// </summary>
public sealed class UiMeshBuilder
{
    private static readonly Vector3 Facing = -Vector3.UnitZ;

    private readonly List<Vector3> _positions = [];
    private readonly List<Color32> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _positions.Count;

    public void Clear()
    {
        _positions.Clear();
        _colors.Clear();
        _uvs.Clear();
        _indices.Clear();
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Vertex(Vector2 position, Color32 color, Vector2 uv = default)
    {
        _positions.Add(new Vector3(position, 0));
        _colors.Add(color);
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>An upright quad; the texture's v runs down from the top of <paramref name="uv"/>.</summary>
    public void Quad(Rect rect, Color32 color, Rect uv = default)
    {
        var first = Vertex(rect.Min, color, new Vector2(uv.X, uv.Y + uv.Height));
        Vertex(new Vector2(rect.Max.X, rect.Min.Y), color, new Vector2(uv.X + uv.Width, uv.Y + uv.Height));
        Vertex(rect.Max, color, new Vector2(uv.X + uv.Width, uv.Y));
        Vertex(new Vector2(rect.Min.X, rect.Max.Y), color, new Vector2(uv.X, uv.Y));
        // The corners run counter-clockwise from the lower left and share a diagonal: with first
        // at 4, the triangles are 4, 5, 6 and 4, 6, 7.
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
    }

    public void WriteTo(Mesh mesh)
    {
        var count = _positions.Count;
        // Arrays are replaced when too short or far too long: 10 vertices keep any length from 10
        // to 104. The length of Positions decides for the other vertex arrays too.
        if (mesh.Positions.Length < count || mesh.Positions.Length > 4 * count + 64)
        {
            mesh.Positions = new Vector3[count];
            mesh.Normals = new Vector3[count];
            mesh.Colors = new Color32[count];
            mesh.Uvs = new Vector2[count];
            // Filled only on allocation, as the normals are the same for any shape.
            Array.Fill(mesh.Normals, Facing);
        }

        _positions.CopyTo(mesh.Positions);
        _colors.CopyTo(mesh.Colors);
        _uvs.CopyTo(mesh.Uvs);
        // Clears what a longer, earlier shape left behind the current vertices.
        Array.Clear(mesh.Positions, count, mesh.Positions.Length - count);
        Array.Clear(mesh.Colors, count, mesh.Colors.Length - count);
        if (mesh.Indices.Length < _indices.Count)
        {
            mesh.Indices = new int[_indices.Count];
        }

        _indices.CopyTo(mesh.Indices);
        // The index array only grows and may end in old entries, so the current count is passed
        // along.
        mesh.Changed(_indices.Count);
    }
}
