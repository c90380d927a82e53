using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Resources.Materials;

namespace Quillmoor.Game.Resources.Emitters;

/// <summary>
/// Draws the shown parts of an emitter as one mesh. Merged meshes are kept under an id in a cache that every
/// combiner shares, so all emitters of one model build each damage stage once.
/// </summary>
public sealed partial class RuntimeMeshCombiner : Component
{
    private static readonly Dictionary<string, CacheData> Cache = [];

    private readonly List<SourceData> _sources = [];
    private bool _sourcesCollected;
    private Mesh? _mesh;
    private Mesh? _merged;
    private Material? _originalMaterial;
    private bool _golden;

    static RuntimeMeshCombiner() => Statics.OnReset(Cache.Clear);

    /// <summary>The object whose renderers below it are merged.</summary>
    public required SceneObject MeshFiltersRoot { get; init; }

    /// <summary>The renderer that draws the merged mesh.</summary>
    public required ModelRenderer Renderer { get; init; }

    /// <summary>The id used when a merge is given none.</summary>
    public string MeshId { get; init; } = "";

    public TriggerType Trigger { get; init; } = TriggerType.Manual;

    /// <summary>The sources, in the order they were found.</summary>
    public IReadOnlyList<SourceData> Sources => _sources;

    /// <summary>The merged mesh as it is cached, in its own colours.</summary>
    public Mesh? MergedMesh => _merged;

    /// <summary>The material of the merged mesh as it is cached, never the golden one.</summary>
    public Material? OriginalMaterial => _originalMaterial;

    /// <summary>Draws the merged mesh in the golden look, leaving the cache as it is.</summary>
    [NotCopied]
    public bool Golden
    {
        get => _golden;
        set
        {
            _golden = value;
            Apply();
        }
    }

    /// <summary>The number of merged meshes kept, for all combiners together.</summary>
    public static int CachedCount => Cache.Count;

    /// <summary>
    /// Records every renderer below the root, shown or not, with the mesh and material it has now. Only the first
    /// call records: sources are fixed before any part breaks or turns gold, so that every merge, and every cached
    /// stage, is built from the same plain parts in the same order.
    /// </summary>
    public void CollectSources()
    {
        if (_sourcesCollected)
        {
            return;
        }

        _sourcesCollected = true;
        foreach (var renderer in MeshFiltersRoot.FindAllBelow<ModelRenderer>(includeInactive: true))
        {
            if (renderer != Renderer)
            {
                _sources.Add(new SourceData(renderer, renderer.Mesh, renderer.Material));
            }
        }
    }

    /// <summary>Merges the shown sources, or takes the merge of the id from the cache when asked to.</summary>
    public void Combine(string? meshId = null, bool useCache = false)
    {
        CollectSources();
        var id = string.IsNullOrEmpty(meshId) ? MeshId : meshId;
        if (useCache && !string.IsNullOrEmpty(id) && Cache.TryGetValue(id, out var cached)
            && cached.EnabledRenderers.Length == _sources.Count)
        {
            for (var i = 0; i < _sources.Count; i++)
            {
                _sources[i].Renderer.Enabled = cached.EnabledRenderers[i];
            }

            _merged = cached.Mesh;
            _originalMaterial = cached.Material;
            Apply();
            return;
        }

        Merge(id);
        Apply();
    }

    protected override void OnCreate()
    {
        if (Trigger == TriggerType.OnCreate)
        {
            Combine();
        }
    }

    protected override void OnStart()
    {
        if (Trigger == TriggerType.OnFirstFrame)
        {
            Combine();
        }
    }

    private void Apply()
    {
        if (_merged is null || _originalMaterial is null)
        {
            return;
        }

        if (_golden && GoldenLook.LoadMaterial() is { } gold)
        {
            Renderer.Mesh = GoldenLook.MeshOf(_merged);
            Renderer.Material = gold;
        }
        else
        {
            Renderer.Mesh = _merged;
            Renderer.Material = _originalMaterial;
        }
    }
}
