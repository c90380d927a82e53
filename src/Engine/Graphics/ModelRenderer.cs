namespace Quillmoor.Engine.Graphics;

/// <summary>Draws a mesh with a material at its object's place, for every camera whose mask holds its layer.</summary>
public class ModelRenderer : Component
{
    private static readonly Registry<ModelRenderer> Running = new();

    static ModelRenderer() => Statics.OnReset(Running.Clear);

    // How it was drawn when last asked whether it stays still.
    private (Mesh? Mesh, int Version, ShaderValues Values, Matrix4x4 World) _seen;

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

    /// <summary>
    /// Whether it is drawn as on the last call, at the same place with the same mesh, contents and values; each call
    /// takes note of how it is drawn now.
    /// </summary>
    internal bool StaysStill()
    {
        ref readonly var world = ref Transform.WorldMatrix;
        var still = Mesh == _seen.Mesh && Mesh.Version == _seen.Version && Values == _seen.Values
            && world == _seen.World;
        _seen = (Mesh, Mesh.Version, Values, world);
        return still;
    }

    /// <summary>The figure that draws this renderer as one of its parts, if any.</summary>
    internal FigureRenderer? Figure { get; set; }

    protected override void OnEnable()
    {
        Running.Add(this);
        SceneObject.FindAbove<FigureRenderer>()?.Notice(this);
    }

    protected override void OnDisable() => Running.Remove(this);
}
