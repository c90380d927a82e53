using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Resources.Emitters;

public sealed partial class RuntimeMeshCombiner
{
    /// <summary>A merged mesh, its material, and per source whether its own renderer stays on, unmerged.</summary>
    public sealed record CacheData(Mesh Mesh, Material Material, bool[] EnabledRenderers);
}
