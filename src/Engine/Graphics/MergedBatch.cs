namespace Quillmoor.Engine.Graphics;

/// <summary>Static renderers of one material, layer and patch of ground, baked into one mesh in world space.</summary>
internal sealed class MergedBatch(Material material, int layer, (int X, int Z) patch, Mesh mesh,
    List<ModelRenderer> members)
{
    // Each member's mesh as it was baked, so that a swapped or edited mesh is noticed.
    private readonly (Mesh Mesh, int Version)[] _baked = [.. members.Select(member => (member.Mesh, member.Mesh.Version))];

    public Material Material { get; } = material;

    public int Layer { get; } = layer;

    public (int X, int Z) Patch { get; } = patch;

    public Mesh Mesh { get; } = mesh;

    public List<ModelRenderer> Members { get; } = members;

    /// <summary>
    /// Whether every member still draws as it was baked: running, static, and with the same mesh, material and
    /// layer. Otherwise the batch must be baked again from the rest.
    /// </summary>
    public bool IsWhole
    {
        get
        {
            for (var i = 0; i < Members.Count; i++)
            {
                var member = Members[i];
                if (!member.IsRunning || !StaticMerger.CanMerge(member) || member.Material != Material
                    || member.SceneObject.Layer != Layer || member.Mesh != _baked[i].Mesh
                    || member.Mesh.Version != _baked[i].Version)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
