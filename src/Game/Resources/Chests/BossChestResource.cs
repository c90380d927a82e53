using Quillmoor.Engine.Particles;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>
/// Keeps a cave's boss chest shut under its lock until the boss has been killed, then makes it collectable and lets
/// it glow.
/// </summary>
public sealed class BossChestResource : Component
{
    private readonly Action _bossKilled;
    private GameSaveData? _listened;
    private bool _unlocked;

    public BossChestResource() => _bossKilled = Unlock;

    /// <summary>The chest lying in the cave.</summary>
    public required OfferResource OfferResource { get; init; }

    /// <summary>The lock sign over the chest.</summary>
    public SceneObject? LockCanvas { get; init; }

    /// <summary>The glow of the chest that can be opened.</summary>
    public ParticleEmitter? Vfx { get; init; }

    protected override void OnEnable()
    {
        _listened = GameSaveData.Instance;
        _listened?.BossKilled += _bossKilled;
        Vfx?.Stop();
    }

    protected override void OnDisable()
    {
        _listened?.BossKilled -= _bossKilled;
        _listened = null;
    }

    /// <summary>Makes the chest collectable, as the boss's death does; a boss found dead on coming back, too.</summary>
    public void Unlock()
    {
        if (_unlocked)
        {
            return;
        }

        _unlocked = true;
        OfferResource.SetReadyToCollect();
        LockCanvas?.Active = false;
        Vfx?.Play();
    }
}
