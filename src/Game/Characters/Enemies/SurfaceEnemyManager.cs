using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// Keeps one enemy set up in every enemy zone of an island once the hero owns a weapon, and brings a new group
/// after the surface enemy respawn time. The first weapon fills every zone that never had a group at once.
/// </summary>
public sealed class SurfaceEnemyManager : IslandDropManager<SurfaceEnemySet>
{
    private readonly Action _weaponBought;
    private IUpgradeDescriptor? _upgradeDescriptor;

    public SurfaceEnemyManager() => _weaponBought = OnUpgradeApplied;

    /// <summary>No weapon yet: no enemies come up.</summary>
    public override bool Locked => _upgradeDescriptor is not { CurrentLevel: > 0 };

    public override IslandZoneUpdateContainer? GetZoneUpdateContainer() => GameSaveData.Instance?.SurfaceEnemyUpdate;

    public override float GetRespawnTime() => GameSettings.Instance?.SurfaceEnemyRespawnTime ?? 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        _upgradeDescriptor = GameSettings.Instance?.GetUpgradeDescriptor(UpgradeType.PlayerAttackPower);
        if (Locked && _upgradeDescriptor is { } upgrade)
        {
            upgrade.UpgradeApplied += _weaponBought;
        }
    }

    protected override void OnDisable()
    {
        _upgradeDescriptor?.UpgradeApplied -= _weaponBought;
    }

    private void OnUpgradeApplied()
    {
        _upgradeDescriptor?.UpgradeApplied -= _weaponBought;
        UpdateElements(newZoneUnlock: true);
    }
}
