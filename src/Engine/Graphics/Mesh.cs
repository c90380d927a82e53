namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Triangles with a position, normal and colour per vertex, and texture coordinates where a texture is drawn.
/// Change the arrays freely, then call <see cref="Changed"/> so that the renderer uploads them again.
/// </summary>
public sealed class Mesh(string name)
{
    /// <summary>The most sections a mesh is cut into: one bit of a draw's mask for each.</summary>
    public const int MaxSections = 64;

    public string Name { get; } = name;

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Color32[] Colors { get; set; } = [];

    /// <summary>Empty, or one pair per vertex; (0, 0) is the top left of a texture, where its rows start.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>
    /// Empty, or for each vertex the part of a figure it belongs to, which the figure's pose places (see
    /// <see cref="FigurePose"/>).
    /// </summary>
    public byte[] PartIndices { get; set; } = [];

    /// <summary>Three vertex indices per triangle, counter-clockwise seen from the front.</summary>
    public int[] Indices { get; set; } = [];

    /// <summary>How many of <see cref="Indices"/> are drawn; a pooled buffer may hold more.</summary>
    public int IndexCount { get; set; }

    public Bounds Bounds { get; private set; }

    /// <summary>
    /// Runs of <see cref="Indices"/> that may be drawn alone: for a big static mesh that is often only partly in view,
    /// runs that lie together in world space; for a figure's merged mesh, one run a part, so that hidden parts are
    /// left out. At most <see cref="MaxSections"/>, and empty for a mesh that is drawn whole.
    /// </summary>
    public MeshSection[] Sections { get; set; } = [];

    /// <summary>Goes up at every change, so that a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => IndexCount / 3;

    /// <summary>Takes note of new contents: bounds, drawn count and version.</summary>
    public void Changed(int? indexCount = null)
    {
        IndexCount = indexCount ?? Indices.Length;
        Bounds = Positions.Length == 0 ? default : BoundsOf(Positions);
        Version++;
    }

    private static Bounds BoundsOf(Vector3[] positions)
    {
        var bounds = new Bounds(positions[0], positions[0]);
        foreach (var position in positions)
        {
            bounds = bounds.Including(position);
        }

        return bounds;
    }
}
