using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Game.Characters.Player;

// The player's collector: its cadence from the settings, its tools' power and its bag's size from the stats.
public sealed partial class PlayerCharacter
{
    private Action<float>? _axePower;
    private Action<float>? _pickaxePower;
    private Action<float>? _bagLimit;
    private Action<float>? _sicklePower;
    private Action<float>? _shovelPower;
    private Action<float>? _fishingRodPower;
    private Action<float>? _huntToolPower;

    /// <summary>Harvests what the player walks up to and carries it in the player's bag.</summary>
    public ResourceCollector? Collector { get; init; }

    private void FollowCollectorStats()
    {
        if (Collector is not { } collector || GameplayData.Instance is not { } stats)
        {
            return;
        }

        if (GameSettings.Instance?.PlayerCharacter is { } descriptor)
        {
            collector.SetInterval(descriptor.ResourceCollectInterval);
        }

        _axePower ??= value => collector.SetPower(UpgradeType.Axe, ToolPower(UpgradeType.Axe, value));
        _pickaxePower ??= value => collector.SetPower(UpgradeType.Pickaxe, ToolPower(UpgradeType.Pickaxe, value));
        _bagLimit ??= value =>
        {
            _bagValue = value;
            ApplyBagLimit();
        };
        stats.Axe.Subscribe(_axePower);
        stats.Pickaxe.Subscribe(_pickaxePower);
        stats.PlayerBag.Subscribe(_bagLimit);

        // The other tools are the hero's only once bought: at level 0 it has none, and what needs one asks for it.
        _sicklePower ??= value => collector.SetPower(UpgradeType.Sickle, (int)value);
        _shovelPower ??= value => collector.SetPower(UpgradeType.Shovel, (int)value);
        _fishingRodPower ??= value => collector.SetPower(UpgradeType.FishingRod, (int)value);
        _huntToolPower ??= value => collector.SetPower(UpgradeType.HuntTool, (int)value);
        stats.Sickle.Subscribe(_sicklePower);
        stats.Shovel.Subscribe(_shovelPower);
        stats.FishingRod.Subscribe(_fishingRodPower);
        stats.HuntTool.Subscribe(_huntToolPower);
    }

    private void UnfollowCollectorStats()
    {
        if (GameplayData.Instance is not { } stats)
        {
            return;
        }

        stats.Axe.Unsubscribe(_axePower!);
        stats.Pickaxe.Unsubscribe(_pickaxePower!);
        stats.PlayerBag.Unsubscribe(_bagLimit!);
        stats.Sickle.Unsubscribe(_sicklePower!);
        stats.Shovel.Unsubscribe(_shovelPower!);
        stats.FishingRod.Unsubscribe(_fishingRodPower!);
        stats.HuntTool.Unsubscribe(_huntToolPower!);
    }

    /// <summary>
    /// A tool works with the power of its level, and not at all before it is owned: the pickaxe is bought at its
    /// stand, so that no stone reaches the bag before then.
    /// </summary>
    private static int ToolPower(UpgradeType tool, float value) =>
        (GameSaveData.Instance?.GetLevel(tool) ?? 1) > 0 ? Math.Max(1, (int)value) : 0;
}
