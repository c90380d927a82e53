using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Particles;

/// <summary>
/// A mesh rebuilt every frame into arrays sized once for the most it may hold. Vertices beyond those in use sit on
/// the first one, where no triangle uses them and the bounds stay tight.
/// </summary>
internal sealed class DynamicMesh(string name)
{
    private bool _isEmpty = true;

    public Mesh Mesh { get; } = new(name);

    public Vector3[] Positions => Mesh.Positions;

    public Vector3[] Normals => Mesh.Normals;

    public Color32[] Colors => Mesh.Colors;

    public Vector2[] Uvs => Mesh.Uvs;

    public int[] Indices => Mesh.Indices;

    public int VertexCapacity => Mesh.Positions.Length;

    public void Reserve(int vertices, int indices)
    {
        if (Mesh.Positions.Length == vertices && Mesh.Indices.Length == indices)
        {
            return;
        }

        Mesh.Positions = new Vector3[vertices];
        Mesh.Normals = new Vector3[vertices];
        Mesh.Colors = new Color32[vertices];
        Mesh.Uvs = new Vector2[vertices];
        Mesh.Indices = new int[indices];
        _isEmpty = true;
        Mesh.Changed(indexCount: 0);
    }

    /// <summary>
    /// Hands the renderer the first so many vertices and indices, unless it already has none of either.
    /// </summary>
    public void Finish(int vertices, int indices)
    {
        if (indices == 0 && _isEmpty)
        {
            return;
        }

        var positions = Mesh.Positions;
        positions.AsSpan(vertices).Fill(vertices > 0 ? positions[0] : Vector3.Zero);
        _isEmpty = indices == 0;
        Mesh.Changed(indices);
    }
}
