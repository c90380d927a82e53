/*
 * Loads the home island and reads its quest line from IslandTutorialSet, to check that the steps
 * can be shown to the player and come in a workable order. InPlay supplies both tests with the
 * steps that have a condition, in the order the set holds them. Nothing is played: the tests look
 * at the line as it stands right after Load.
 */
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Texts;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>The home island's quest line as the island loads it.</summary>
public sealed class LevelQuestsTests : LevelRun
{
    public LevelQuestsTests() =>
        Stage.Register(LevelScene.Name, scene => LevelScene.Build(scene, HomeIsland.Location, growing: true));

    [Fact]
    public void Every_step_in_play_has_its_own_id_a_picture_and_a_text_in_the_table()
    {
        Load();
        var steps = InPlay();
        var provider = GameTexts.CreateProvider();

        Assert.NotEmpty(steps);
        // Two steps sharing an id would make the distinct count smaller than the full one.
        Assert.Equal(steps.Count, steps.Select(step => step.Id).Distinct().Count());
        Assert.All(steps, step =>
        {
            var condition = step.SceneObject.Get<IslandTutorialCondition>()!;
            Assert.True(condition.TargetIcon is not null, $"{step.Id} has no picture");
            // A key missing from the table may give null, which the blank check then reports
            // together with the step and its key.
            var text = provider.GetLocalizedString(condition.DescriptionKey)?.Value;
            Assert.False(string.IsNullOrWhiteSpace(text), $"{step.Id} has no text for {condition.DescriptionKey}");
        });
    }

    [Fact]
    public void Wood_is_sold_at_the_booth_and_the_trade_shop_built_before_any_stone_is_asked_for()
    {
        // The booth stops buying once stone is in the bag, so the trade shop must stand by then.
        Load();
        var ids = InPlay().Select(step => step.Id).ToList();
        // A step without a collecting condition yields null and does not match the pattern. First
        // takes the earliest stone step, which is the one the trade shop must precede, and throws
        // if there is none.
        var stone = InPlay().First(step =>
            step.SceneObject.Get<CollectResourceTutorialCondition>() is { ResourceType: ResourceType.Stone });

        Assert.True(ids.IndexOf("SellWood10") < ids.IndexOf("PurchaseTradeshop"));
        Assert.True(ids.IndexOf("PurchaseTradeshop") < ids.IndexOf(stone.Id));
    }

    private static List<IslandTutorial> InPlay() =>
        [.. IslandTutorialSet.Instance!.Tutorials.Where(step => step.SceneObject.Get<IslandTutorialCondition>() is not null)];
}
