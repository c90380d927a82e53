namespace Quillmoor.Engine.Graphics;

/// <summary>
/// The parts of a figure that share one material, merged into one mesh in their own spaces: every vertex keeps its
/// part's index, and every part is a section of its own, so that the whole group is drawn in one call in which the
/// parts shown stand where their objects are and the hidden ones are left out.
/// </summary>
internal sealed class FigureGroup
{
    private readonly ModelRenderer[] _parts;
    private readonly (Mesh Mesh, int Version)[] _built;

    public FigureGroup(Material material, int layer, IReadOnlyList<ModelRenderer> parts, string name)
    {
        Material = material;
        Layer = layer;
        _parts = [.. parts];
        _built = new (Mesh, int)[_parts.Length];
        Mesh = new Mesh(name);
        Merge();
    }

    public Material Material { get; }

    /// <summary>The layer of the parts' objects, which the cameras' masks choose by.</summary>
    public int Layer { get; }

    public Mesh Mesh { get; }

    public FigurePose Pose { get; } = new();

    /// <summary>The parts drawn this frame, a bit each; set by <see cref="Place"/>.</summary>
    public ulong Shown { get; private set; }

    /// <summary>The box around the parts drawn this frame, in world space.</summary>
    public Bounds Bounds { get; private set; }

    public ulong All => _parts.Length == Mesh.MaxSections ? ulong.MaxValue : (1UL << _parts.Length) - 1;

    public IReadOnlyList<ModelRenderer> Parts => _parts;

    /// <summary>Whether every part still draws the mesh, contents and material it was merged with.</summary>
    public bool IsCurrent()
    {
        for (var i = 0; i < _parts.Length; i++)
        {
            var part = _parts[i];
            if (!part.IsAlive || part.Mesh != _built[i].Mesh || part.Mesh.Version != _built[i].Version
                || part.Material != Material || part.SceneObject.Layer != Layer)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the group draws the part this frame; one that fades out is drawn on its own, blended.</summary>
    public static bool Draws(ModelRenderer part) => part.Values.Opacity >= 1;

    /// <summary>Takes each part's world matrix and values for this frame, and which are shown.</summary>
    public void Place()
    {
        var shown = 0UL;
        var bounds = default(Bounds);
        var any = false;
        for (var i = 0; i < _parts.Length; i++)
        {
            var part = _parts[i];
            if (!part.IsRunning || !Draws(part))
            {
                continue;
            }

            // A part shrunk to nothing (a load before it is picked up) would cost its triangles for no pixel.
            ref readonly var world = ref part.Transform.WorldMatrix;
            if (IsShrunkAway(world))
            {
                continue;
            }

            Pose.Worlds[i] = world;
            Pose.Values[i] = part.Values;
            shown |= 1UL << i;
            var placed = part.Mesh.Bounds.Transformed(world);
            bounds = any ? bounds.Including(placed) : placed;
            any = true;
        }

        Shown = shown;
        Bounds = bounds;
    }

    private static bool IsShrunkAway(in Matrix4x4 world) =>
        world.M11 == 0 && world.M12 == 0 && world.M13 == 0
        && world.M21 == 0 && world.M22 == 0 && world.M23 == 0
        && world.M31 == 0 && world.M32 == 0 && world.M33 == 0;

    private void Merge()
    {
        var vertices = 0;
        var indices = 0;
        var withUvs = false;
        foreach (var part in _parts)
        {
            vertices += part.Mesh.VertexCount;
            indices += part.Mesh.IndexCount;
            withUvs |= part.Mesh.Uvs.Length > 0;
        }

        var positions = new Vector3[vertices];
        var normals = new Vector3[vertices];
        var colors = new Color32[vertices];
        var uvs = withUvs ? new Vector2[vertices] : [];
        var partIndices = new byte[vertices];
        var merged = new int[indices];
        var sections = new MeshSection[_parts.Length];
        var vertex = 0;
        var index = 0;
        for (var i = 0; i < _parts.Length; i++)
        {
            var mesh = _parts[i].Mesh;
            var count = mesh.VertexCount;
            mesh.Positions.CopyTo(positions, vertex);
            Fill(normals.AsSpan(vertex, count), mesh.Normals, Vector3.UnitY);
            Fill(colors.AsSpan(vertex, count), mesh.Colors, new Color32(255, 255, 255));
            if (withUvs)
            {
                Fill(uvs.AsSpan(vertex, count), mesh.Uvs, Vector2.Zero);
            }

            partIndices.AsSpan(vertex, count).Fill((byte)i);
            for (var k = 0; k < mesh.IndexCount; k++)
            {
                merged[index + k] = mesh.Indices[k] + vertex;
            }

            sections[i] = new MeshSection(index, mesh.IndexCount, mesh.Bounds);
            _built[i] = (mesh, mesh.Version);
            vertex += count;
            index += mesh.IndexCount;
        }

        Mesh.Positions = positions;
        Mesh.Normals = normals;
        Mesh.Colors = colors;
        Mesh.Uvs = uvs;
        Mesh.PartIndices = partIndices;
        Mesh.Indices = merged;
        Mesh.Sections = sections;
        Mesh.Changed();
        Pose.Count = _parts.Length;
    }

    // A part's mesh may leave out normals or colours, as the renderer allows; they are filled as it would.
    private static void Fill<T>(Span<T> into, T[] from, T missing)
    {
        var copied = Math.Min(from.Length, into.Length);
        from.AsSpan(0, copied).CopyTo(into);
        into[copied..].Fill(missing);
    }
}
