using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Resources.Respawns;

/// <summary>Keeps one big tree standing in every zone of them, and raises another after the big-tree respawn time.</summary>
public sealed class BigTreeManager : IslandDropManager<BigTree>
{
    public override IslandZoneUpdateContainer? GetZoneUpdateContainer() => GameSaveData.Instance?.BigTreeUpdate;

    public override float GetRespawnTime() => GameSettings.Instance?.BigTreeRespawnTime ?? 0;
}
