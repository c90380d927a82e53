namespace Quillmoor.Game.Resources.Pickups;

/// <summary>
/// A pickup zone that serves one pickup at a time: while it holds one, others coming in are ignored, and one that
/// stays inside after is only noticed when it comes in again.
/// </summary>
public sealed class ResourceMonoTrigger : ResourceTrigger
{
    public override bool IsValid(IBaseResource target) =>
        (Targets.Count == 0 || Targets.Contains(target)) && base.IsValid(target);
}
