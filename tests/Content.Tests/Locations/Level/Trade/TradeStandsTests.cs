/*
 * Trades at the exchange and at the chest through their real screens. Each test places a stand
 * beside the hero's start, fills the bag, walks the hero up and waits for the screen to open. Taps
 * on its rows and buttons then move resources, which are read back from the save. Walking back to
 * the start must close the screen.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Templates.Offers;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Screens.Change;
using Quillmoor.Game.Screens.Container;

namespace Quillmoor.Content.Tests.Locations.Level.Trade;

public sealed class TradeStandsTests : TradeRun
{
    private const string Bag = ResourceStorageContainer.Placement;

    [Fact]
    public void At_the_exchange_the_hero_trades_wood_for_diamonds_by_a_row_and_walking_off_closes_it()
    {
        LoadIsland();
        TradeStand.AddExchange(Scene, Start + new Vector3(8, 0, 0), yaw: 180);
        Save.SetResourcesLimit(Bag, 500);
        Save.AddResource(Bag, ResourceType.Wood, 230, "test");
        Save.AddResource(Bag, ResourceType.Stone, 40, "test");
        // The stand is turned by 180 degrees, and the hero stops 2.4 units from it on the negative
        // Z side.
        StandAt(new Vector3(8, 0, -2.4f));
        Host.RunUntil(() => UIScreenLayout.FindScreen<ChangeScreen>() is not null);
        Host.Run(seconds: 0.5f);
        var screen = UIScreenLayout.FindScreen<ChangeScreen>()!;
        // Only part of the wood is on offer: 200 of 230, and none of the 40 stone. The tap below
        // turns those 200 into 4 diamonds, 50 wood apiece, and leaves 30 in the bag.
        Assert.Equal([200, 0], screen.ShopElements.Take(2).Select(row => row.Offered));

        Click(screen.ShopElements[0].Button.SceneObject);
        Assert.Equal((30, 4), (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Bag, ResourceType.Diamond)));
        Assert.Equal("30", screen.PreviewElements[0].Value.Text);

        StandAt(Vector3.Zero);
        Host.RunUntil(() => UIScreenLayout.Screens.Count == 0);
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void At_the_chest_the_hero_puts_kinds_away_and_takes_them_back_and_its_lid_opens_and_shuts()
    {
        // The base constructor does not add the player's figures, so this test adds them itself
        // before the island loads.
        Stage.Lasting.Add("Stats").Add(new GameplayData()).Initialize();
        LoadIsland();
        var chest = TradeStand.AddChest(Scene, Start + new Vector3(-8, 0, 0), yaw: 180);
        Host.Step();
        Assert.Equal(100, Save.GetResourcesLimit(ResourceStorage.ContainerStorageName));
        Save.SetResourcesLimit(Bag, 100);
        Save.AddResource(Bag, ResourceType.Wood, 12, "test");
        Save.AddResource(Bag, ResourceType.Stone, 5, "test");

        StandAt(new Vector3(-8, 0, -2.4f));
        Host.RunUntil(() => UIScreenLayout.FindScreen<ContainerScreen>() is not null);
        Host.Run(seconds: 0.5f);
        Assert.Equal("Open", chest.Animator!.CurrentState(0).Name);
        var screen = UIScreenLayout.FindScreen<ContainerScreen>()!;
        var move = screen.Pages[0].Button.SceneObject;
        // Nothing is chosen yet, so this tap must leave the chest empty.
        Click(move);
        Assert.Equal(0, Save.GetResourcesTotal(ResourceStorage.ContainerStorageName));

        // The message that says to choose first lies over the screen for a moment.
        Host.Run(seconds: 2);

        // Choosing the first kind and then moving it takes the whole 12 wood across; the stone
        // stays in the bag.
        Click(screen.Pages[0].Elements[0].Button.SceneObject);
        Click(move);
        Assert.Equal((0, 12), (Save.GetResource(Bag, ResourceType.Wood),
            Save.GetResource(ResourceStorage.ContainerStorageName, ResourceType.Wood)));

        // The second tab holds the way back, from the chest to the bag, and the same button serves
        // both pages.
        Click(screen.TabButtons[1].Button.SceneObject);
        Host.Run(seconds: 0.1f);
        Click(screen.Pages[1].Elements[0].Button.SceneObject);
        Click(move);
        Assert.Equal(12, Save.GetResource(Bag, ResourceType.Wood));

        StandAt(Vector3.Zero);
        Host.RunUntil(() => UIScreenLayout.Screens.Count == 0);
        Host.Run(seconds: 0.5f);
        Assert.Equal("Close", chest.Animator!.CurrentState(0).Name);
        Assert.Empty(Host.TakeErrors());
    }
}
