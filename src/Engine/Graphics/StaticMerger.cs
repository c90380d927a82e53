namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Bakes static renderers into a few big meshes, once, when they are first drawn, so that a still landscape costs a
/// handful of draws. A batch one of whose renderers stops drawing, stops being static or changes its look is baked
/// again from the rest, and one that a renderer becoming static would join is baked again with it.
/// </summary>
internal sealed class StaticMerger
{
    /// <summary>The edge of the square patches of ground that batches are cut into, so culling still helps.</summary>
    public const float PatchSize = 12;

    /// <summary>
    /// The edge of the squares a patch's batch is sectioned into, so that one only partly in view sends the card
    /// only the triangles of the squares that are: four by four to a patch.
    /// </summary>
    public const float SectionSize = PatchSize / 4;

    private readonly List<MergedBatch> _batches = [];
    private readonly HashSet<ModelRenderer> _merged = new(ReferenceEqualityComparer.Instance);
    private readonly List<ModelRenderer> _pending = [];
    private readonly HashSet<(Material, int, (int, int))> _joined = [];

    public List<MergedBatch> Batches => _batches;

    public bool IsMerged(ModelRenderer renderer) => _merged.Contains(renderer);

    /// <summary>Whether a renderer may be baked: it never moves, is opaque and has no values of its own.</summary>
    public static bool CanMerge(ModelRenderer renderer) =>
        renderer.IsStatic && renderer.Mesh.IndexCount > 0 && renderer.Values == ShaderValues.None
        && !renderer.Material.Transparent && renderer.Material.Shader != ShaderKind.Sprite;

    public void Update()
    {
        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            if (!_batches[i].IsWhole)
            {
                Dissolve(_batches[i]);
                _batches.RemoveAt(i);
            }
        }

        _pending.Clear();
        foreach (var renderer in ModelRenderer.All)
        {
            if (CanMerge(renderer) && !_merged.Contains(renderer))
            {
                _pending.Add(renderer);
            }
        }

        if (_pending.Count > 0)
        {
            Reopen();
            Bake();
        }
    }

    /// <summary>Takes apart the batches that pending renderers belong in, so that they are baked as one again.</summary>
    private void Reopen()
    {
        _joined.Clear();
        foreach (var renderer in _pending)
        {
            _joined.Add(KeyOf(renderer));
        }

        for (var i = _batches.Count - 1; i >= 0; i--)
        {
            var batch = _batches[i];
            if (_joined.Contains((batch.Material, batch.Layer, batch.Patch)))
            {
                Dissolve(batch);
                _pending.AddRange(batch.Members);
                _batches.RemoveAt(i);
            }
        }
    }

    private static (Material, int, (int, int)) KeyOf(ModelRenderer renderer) =>
        (renderer.Material, renderer.SceneObject.Layer, Patch(renderer));

    private void Dissolve(MergedBatch batch)
    {
        foreach (var member in batch.Members)
        {
            _merged.Remove(member);
        }
    }

    private void Bake()
    {
        foreach (var group in _pending.GroupBy(KeyOf))
        {
            // Neighbours side by side, so that each square of the patch is one run of the batch's indices.
            List<ModelRenderer> members = [.. group.OrderBy(Section)];
            var (material, layer, patch) = group.Key;
            var mesh = Merge($"{material.Name} (static)", members);
            mesh.Sections = members.Count == 1 ? Moved(members[0]) : Sections(members);
            _batches.Add(new MergedBatch(material, layer, patch, mesh, members));
            _merged.UnionWith(members);
        }
    }

    private static (int X, int Z) Patch(ModelRenderer renderer)
    {
        var center = WorldBounds(renderer).Center;
        return (Maths.Floor(center.X / PatchSize), Maths.Floor(center.Z / PatchSize));
    }

    /// <summary>Which square of the ground a renderer stands in, as one number that orders the squares.</summary>
    private static long Section(ModelRenderer renderer)
    {
        var center = WorldBounds(renderer).Center;
        return ((long)Maths.Floor(center.Z / SectionSize) << 32) + Maths.Floor(center.X / SectionSize);
    }

    /// <summary>
    /// The runs of a batch's indices that each square's members make, in the order <see cref="Merge"/> lays them,
    /// with the box round each run.
    /// </summary>
    private static MeshSection[] Sections(List<ModelRenderer> members)
    {
        var sections = new List<MeshSection>();
        var index = 0;
        for (var start = 0; start < members.Count;)
        {
            var key = Section(members[start]);
            var (first, bounds) = (index, WorldBounds(members[start]));
            var end = start;
            for (; end < members.Count && Section(members[end]) == key; end++)
            {
                bounds = bounds.Including(WorldBounds(members[end]));
                index += members[end].Mesh.IndexCount;
            }

            sections.Add(new MeshSection(first, index - first, bounds));
            start = end;
        }

        // A batch of more squares than a draw can name is drawn whole.
        return sections.Count is > 1 and <= Mesh.MaxSections ? [.. sections] : [];
    }

    /// <summary>The sections a lone member's mesh was cut into, where the member stands.</summary>
    private static MeshSection[] Moved(ModelRenderer member)
    {
        var world = member.Transform.WorldMatrix;
        return [.. member.Mesh.Sections.Select(section => section with { Bounds = section.Bounds.Transformed(world) })];
    }

    private static Bounds WorldBounds(ModelRenderer renderer) =>
        renderer.Mesh.Bounds.Transformed(renderer.Transform.WorldMatrix);

    /// <summary>One mesh in world space holding the triangles of all the renderers.</summary>
    public static Mesh Merge(string name, List<ModelRenderer> renderers)
    {
        var vertices = renderers.Sum(renderer => renderer.Mesh.VertexCount);
        var indexCount = renderers.Sum(renderer => renderer.Mesh.IndexCount);
        var withUvs = renderers.Any(renderer => renderer.Mesh.Uvs.Length > 0);
        var mesh = new Mesh(name)
        {
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Colors = new Color32[vertices],
            Uvs = withUvs ? new Vector2[vertices] : [],
            Indices = new int[indexCount],
        };

        var vertex = 0;
        var index = 0;
        foreach (var renderer in renderers)
        {
            var source = renderer.Mesh;
            var world = renderer.Transform.WorldMatrix;
            var turn = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
            for (var i = 0; i < source.VertexCount; i++)
            {
                mesh.Positions[vertex + i] = Vector3.Transform(source.Positions[i], world);
                mesh.Normals[vertex + i] = i < source.Normals.Length
                    ? Vector3.TransformNormal(source.Normals[i], turn).Normalized
                    : Vector3.Up;
                mesh.Colors[vertex + i] = i < source.Colors.Length ? source.Colors[i] : new Color32(255, 255, 255);
                if (withUvs && i < source.Uvs.Length)
                {
                    mesh.Uvs[vertex + i] = source.Uvs[i];
                }
            }

            for (var i = 0; i < source.IndexCount; i++)
            {
                mesh.Indices[index++] = source.Indices[i] + vertex;
            }

            vertex += source.VertexCount;
        }

        mesh.Changed();
        return mesh;
    }
}
