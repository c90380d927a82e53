using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Tests.World.Zones;

/// <summary>A zone element that only remembers whether it is active; enabled again, it asks for an update.</summary>
public sealed class TestSpot : ZoneElement<TestSpot>
{
    protected override void OnEnableAgain() => TestSpotManager.Instance?.UpdateElementsAfterUnlock();
}

/// <summary>Hides its object as the scene starts, once what is under it has been enabled: land still to rise.</summary>
public sealed class HideOnStart : Component
{
    protected override void OnStart() => SceneObject.Active = false;
}

/// <summary>The scheduler of test spots, over the save's hole record, with a period and a lock a test sets.</summary>
public sealed class TestSpotManager : IslandDropManager<TestSpot>
{
    public float Period { get; set; } = 5;

    public bool IsLocked { get; set; }

    /// <summary>How many updates without an unlock it has run, as its own wait runs them.</summary>
    public int TimedUpdates { get; set; }

    public override bool Locked => IsLocked;

    public override IslandZoneUpdateContainer? GetZoneUpdateContainer() => GameSaveData.Instance?.HoleUpdate;

    public override float GetRespawnTime() => Period;

    public override void UpdateElements(bool newZoneUnlock)
    {
        if (!newZoneUnlock)
        {
            TimedUpdates++;
        }

        base.UpdateElements(newZoneUnlock);
    }
}
