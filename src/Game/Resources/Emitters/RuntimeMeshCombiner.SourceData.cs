using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Resources.Emitters;

public sealed partial class RuntimeMeshCombiner
{
    /// <summary>One source: its renderer, and the mesh and material it had when it was recorded.</summary>
    public readonly record struct SourceData(ModelRenderer Renderer, Mesh Mesh, Material Material);
}
