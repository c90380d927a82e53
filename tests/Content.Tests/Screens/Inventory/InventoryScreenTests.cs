/*
 * Plays the inventory screen over a loaded level: what it lists, how dropping and picking up
 * change the bag, and when it closes. The constructor first runs the app's services to completion,
 * since the screen depends on their framework. Each test then loads the level, usually fills the
 * bag through the save, and opens the screen. Results are read from both sides, the cells of the
 * open screen and the amounts in the save. The screen is looked up anew through Open, which turns
 * null once it has gone.
 */
using Corvane;
using PlumoTools;
using PlumoTools.KelvoKitTools;
using PlumoTools.Localization;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Tests.Locations;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Screens.Inventory;

namespace Quillmoor.Content.Tests.Screens.Inventory;

public sealed class InventoryScreenTests : LevelRun
{
    private const string Bag = ResourceStorageContainer.Placement;

    /// <summary>The host the screens' framework stands on, started as the game starts it.</summary>
    public InventoryScreenTests()
    {
        KelvoKit.KelvoKit.init(new KelvoKit.KelvoKitAppSettings().ToConfig());
        var run = AppHost.CreateDefault()
            .AddKelvoKit()
            .AddHaptics()
            .AddLocalizationService(GameTexts.CreateConfig())
            .AddPlumoTools()
            .Build()
            .RunAsync(CancellationToken.None);
        // The start-up task is driven by the host's frames, so it is polled here and not awaited.
        // A failed task counts as completed too, hence the separate success check, which shows the
        // exception.
        Host.RunUntil(() => run.IsCompleted);
        Assert.True(run.IsCompletedSuccessfully, run.Exception?.ToString());
    }

    private static InventoryScreen? Open => UIScreenLayout.FindScreen<InventoryScreen>();

