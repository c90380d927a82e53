using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Resources.Emitters;

// The records a combiner keeps.
public sealed partial class RuntimeMeshCombiner
{
    /// <summary>When a combiner merges by itself.</summary>
    public enum TriggerType
    {
        Manual = 0,
        OnCreate = 1,
        OnFirstFrame = 2,
    }

    /// <summary>One source: its renderer, and the mesh and material it had when it was recorded.</summary>
    public readonly record struct SourceData(ModelRenderer Renderer, Mesh Mesh, Material Material);

    /// <summary>A merged mesh, its material, and per source whether its own renderer stays on (it was not merged).</summary>
    public sealed record CacheData(Mesh Mesh, Material Material, bool[] EnabledRenderers);
}
