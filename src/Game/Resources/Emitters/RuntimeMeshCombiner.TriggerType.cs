namespace Quillmoor.Game.Resources.Emitters;

public sealed partial class RuntimeMeshCombiner
{
    /// <summary>When a combiner merges by itself.</summary>
    public enum TriggerType
    {
        Manual = 0,
        OnCreate = 1,
        OnFirstFrame = 2,
    }
}
