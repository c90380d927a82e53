using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Resources.Respawns;

/// <summary>
/// A spot where a hole can be dug: one of its zone's candidates, showing its hole while it is the zone's active
/// one. Dug out, it leaves the zone empty until holes respawn. A hole in no zone simply stands.
/// </summary>
public sealed class ResourceHole : ZoneElement<ResourceHole>
{
    private readonly Action _dug;

    public ResourceHole() => _dug = OnDug;

    /// <summary>The hole itself, on an object of its own under the spot.</summary>
    public required ResourceHoleEmitter HoleEmitter { get; init; }

    public override bool Active
    {
        get => HoleEmitter.SceneObject.Active;
        set => HoleEmitter.SceneObject.Active = value;
    }

    protected override void OnCreate()
    {
        if (Zone is null)
        {
            Active = true;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        HoleEmitter.Collected += _dug;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HoleEmitter.Collected -= _dug;
    }

    protected override void OnEnableAgain() => ResourceHoleManager.Instance?.UpdateElementsAfterUnlock();

    private void OnDug()
    {
        if (Zone is { } zone)
        {
            GameSaveData.Instance?.HoleUpdate.ClearActiveElement(zone.Id, Id);
        }
    }
}
