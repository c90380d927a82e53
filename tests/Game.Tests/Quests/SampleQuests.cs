using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Game.Tests.Quests;

/// <summary>
/// A small quest line over the save, as an island declares one: chop wood, sell it, dig holes, upgrade the axe.
/// The first step shows a guide while it runs and unlocks the booth when it completes.
/// </summary>
public static class SampleQuests
{
    public const string ChopWood = "chop_wood";
    public const string SellWood = "sell_wood";
    public const string DigHoles = "dig_holes";
    public const string UpgradeAxe = "upgrade_axe";

    public const int ChopTarget = 10;
    public const int ChopExperience = 5;

    public static IEnumerable<IslandTutorial> Line(SceneObject set)
    {
        var guide = set.AddChild("Guide to the woods");
        var booth = set.AddChild("Booth");
        yield return Step(ChopWood, new CollectResourceTutorialCondition
        {
            ResourceType = ResourceType.Wood,
            TargetValue = ChopTarget,
            AdditionalXPValue = ChopExperience,
            DescriptionKey = "quest_chop_wood_key",
        }, new IslandTutorial { TutorialSet = [guide], ObjectsToUnlock = [booth] });
        yield return Step(SellWood, new SellResourceSetTutorialCondition
        {
            ResourceTypes = [ResourceType.Wood],
            TargetValue = 5,
        });
        yield return Step(DigHoles, new DigHoleTutorialCondition { TargetValue = 2 });
        yield return Step(UpgradeAxe, new UpgradeTutorialCondition { UpgradeType = UpgradeType.Axe });
    }

    public static IslandTutorial Step(string id, IslandTutorialCondition condition, IslandTutorial? step = null)
    {
        step ??= new IslandTutorial();
        new SceneObject(id).With(step, condition);
        return step;
    }
}
