/*
 * Builds a two-step quest line by hand and checks what QuestLine.AddTo makes of it: one set with
 * the steps as children, the zones findable by name, and an arrow factory among the scene's roots.
 * It uses no island content, so a failure here points at QuestLine or the zone template.
 */
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Game.Quests.Actions;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Hints;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Content.Tests.Screens.Quests;

public sealed class QuestLineTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_line_goes_into_a_scene_as_one_set_with_its_zones_and_a_pool_of_arrows_and_each_step_flies_to_its_goal()
    {
        var house = Zone("House");
        var storehouse = Zone("Storehouse");
        var steps = new[]
        {
            QuestLine.Step("BuildHouse", new PurchaseTutorialCondition { ResourceReceiver = house, TargetValue = 1 }),
            QuestLine.Step("BuildStorehouse",
                new PurchaseTutorialCondition { ResourceReceiver = storehouse, TargetValue = 1 }),
        };

        var set = QuestLine.AddTo(Stage.Lasting, [house, storehouse], steps);

        // The comparison covers order as well as names: children stand in the order the steps were
        // passed.
        Assert.Equal(["BuildHouse", "BuildStorehouse"], set.Transform.Children.Select(child => child.SceneObject.Name));
        // The steps above were given only a purchase condition, so the camera action must have
        // been added by QuestLine.
        Assert.All(steps, step => Assert.NotNull(step.SceneObject.Get<FocusCameraTutorialAction>()));
        Assert.Same(house, set.GetResourceReceivers("House").Single());
        Assert.Contains(Stage.Lasting.Roots, root => root.Get<HintArrowFactory>() is not null);
    }

    private static LimitedResourceReceiver Zone(string productId) =>
        ZoneTemplates.Zone(productId, productId, ResourceIndicatorType.Simple);
}