    [Fact]
    public void The_bag_lists_its_kinds_in_order_from_the_first_cell_grows_past_sixteen_and_never_shows_money()
    {
        Load();
        // The limit is raised first so that it cannot cut short the amounts added next.
        Save.SetResourcesLimit(Bag, 1000);
        Save.AddResource(Bag, ResourceType.Money, 500, "test");
        Save.AddResource(Bag, ResourceType.Stone, 3, "test");
        Save.AddResource(Bag, ResourceType.Wood, 5, "test");
        Show();

        Assert.Equal(InventoryScreen.StartCells, Open!.Elements.Count);
        // Stone was added before wood, yet wood comes first: cells follow the order of the kinds,
        // not of arrival. The counter reads 3 + 5 = 8, so the 500 money is left out of the total
        // as well as the cells.
        Assert.Equal([ResourceType.Wood, ResourceType.Stone], Held());
        Assert.Equal("8 / 1000", Open.Counters!.Text);
        Assert.All(Open.Elements.Skip(2), cell => Assert.True(cell.Lock.IsActive && !cell.Button.SceneObject.IsActive));

        // Eighteen kinds in a row starting at wood, added while the screen is open, so it has to
        // grow by itself. Wood and stone are among them and only gain one more, which is why the
        // total is 18 and not 20.
        for (var type = ResourceType.Wood; type < ResourceType.Wood + 18; type++)
        {
            Save.AddResource(Bag, type, 1, "test");
        }

        Assert.Equal(18, Held().Length);
        Assert.Equal(18, Open.Elements.Count);
        Assert.Equal([.. Held().Order()], Held());
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void Throwing_out_the_chosen_kinds_drops_them_beside_the_hero_and_taking_them_back_is_no_new_harvest()
    {
        Load();
        Save.SetResourcesLimit(Bag, 100);
        Save.AddResource(Bag, ResourceType.Wood, 12, "test");
        Save.AddResource(Bag, ResourceType.Stone, 4, "test");
        var moves = new List<(ResourceType Type, int Change, string? Placement)>();
        // Records each change as new amount less previous, so wood going from 12 to 0 is noted as
        // -12.
        Save.SubscribeResourceUpdatedEvent(Bag, (type, amount, previous, placement) =>
            moves.Add((type, amount - previous, placement)));
        Show();

        // Wood sorts before stone, so cell 0 holds the wood.
        Click(Open!.Elements[0].Button.SceneObject);
        Assert.True(Open.Elements[0].IsChosen);
        Click(Open.DropButton.SceneObject);

        Assert.Equal(0, Save.GetResource(Bag, ResourceType.Wood));
        Assert.Equal(4, Save.GetResource(Bag, ResourceType.Stone));
        // The whole amount leaves the bag in one change, however many piles it is split into on
        // the ground.
        Assert.Equal([(ResourceType.Wood, -12, InventoryScreen.DroppedResourcePlacement)], moves);
        Assert.Contains(InventoryScreen.DroppedResourcePlacement, Save.IgnorePlacements);
        var piles = ResourceFactory.Instance!.ActiveProducts
            .Where(pile => pile.Placement == InventoryScreen.DroppedResourcePlacement).ToList();
        Assert.Equal(12, piles.Sum(pile => pile.Amount));
        Assert.All(piles, pile => Assert.Equal(ResourceType.Wood, pile.Type));
        var offset = piles[0].Transform.Position - Player.Transform.Position;
        // Height is ignored; the pile has to land clear of the hero's feet but still near by.
        Assert.InRange(new Vector2(offset.X, offset.Z).Length(), 3, 9);

        // The screen stays while the bag holds something; the piles lie until the hero walks over them.
        Host.Run(seconds: 1);
        Assert.NotNull(Open);
        Assert.All(piles, pile => Assert.True(pile.IsAlive));
        Open!.Close();
        Host.Run(seconds: 0.5f);
        // Forgets the -12 of the drop, so that the check below sees only what picking up the piles
        // reports.
        moves.Clear();
        foreach (var pile in piles)
        {
            // The hero is set down on each pile in turn, with half a second there for the pickup
            // to happen.
            Player.Agent.PlaceAt(pile.Transform.Position);
            Host.Run(seconds: 0.5f);
        }

        Assert.Equal(12, Save.GetResource(Bag, ResourceType.Wood));
        Assert.All(moves, move => Assert.Equal(InventoryScreen.DroppedResourcePlacement, move.Placement));
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void Emptying_the_bag_closes_the_screen_half_a_second_later()
    {
        Load();
        Save.AddResource(Bag, ResourceType.Stone, 2, "test");
        Show();
        Open!.Elements[0].IsChosen = true;
        Open.DropChosen();
        // The two waits bracket the half second: at 0.45 the screen has not begun to hide, at 0.55
        // it has. The last wait covers the hiding itself, after which the screen can no longer be
        // found.
        Host.Run(seconds: 0.45f);
        Assert.False(Open!.IsHiding);
        Host.Run(seconds: 0.1f);
        Assert.True(Open!.IsHiding);
        Host.Run(seconds: 0.5f);
        Assert.Null(Open);
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void Throwing_out_nothing_changes_nothing_and_a_new_pickup_clears_the_choices()
    {
        Load();
        Save.AddResource(Bag, ResourceType.Stone, 2, "test");
        Show();
        Open!.DropChosen();
        Assert.Equal(2, Save.GetResource(Bag, ResourceType.Stone));
        Assert.DoesNotContain(ResourceFactory.Instance!.ActiveProducts,
            pile => pile.Placement == InventoryScreen.DroppedResourcePlacement);

        Open.Elements[0].IsChosen = true;
        // Wood sorts ahead of stone, so its arrival moves stone from cell 0 to cell 1. A choice
        // left on cell 0 would then mark wood, which the player never picked.
        Save.AddResource(Bag, ResourceType.Wood, 1, "collect_drop");
        Assert.DoesNotContain(Open.Elements, cell => cell.IsChosen);
        Assert.Equal([ResourceType.Wood, ResourceType.Stone], Held());
    }

    [Fact]
    public void The_back_button_is_ignored_while_the_screen_comes_in_and_closes_it_once_it_stands()
    {
        Load();
        // The shared Show helper would wait until the screen is interactable; this test needs the
        // moment before that, so it opens the screen itself and stops as soon as it exists.
        GameSession.Instance!.ShowInventory();
        Host.RunUntil(() => Open is not null);
        PressBack();
        Host.Run(seconds: 0.1f);
        Assert.False(Open!.IsHiding);

        Host.RunUntil(() => Open!.CanvasGroup.Interactable);
        PressBack();
        Host.Run(seconds: 0.5f);
        Assert.Null(Open);
    }

    [Fact]
    public void The_drop_point_is_on_walkable_ground_beside_the_hero()
    {
        Load();
        Show();
        var point = Open!.GetSpawnPosition(InventoryScreen.DropRadius);
        var offset = point - Island.PlayerPositionRightNow;
        // The half unit on top of the radius leaves room for the point being moved onto walkable
        // ground.
        Assert.InRange(new Vector2(offset.X, offset.Z).Length(), 0, InventoryScreen.DropRadius + 0.5f);
        // A mask of -1 has every bit set, so no navigation area is left out of the search.
        Assert.True(Engine.Navigation.NavGround.Grid!.Sample(point, radius: 0.2f, areaMask: -1, out _));
    }

    [Fact]
    public void A_tap_on_the_bag_button_opens_the_bag_and_the_stick_still_walks_beside_it()
    {
        Load();
        var start = Player.Transform.Position;
        // The stick is pressed, pulled 120 units and held for half a second before release, so the
        // hero has time to cover the distance checked.
        Press(new Vector2(540, 900));
        Drag(new Vector2(0, 120));
        Host.Run(seconds: 0.5f);
        Release();
        Assert.True(Vector3.Distance(start, Player.Transform.Position) > 0.5f);

        // The home island keeps the card hidden until it is switched on there; shown, it answers.
        var card = GameSession.Instance!.InventoryButtonCanvas!;
        card.Alpha = 1;
        card.Transform.LocalScale = Vector3.One;
        Click(card.SceneObject);
        Host.RunUntil(() => Open is not null);
        Assert.Empty(Host.TakeErrors());
    }

    /// <summary>
    /// Kinds in cell order, with empty cells skipped, so tests can compare both content and order.
    /// </summary>
    private static ResourceType[] Held() =>
        [.. Open!.Elements.Where(cell => cell.ResourceType != ResourceType.None).Select(cell => cell.ResourceType)];

    /// <summary>
    /// Returns only once the screen takes input; a click made while it is still coming in might not
    /// count.
    /// </summary>
    private void Show()
    {
        InventoryScreen.Show();
        Host.RunUntil(() => Open is { CanvasGroup.Interactable: true });
    }

    /// <summary>
    /// Rebuilds the layout first so the corners are current, then taps the midpoint of two opposite
    /// corners: (100, 200) and (300, 260) give (200, 230).
    /// </summary>
    private void Click(SceneObject node)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2;
        Press(new Vector2(centre.X, centre.Y));
        Release();
    }

    private void PressBack()
    {
        InputQueue.Post(InputEvent.Pressed(Key.Escape));
        InputQueue.Post(InputEvent.Released(Key.Escape));
        Host.Step();
    }
}
