namespace Quillmoor.Engine.Graphics;

/// <summary>Draws a mesh with a material at its object's place, for every camera whose mask holds its layer.</summary>
public class ModelRenderer : Component
{
    private static readonly Registry<ModelRenderer> Running = new();

    static ModelRenderer() => Statics.OnReset(Running.Clear);

    public ModelRenderer()
    {
    }

    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public ModelRenderer(Mesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
    }

    /// <summary>Every renderer between its enable and disable hooks, in the order they were enabled.</summary>
    public static Registry<ModelRenderer> All => Running;

    public required Mesh Mesh { get; set; }

    public required Material Material { get; set; }

    /// <summary>This renderer's own values on top of the shared material.</summary>
    public ShaderValues Values { get; set; } = ShaderValues.None;

    /// <summary>
    /// A renderer that stands still may be merged with others of its material when next drawn. Clear it before
    /// moving, scaling or changing the renderer: the merged copy is dropped and the renderer draws on its own again.
    /// </summary>
    public bool IsStatic { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
