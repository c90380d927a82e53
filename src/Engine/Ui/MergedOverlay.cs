using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// One mesh made of several interface graphics, each carried by its own matrix into a shared space. It remembers
/// what it was made of, mesh versions and matrices, and is made again only when that differs, so a still interface
/// neither rebuilds nor uploads anything.
/// </summary>
internal sealed class MergedOverlay
{
    private static readonly Vector3 Facing = -Vector3.UnitZ;

    private readonly List<Part> _parts = [];
    private readonly Mesh _mesh = new("Merged interface");

    /// <summary>The mesh of the draws linked from <paramref name="first"/> through <paramref name="next"/>.</summary>
    public Mesh Update(List<OverlayDraw> draws, List<int> next, int first)
    {
        if (!Matches(draws, next, first))
        {
            _parts.Clear();
            for (var i = first; i >= 0; i = next[i])
            {
                var draw = draws[i];
                _parts.Add(new Part(draw.Mesh, draw.Mesh.Version, draw.World));
            }

            Build();
        }

        return _mesh;
    }

    /// <summary>Lets go of the meshes it was made of; the next <see cref="Update"/> builds it again.</summary>
    public void Forget() => _parts.Clear();

    private bool Matches(List<OverlayDraw> draws, List<int> next, int first)
    {
        var part = 0;
        for (var i = first; i >= 0; i = next[i], part++)
        {
            var draw = draws[i];
            if (part == _parts.Count || _parts[part] != new Part(draw.Mesh, draw.Mesh.Version, draw.World))
            {
                return false;
            }
        }

        return part == _parts.Count;
    }

    private void Build()
    {
        var vertices = 0;
        var indices = 0;
        foreach (var part in _parts)
        {
            vertices += UsedVertices(part.Mesh);
            indices += part.Mesh.IndexCount;
        }

        Reserve(vertices, indices);
        var at = 0;
        var index = 0;
        foreach (var (mesh, _, world) in _parts)
        {
            var used = UsedVertices(mesh);
            for (var v = 0; v < used; v++)
            {
                _mesh.Positions[at + v] = Vector3.Transform(mesh.Positions[v], world);
                _mesh.Colors[at + v] = v < mesh.Colors.Length ? mesh.Colors[v] : new Color32(255, 255, 255);
                _mesh.Uvs[at + v] = v < mesh.Uvs.Length ? mesh.Uvs[v] : default;
            }

            for (var i = 0; i < mesh.IndexCount; i++)
            {
                _mesh.Indices[index++] = mesh.Indices[i] + at;
            }

            at += used;
        }

        // What a larger merge left beyond the end is put out of the way, as the mesh's bounds read it.
        Array.Fill(_mesh.Positions, _mesh.Positions.Length == 0 ? default : _mesh.Positions[0], at,
            _mesh.Positions.Length - at);
        _mesh.Changed(index);
    }

    /// <summary>Vertices up to the last one a triangle uses: an interface mesh's arrays may run on beyond them.</summary>
    private static int UsedVertices(Mesh mesh)
    {
        var last = -1;
        for (var i = 0; i < mesh.IndexCount; i++)
        {
            last = Math.Max(last, mesh.Indices[i]);
        }

        return last + 1;
    }

    /// <summary>Room for a merge, kept while it is large enough and not far too large.</summary>
    private void Reserve(int vertices, int indices)
    {
        if (_mesh.Positions.Length < vertices || _mesh.Positions.Length > 4 * vertices + 64)
        {
            var size = vertices + vertices / 2;
            _mesh.Positions = new Vector3[size];
            _mesh.Normals = new Vector3[size];
            _mesh.Colors = new Color32[size];
            _mesh.Uvs = new Vector2[size];
            Array.Fill(_mesh.Normals, Facing);
        }

        if (_mesh.Indices.Length < indices || _mesh.Indices.Length > 4 * indices + 96)
        {
            _mesh.Indices = new int[indices + indices / 2];
        }
    }

    /// <summary>A graphic's mesh as it was merged: which, at what version, and where.</summary>
    private readonly record struct Part(Mesh Mesh, int Version, Matrix4x4 World);
}
