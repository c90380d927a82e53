namespace Quillmoor.Engine.Graphics;

/// <summary>Draws a mesh with a material at its object's place, for every camera whose mask holds its layer.</summary>
public class ModelRenderer : Component
{
    private static readonly Registry<ModelRenderer> Running = new();

    static ModelRenderer() => Statics.OnReset(Running.Clear);

    /// <summary>
    /// How many calls a renderer that moved or changed must be drawn alike before it counts as still again. A tree
    /// shaken at every blow of the axe stays among the moving casters while it is worked, instead of sending the kept
    /// shadows to be drawn again twice a blow.
    /// </summary>
    private const int SettleCalls = 90;

    // How it was drawn when last asked whether it stays still, and for how many calls in a row it has been so.
    private (Mesh? Mesh, int Version, ShaderValues Values, Matrix4x4 World) _seen;
    private int _unchangedCalls;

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
    /// Whether it is drawn as on the last call, at the same place with the same mesh, contents and values, and, if
    /// it ever moved or changed since it was first seen, has been for <see cref="SettleCalls"/> calls; each call
    /// takes note of how it is drawn now.
    /// </summary>
    internal bool StaysStill()
    {
        ref readonly var world = ref Transform.WorldMatrix;
        var firstSeen = _seen.Mesh is null;
        var alike = Mesh == _seen.Mesh && Mesh.Version == _seen.Version && Values == _seen.Values
            && world == _seen.World;
        _seen = (Mesh, Mesh.Version, Values, world);
        _unchangedCalls = firstSeen ? SettleCalls : alike ? Math.Min(_unchangedCalls + 1, SettleCalls) : 0;
        return alike && _unchangedCalls >= SettleCalls;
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
