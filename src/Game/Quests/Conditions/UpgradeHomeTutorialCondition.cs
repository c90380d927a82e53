/*
 * Compares the saved home level with the goal as the step starts and after each upgrade event, and
 * ends through Done, which removes the arrow.
 */
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to bring the home up to a level; the arrow stands over the furniture store.</summary>
public sealed class UpgradeHomeTutorialCondition : PointingCondition
{
    public const string FurnitureStoreMask = "FurnitureStore";

    private readonly Action<int> _upgraded;
    private bool _listening;

    public UpgradeHomeTutorialCondition() => _upgraded = _ => Evaluate();

    public int UpgradeToLevel { get; init; }

    public override int DescriptionTargetValue => UpgradeToLevel;

    public override Transform? GetCameraFocus() => ArrowTransform;

    protected override void OnInitialize()
    {
        // With no matching zone there is no arrow and no camera goal, yet the level is still
        // checked.
        var store = IslandTutorialSet.Instance?.EnumerateResourceReceivers(FurnitureStoreMask).FirstOrDefault();
        PointAt(store?.Transform);
        Save.HomeWasUpgraded += _upgraded;
        _listening = true;
        Evaluate();
    }

    protected override void OnDeinitialize()
    {
        if (_listening)
        {
            _listening = false;
            Save.HomeWasUpgraded -= _upgraded;
        }

        RemoveArrow();
    }

    private void Evaluate()
    {
        // The saved level runs one below the goal's: for UpgradeToLevel 3, HomeLevel 2 gives 2 + 1
        // >= 3 and finishes.
        if (Save.HomeLevel + 1 >= UpgradeToLevel)
        {
            Done();
        }
    }
}
