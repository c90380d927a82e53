using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Resources.Respawns;

/// <summary>
/// A spot where a big tree can stand: one of its zone's candidates. Felled, the tree goes a second later and
/// another of the zone's trees comes up once big trees respawn. A big tree in no zone grows back where it stood.
/// </summary>
public sealed class BigTree : ZoneElement<BigTree>
{
    private const float FelledStayTime = 1;

    private readonly Action _felled;

    public BigTree() => _felled = OnFelled;

    /// <summary>The tree itself, on an object of its own under the spot.</summary>
    public required ResourceEmitter Emitter { get; init; }

    public override bool Active
    {
        get => Emitter.SceneObject.Active;
        set => Emitter.SceneObject.Active = value;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Emitter.Collected += _felled;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Emitter.Collected -= _felled;
    }

    protected override void OnEnableAgain() => BigTreeManager.Instance?.UpdateElementsAfterUnlock();

    private void OnFelled()
    {
        if (Zone is not { } zone)
        {
            return;
        }

        GameSaveData.Instance?.BigTreeUpdate.ClearActiveElement(zone.Id, Id);
        Run(GoAfterFelling());
    }

    private IEnumerator<Wait> GoAfterFelling()
    {
        yield return Wait.Seconds(FelledStayTime);
        Active = false;
    }
}
