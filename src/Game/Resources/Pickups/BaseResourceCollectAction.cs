namespace Quillmoor.Game.Resources.Pickups;

/// <summary>Takes over a pickup's flight to its collector, as a chest that opens on the spot does.</summary>
public abstract class BaseResourceCollectAction : Component
{
    /// <summary>
    /// The steps of the collection. The action decides when the pickup gives what it holds and when it goes back to
    /// its pool.
    /// </summary>
    public abstract IEnumerator<Wait> Collect(
        Transform target, float time, Action<Transform> onCollected, Action destroy);
}
