/*
 * Maps the current entry of the island's tutorial set to a planner that can play it. Next reads
 * that entry and wraps it in a QuestStepPlanner, handing over Plan as a callback that turns a
 * condition into a concrete planner. Plan fixes targets and names when it is called, but passes
 * live counts and places as delegates that look the condition up again by step id through Of. The
 * tutorial set is shared static state that may be absent: Next then throws, while the lookups
 * yield null or zero.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.World.Gates;
using Quillmoor.Workbench.Playthrough.Planners;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// The island's quest line as the playthrough's steps: the running step each time, played by the planner for its
/// kind of goal and closed by taking its reward on the task card.
/// </summary>
internal sealed class QuestSteps : IStepSource
{
    /// <summary>
    /// Highest step count seen so far, so Count does not drop back to zero when the tutorial set's
    /// instance is gone.
    /// </summary>
    private int _count;

    /// <summary>The steps of the line, once the island is loaded.</summary>
    public int Count => _count = Math.Max(_count, IslandTutorialSet.Instance?.Tutorials.Count ?? 0);

    public IGoalPlanner? Next()
    {
        var line = IslandTutorialSet.Instance ?? throw new PlaythroughFailure("The island has no quest line.");
        // Read only for its side effect: the getter stores the step count while the set is known
        // to exist.
        _ = Count;
        // No current step gives null rather than an exception, so a caller can tell a line with
        // nothing running from a missing one.
        return line.Current is { } step ? new QuestStepPlanner(step.Id, condition => Plan(step.Id, condition)) : null;
    }

    /// <summary>The planner for a step's kind of goal, for what its condition still asks.</summary>
    /// <exception cref="PlaythroughFailure">The autoplayer does not know how to meet that kind of goal.</exception>
    public static IGoalPlanner Plan(string id, IslandTutorialCondition condition)
    {
        // What is still to do, never below 1: a target of 10 with 4 done leaves 6, and 10 with 10
        // done still gives 1.
        var left = Math.Max(1, condition.TargetValue - condition.CurrentValue);
        switch (condition)
        {
            // Must stay above the general collect case, which would otherwise take meat as well.
            case CollectResourceTutorialCondition { ResourceType: ResourceType.Meat } hunt:
                return new HuntPlanner(hunt.TargetValue, () => Of<CollectResourceTutorialCondition>(id)?.CurrentValue ?? 0,
                    () => Of<CollectResourceTutorialCondition>(id)?.CameraFocus);
            case CollectResourceTutorialCondition collect:
                return new CollectPlanner(collect.ResourceType, collect.TargetValue,
                    () => Of<CollectResourceTutorialCondition>(id)?.CurrentValue ?? 0);
            case SellResourceTutorialCondition sell:
                return new SellPlanner("the booth", () => Of<SellResourceTutorialCondition>(id)?.ResourceConverter
                    .Transform, [sell.ResourceType], left);
            case SellResourceSetTutorialCondition sellSet:
                return new SellPlanner("the shop", () => Of<SellResourceSetTutorialCondition>(id)?.Shop,
                    sellSet.ResourceTypes, left);
            case PurchaseTutorialCondition purchase:
                return new PayPlanner(purchase.ResourceReceiver.ProductId,
                    () => Of<PurchaseTutorialCondition>(id)?.ResourceReceiver);
            case AnyPurchaseTutorialCondition any:
                return new PayPlanner($"{left} {any.ProductId}", () => OpenZone(id));
            case DigHoleTutorialCondition dig:
                return new DigPlanner(dig.TargetValue, () => Of<DigHoleTutorialCondition>(id)?.CurrentValue ?? 0);
            case CollectResourceSetTutorialCondition set:
                return new PickUpPlanner(set.ResourceTypes, set.TargetValue,
                    () => Of<CollectResourceSetTutorialCondition>(id)?.CurrentValue ?? 0);
            case UpgradeTutorialCondition upgrade:
                // The level is read once, here: in default mode a current level of 2 makes the
                // goal 3, otherwise the condition names the level itself.
                var level = GameSettings.Instance?.GetUpgradeDescriptor(upgrade.UpgradeType).CurrentLevel ?? 0;
                return new UpgradePlanner(upgrade.UpgradeType,
                    upgrade.DefaultModeUsed ? level + 1 : upgrade.UpgradeToLevel);
            case KillEnemyTypesTutorialCondition kill:
                return new FightPlanner(kill.EnemyTypes, kill.TargetValue,
                    () => Of<KillEnemyTypesTutorialCondition>(id)?.CurrentValue ?? 0,
                    () => Of<KillEnemyTypesTutorialCondition>(id)?.Arena);
            case CompleteCaveTutorialCondition cave:
                // A cave without a gate fails here, before any planner is built, because the
                // planner needs the gate's id.
                var mouth = cave.Cave?.SceneObject.Get<CaveGate>()
                    ?? throw new PlaythroughFailure($"The step {id} points at no cave mouth.");
                return new CavePlanner(mouth.Id, () => Of<CompleteCaveTutorialCondition>(id)?.CurrentValue ?? 0,
                    cave.TargetValue);
            case PurchaseAnyInventoryProductTutorialCondition:
                return new ArmouryPlanner(() => Of<PurchaseAnyInventoryProductTutorialCondition>(id)?.ItemsShop);
            default:
                throw new PlaythroughFailure($"The step {id} asks for {condition.GetType().Name}, which the "
                    + "autoplayer cannot play.");
        }
    }

    /// <summary>
    /// A missing step or a condition of another type gives null, which the count delegates above
    /// turn into 0.
    /// </summary>
    private static T? Of<T>(string id)
        where T : IslandTutorialCondition => IslandTutorialSet.Instance?.GetTutorial(id)?.Condition as T;

    /// <summary>Of the zones a step may buy, the recommended one while open, else the open one nearest the hero.</summary>
    private static LimitedResourceReceiver? OpenZone(string id)
    {
        if (Of<AnyPurchaseTutorialCondition>(id) is not { } condition || IslandTutorialSet.Instance is not { } line)
        {
            return null;
        }

        // This choice ignores both distance and LockedByLevel; a full or inactive zone falls
        // through to the search below.
        if (condition.Recomended is { IsFull: false, SceneObject.IsActive: true } recommended)
        {
            return recommended;
        }

        var open = line.EnumerateResourceReceivers(condition.ProductId)
            .Where(zone => zone.SceneObject.IsActive && !zone.IsFull).ToList();
        // Zones locked by level are taken only when no unlocked one is open, and an empty list
        // gives null. Nearest reads the hero's position first, so it throws HeroFell while there
        // is no hero.
        return Sight.Nearest(open.Where(zone => !zone.LockedByLevel)) ?? Sight.Nearest(open);
    }
}
