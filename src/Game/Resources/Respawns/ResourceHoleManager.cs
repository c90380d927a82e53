using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Resources.Respawns;

/// <summary>Keeps one hole to dig in every zone of holes, and brings a new one after the hole respawn time.</summary>
public sealed class ResourceHoleManager : IslandDropManager<ResourceHole>
{
    public override IslandZoneUpdateContainer? GetZoneUpdateContainer() => GameSaveData.Instance?.HoleUpdate;

    public override float GetRespawnTime() => GameSettings.Instance?.HoleRespawnTime ?? 0;
}
