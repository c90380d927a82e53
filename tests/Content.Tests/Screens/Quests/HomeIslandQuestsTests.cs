/*
 * Checks the home island's quest steps as data, without playing them: their ids, pictures, texts
 * and order, and how they sit in a scene once QuestLine.AddTo has taken them. Every test builds
 * its steps from Places, which supplies empty scene objects and three real purchase zones.
 * Conditions and camera actions are then read off each step's scene object.
 */
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Content.Texts;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Content.Tests.Screens.Quests;

public sealed class HomeIslandQuestsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_step_has_its_own_id_a_picture_a_text_in_the_table_and_a_goal_to_fly_to()
    {
        var steps = HomeIslandQuests.Steps(Places()).ToList();
        var provider = GameTexts.CreateProvider();

        // Distinct drops repeated ids, so the counts differ as soon as two steps share one.
        Assert.Equal(steps.Count, steps.Select(step => step.Id).Distinct().Count());
        Assert.All(steps, step =>
        {
            var condition = step.SceneObject.Get<IslandTutorialCondition>()!;
            Assert.NotNull(condition.TargetIcon);
            // A missing key gives null here and fails in the assertion below, whose message names
            // both the step and the key.
            var text = provider.GetLocalizedString(condition.DescriptionKey)?.Value;
            Assert.False(string.IsNullOrWhiteSpace(text), $"{step.Id} has no text for {condition.DescriptionKey}");
            Assert.NotNull(step.SceneObject.Get<Game.Quests.Actions.FocusCameraTutorialAction>());
        });
    }

    [Fact]
    public void The_trade_shop_is_built_before_any_stone_is_asked_for()
    {
        var ids = HomeIslandQuests.Steps(Places()).Select(step => step.Id).ToList();
        // These steps come from a second call with places of their own, so the two lists share no
        // places and the stone step is matched by Id. First throws if no step asks for stone.
        var stone = HomeIslandQuests.Steps(Places()).First(step =>
            step.SceneObject.Get<CollectResourceTutorialCondition>() is { ResourceType: ResourceType.Stone });

        // A smaller index means an earlier step. Together the two checks fix the order: sell wood,
        // build the trade shop, then collect stone.
        Assert.True(ids.IndexOf(HomeIslandQuests.BuildTradeshop) < ids.IndexOf(stone.Id));
        Assert.True(ids.IndexOf(HomeIslandQuests.SellWood) < ids.IndexOf(HomeIslandQuests.BuildTradeshop));
    }

    [Fact]
    public void The_line_goes_into_a_scene_as_one_set_with_its_zones_and_a_pool_of_arrows()
    {
        var places = Places();
        IReadOnlyList<LimitedResourceReceiver> zones = [places.Tradeshop, places.House, places.Storehouse];

        var set = QuestLine.AddTo(Stage.Lasting, zones, HomeIslandQuests.Steps(places));

        // One child for each step, so adding or removing a quest step changes this number.
        Assert.Equal(8, set.Transform.Children.Count);
        // Single throws unless exactly one receiver answers to the name, so a zone registered
        // twice fails too.
        Assert.Same(places.House, set.GetResourceReceivers("House").Single());
        Assert.Contains(Stage.Lasting.Roots, root => root.Get<Game.Quests.Hints.HintArrowFactory>() is not null);
    }

    /// <summary>
    /// Stand-alone objects are enough for the first three places, as nothing here walks to them.
    /// The zones are real because the set looks them up by product id.
    /// </summary>
    private static HomeIslandQuests.Places Places() => new(
        new SceneObject("Trees").Transform,
        new SceneObject("Rocks").Transform,
        new SceneObject("Booth").Transform,
        Zone("TradeshopPurchase"),
        Zone("House"),
        Zone("Storehouse"));

    private static LimitedResourceReceiver Zone(string productId) =>
        ZoneTemplates.Zone(productId, productId, ResourceIndicatorType.Simple);
}
