using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>
/// A pickup that glows while it lies and bursts into stars where it is collected: tools, equipment and packs,
/// which stay until taken.
/// </summary>
/// <typeparam name="T">The key of its factory.</typeparam>
public abstract class GlowingPickup<T> : BaseResource<T>
{
    /// <summary>The glow around it, stopped when a collector takes it.</summary>
    public ParticleEmitter? VfxGlow { get; init; }

    public override void Collect(Transform target)
    {
        base.Collect(target);
        VfxGlow?.Stop();
    }

    /// <summary>Spawns it at a point, staying until collected, with these flags besides.</summary>
    protected void Spawn(Vector3 position, ResourceBehaviourType additional, string placement)
    {
        VfxGlow?.Play();
        Initialize(position, additional | ResourceBehaviourType.DontDestroy, placement);
    }

    protected override void OnCollected(Transform target) => CustomVfx.Create(CustomVfxType.FxStars, target.Position);
}
