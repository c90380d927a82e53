/*
 * Checks that the shop screen follows the player walking into and out of its trigger, even while
 * the screen is loading or leaving. The tests call the begin and end methods directly in place of
 * movement, then run the host until the screen appears or goes. The stage's Open property and the
 * layout's screen list show whether one screen, none or a doubled one resulted.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Game.Tests.Screens.Shop;

public sealed class ShopScreenTriggerTests : ShopStage
{
    /// <summary>
    /// The collector has no storage, so the paths tested here cannot lean on it.
    /// </summary>
    private readonly ResourceCollector _player = new() { ResourceStorage = null! };

    [Fact]
    public void Walking_out_while_the_screen_loads_closes_it_on_arrival_and_walking_back_opens_one()
    {
        var place = Place(force: true);
        // The visits include a repeated entry and end with the player outside, so the screen that
        // finishes loading has to be closed again. The extra half second would reveal a second
        // screen still on its way.
        place.OnBeginInteraction(_player);
        place.OnBeginInteraction(_player);
        place.OnEndInteraction(_player);
        place.OnBeginInteraction(_player);
        place.OnEndInteraction(_player);
        Host.RunUntil(() => !place.IsLoading);
        Host.RunUntil(() => Open is null);
        Host.Run(seconds: 0.5f);
        Assert.Empty(UIScreenLayout.Screens);

        place.OnBeginInteraction(_player);
        Host.RunUntil(() => Open is not null);
        // Entering again while the screen is open must not stack another on top.
        place.OnBeginInteraction(_player);
        Host.Run(seconds: 0.5f);
        Assert.Single(UIScreenLayout.Screens);
    }

    [Fact]
    public void Coming_back_while_the_screen_goes_opens_a_new_one_once_it_has_gone()
    {
        var place = Place(force: true);
        place.OnBeginInteraction(_player);
        Host.RunUntil(() => Open is not null);
        Host.Run(seconds: 0.5f);
        var first = Open!;

        place.OnEndInteraction(_player);
        // One step lets the closing begin, so that the player returns while the first screen is
        // still there.
        Host.Step();
        place.OnBeginInteraction(_player);
        // Waiting for any open screen would end at once on the old one, hence the comparison with
        // it.
        Host.RunUntil(() => Open is { } open && open != first);
        Host.Run(seconds: 0.5f);
        Assert.False(first.IsAlive);
        Assert.Single(UIScreenLayout.Screens);
        Assert.False(Open!.IsLeaving);
    }

    [Fact]
    public void A_screen_closed_by_the_player_standing_there_stays_closed_until_the_next_visit()
    {
        var place = Place(force: true);
        place.OnBeginInteraction(_player);
        Host.RunUntil(() => Open is not null);
        Host.Run(seconds: 0.5f);

        Open!.Close();
        Host.RunUntil(() => Open is null);
        // The player has not left, and standing there must not reopen the shop; it takes an end
        // followed by a new begin.
        Host.Run(seconds: 1);
        Assert.Null(Open);

        place.OnEndInteraction(_player);
        place.OnBeginInteraction(_player);
        Host.RunUntil(() => Open is not null);
    }

    [Fact]
    public void The_shop_stays_shut_until_the_bag_has_held_stone_iron_ore_or_fruit()
    {
        var place = Place(force: false);
        place.OnBeginInteraction(_player);
        Host.Run(seconds: 0.5f);
        Assert.Null(Open);
        place.OnEndInteraction(_player);

        // One fruit unlocks the shop although fruit is not among the main shop types of the stage.
        // The player has to leave and enter again for it to open.
        Fill(ResourceType.Fruit, 1);
        place.OnBeginInteraction(_player);
        Host.RunUntil(() => Open is not null);
    }

    /// <summary>
    /// With force set the shop opens even on an empty bag, as the other tests here rely on.
    /// </summary>
    private static ShopScreenTrigger Place(bool force) => Stage.ActiveScene.Add(new SceneObject("Shop"))
        .Add(new ShopScreenTrigger { ForceMultyConverter = force, UseMainShopResourceTypesFromSettings = true });
}
