namespace Quillmoor.Engine.Graphics;

/// <summary>Static renderers of one material, layer and patch of ground, baked into one mesh in world space.</summary>
internal sealed class MergedBatch(Material material, int layer, Mesh mesh, List<ModelRenderer> members)
{
    public Material Material { get; } = material;

    public int Layer { get; } = layer;

    public Mesh Mesh { get; } = mesh;

    public List<ModelRenderer> Members { get; } = members;

    /// <summary>Whether every member still draws; otherwise the batch must be baked again without the gone.</summary>
    public bool IsWhole
    {
        get
        {
            foreach (var member in Members)
            {
                if (!member.IsRunning)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
