/*
 * Checks the order of the quest line: a teleport stone that a step sells must stand on a cell that
 * an earlier step has already raised.
 */
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Settings;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>The teleport stones that the quest line has the player pay for.</summary>
public sealed class TeleportStoneTests : LevelRun
{
    public TeleportStoneTests()
    {
        StartServices();
        LevelScene.Register();
    }

    [Fact]
    public void Every_stone_in_play_stands_on_land_that_a_step_in_play_raises_before_it()
    {
        Load();
        var inPlay = IslandTutorialSet.Instance!.Tutorials.Where(step => step.SceneObject.Get<IslandTutorialCondition>() is not null)
            .Select(step => step.Id).ToList();

        // IndexOf gives -1 for a missing step, so a stone without a purchase step is passed over,
        // while a cell without one counts as stranded.
        var stranded = from stone in LevelGates.Teleports
                       let step = inPlay.IndexOf("Purchase" + stone.Product)
                       where step >= 0
                       let raised = inPlay.IndexOf("Purchase" + stone.Spot.Cell)
                       where raised < 0 || raised > step
                       select $"{stone.Product} on {stone.Spot.Cell}";
        // Keeps the empty result below from passing merely because no teleport step is in play.
        Assert.Contains("Purchase" + ProductTable.TeleportPrefix + 1, inPlay);
        Assert.Empty(stranded);
    }
}
