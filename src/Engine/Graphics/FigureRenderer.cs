namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Draws a character built of parts that its animation moves (every <see cref="ModelRenderer"/> below this object)
/// in one call a pass for each material they use, instead of one a part. The parts keep their renderers, which go on
/// being shown, hidden, tinted and flashed as before; the figure merges their meshes once, and every frame sends
/// where each part stands. A part added, taken off or given another mesh merges them again; a part that fades is
/// drawn on its own while it does.
/// </summary>
public sealed class FigureRenderer : Component
{
    private static readonly Registry<FigureRenderer> Running = new();

    static FigureRenderer() => Statics.OnReset(Running.Clear);

    private readonly List<FigureGroup> _groups = [];
    private bool _stale = true;

    /// <summary>Every figure between its enable and disable hooks.</summary>
    public static Registry<FigureRenderer> All => Running;

    /// <summary>
    /// How many calls a pass draws the figure in: one for each material (and layer) its parts use, more for very
    /// many parts.
    /// </summary>
    public int Draws => _groups.Count;

    internal List<FigureGroup> Groups => _groups;

    /// <summary>Whether the figure draws the renderer this frame, so that it is not drawn on its own as well.</summary>
    internal bool Holds(ModelRenderer renderer) =>
        IsRunning && !_stale && renderer.Figure == this && FigureGroup.Draws(renderer);

    /// <summary>A renderer below the figure came into play, perhaps one that the merged meshes lack.</summary>
    internal void Notice(ModelRenderer renderer) => _stale |= renderer.Figure != this && CanJoin(renderer);

    /// <summary>Merges again where parts changed, and takes where every part stands this frame.</summary>
    internal void Prepare()
    {
        if (_stale || !IsCurrent())
        {
            Merge();
        }

        foreach (var group in _groups)
        {
            group.Place();
        }
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        _stale = true;
    }

    protected override void OnDisable() => Running.Remove(this);

    private bool IsCurrent()
    {
        foreach (var group in _groups)
        {
            if (!group.IsCurrent())
            {
                return false;
            }
        }

        return true;
    }

    private void Merge()
    {
        foreach (var group in _groups)
        {
            foreach (var part in group.Parts)
            {
                if (part.Figure == this)
                {
                    part.Figure = null;
                }
            }
        }

        _groups.Clear();
        var found = new List<ModelRenderer>();
        SceneObject.Collect(found, includeInactive: true);
        var byMaterial = new List<(Material Material, int Layer, List<ModelRenderer> Parts)>();
        foreach (var renderer in found)
        {
            if (!CanJoin(renderer))
            {
                continue;
            }

            var layer = renderer.SceneObject.Layer;
            var at = byMaterial.FindLastIndex(entry => entry.Material == renderer.Material && entry.Layer == layer);
            if (at < 0 || byMaterial[at].Parts.Count == FigurePose.MaxParts)
            {
                byMaterial.Add((renderer.Material, layer, []));
                at = byMaterial.Count - 1;
            }

            byMaterial[at].Parts.Add(renderer);
            renderer.Figure = this;
        }

        foreach (var (material, layer, parts) in byMaterial)
        {
            _groups.Add(new FigureGroup(material, layer, parts, $"{SceneObject.Name} ({material.Name})"));
        }

        _stale = false;
    }

    // Static renderers are batched with the land; blended, sprite and sea materials draw as they always have.
    private bool CanJoin(ModelRenderer renderer) =>
        renderer.IsAlive && !renderer.IsStatic && renderer.Mesh.IndexCount > 0 && renderer.Mesh.Sections.Length == 0
        && !renderer.Material.Transparent && renderer.Material.Shader is ShaderKind.Lit or ShaderKind.Unlit
        && renderer.SceneObject.FindAbove<FigureRenderer>() == this;
}
