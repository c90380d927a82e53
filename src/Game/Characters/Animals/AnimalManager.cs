using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Characters.Animals;

/// <summary>
/// Keeps an animal in every zone of the hunting grounds once the hunting tool is owned, and brings another after
/// the animal respawn time when one has been hunted. Before the tool is bought no animal appears; buying it fills
/// every zone at once.
/// </summary>
public sealed class AnimalManager : IslandDropManager<AnimalSpawnPoint>
{
    private readonly Action _upgradeApplied;
    private IUpgradeDescriptor? _upgradeDescriptor;
    private bool _subscribed;

    public AnimalManager() => _upgradeApplied = OnUpgradeApplied;

    /// <summary>Nothing is scheduled while the hunting tool is not yet owned.</summary>
    public override bool Locked => (_upgradeDescriptor?.CurrentLevel ?? 0) == 0;

    public override IslandZoneUpdateContainer? GetZoneUpdateContainer() => GameSaveData.Instance?.AnimalUpdate;

    public override float GetRespawnTime() => GameSettings.Instance?.AnimalRespawnTime ?? 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        _upgradeDescriptor = GameSettings.Instance?.GetUpgradeDescriptor(UpgradeType.HuntTool);
        if (Locked && _upgradeDescriptor is { } descriptor)
        {
            descriptor.UpgradeApplied += _upgradeApplied;
            _subscribed = true;
        }
    }

    protected override void OnDisable() => Unsubscribe();

    private void OnUpgradeApplied()
    {
        Unsubscribe();
        UpdateElements(newZoneUnlock: true);
    }

    private void Unsubscribe()
    {
        if (_subscribed && _upgradeDescriptor is { } descriptor)
        {
            descriptor.UpgradeApplied -= _upgradeApplied;
        }

        _subscribed = false;
    }
}
