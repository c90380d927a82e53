using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks for an upgrade: any level of it applied while the step runs, or, with a level named, that level reached.
/// While it runs, the upgrade screen marks that upgrade and its experience is held back for the reward.
/// </summary>
public sealed class UpgradeTutorialCondition : PointingCondition
{
    public const string HouseMask = "House";

    private readonly Action _applied;
    private IUpgradeDescriptor? _upgradeDescriptor;
    private IUpgradeDescriptor? _listened;

    public UpgradeTutorialCondition() => _applied = OnApplied;

    public UpgradeType UpgradeType { get; init; }

    /// <summary>The level to reach; 0 or less counts upgrades applied instead.</summary>
    public int UpgradeToLevel { get; init; }

    public bool DefaultModeUsed => UpgradeToLevel <= 0;

    public override int DescriptionTargetValue => UpgradeToLevel > 0 ? UpgradeToLevel : TargetValue;

    public override Transform? GetCameraFocus() => ArrowTransform;

    protected override void OnPreInitialize()
    {
        TargetValue = 1;
        _upgradeDescriptor = Settings.GetUpgradeDescriptor(UpgradeType);
    }

    protected override void OnInitialize()
    {
        var house = IslandTutorialSet.Instance?.EnumerateResourceReceivers(HouseMask).FirstOrDefault();
        PointAt(house?.Transform);
        CurrentValue = DefaultModeUsed ? 0 : LevelReached();
        if (WasPerformed)
        {
            RemoveArrow();
        }

        if (_upgradeDescriptor is { } descriptor)
        {
            _listened = descriptor;
            descriptor.UpgradeApplied += _applied;
        }

        Save.TutorialUpgradeType = UpgradeType;
    }

    protected override void OnDeinitialize()
    {
        if (_listened is { } descriptor)
        {
            descriptor.UpgradeApplied -= _applied;
            _listened = null;
            if (Save.TutorialUpgradeType == UpgradeType)
            {
                Save.TutorialUpgradeType = UpgradeType.None;
            }
        }

        RemoveArrow();
    }

    private int LevelReached() => _upgradeDescriptor?.CurrentLevel >= UpgradeToLevel ? 1 : 0;

    private void OnApplied()
    {
        CurrentValue = DefaultModeUsed ? CurrentValue + 1 : LevelReached();
        Save.TutorialUpgradeCounter++;
        if (WasPerformed)
        {
            RemoveArrow();
        }
    }
}
