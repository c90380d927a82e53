using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Resources.Respawns;

/// <summary>Keeps one shell lying in every zone of shell spots, and lays the next after the spot respawn time.</summary>
public sealed class ResourceSpawnPointManager : IslandDropManager<ResourceSpawnPoint>
{
    public override IslandZoneUpdateContainer? GetZoneUpdateContainer() =>
        GameSaveData.Instance?.ResourceSpawnPointUpdate;

    public override float GetRespawnTime() => GameSettings.Instance?.ResourceSpawnPointRespawnTime ?? 0;
}
