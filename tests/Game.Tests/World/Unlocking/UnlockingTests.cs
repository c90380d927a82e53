/*
 * Checks what happens in the world when a resource zone is paid: products replace placeholders,
 * buildings grow piece by piece and land rises from the sea. The helpers at the end wire a zone to
 * the component under test and put the finished object among the lasting ones; the test then steps
 * once so that the components start. Payment goes through OnBeginInteraction with resources from
 * the bag, while resources saved under the product's own name stand for what was paid earlier.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Values;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.Tests.Resources.Zones;
using Quillmoor.Game.World.Unlocking;

namespace Quillmoor.Game.Tests.World.Unlocking;

public sealed class UnlockingTests : ZoneRun
{
    [Fact]
    public void A_paid_product_shows_in_place_of_its_placeholder_puts_its_zone_away_and_unlocks_its_upgrades()
    {
        var player = Player();
        // Five wood and three stone are the full price of this zone, eight pieces in all.
        Save.AddResource(Bag, ResourceType.Wood, count: 5, placement: null);
        Save.AddResource(Bag, ResourceType.Stone, count: 3, placement: null);
        var (unlockable, zone) = Unlockable("Hut", [UpgradeType.Axe]);
        Host.Step();
        Assert.False(unlockable.Object.Active);
        Assert.True(unlockable.Placeholder!.Active);

        zone.OnBeginInteraction(player);
        Host.Run(seconds: 1);

        Assert.True(unlockable.Object.Active);
        Assert.False(unlockable.Placeholder.Active);
        Assert.False(zone.SceneObject.Active);
        // The zone that was put away must also let go of the player, who would otherwise still be
        // tied to a receiver that is switched off.
        Assert.Null(player.CurrentLimitedResourceReceiver);
        Assert.Equal(1, Save.GetLevel(UpgradeType.Axe));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_product_bought_or_paid_up_earlier_stands_at_once_without_a_new_purchase(bool recorded)
    {
        // One case has the purchase on record; the other has only the full payment saved, so the
        // purchase must be recorded as the site starts.
        if (recorded)
        {
            Save.PurchaseProduct("Hut");
        }
        else
        {
            Save.AddResource("Hut", ResourceType.Wood, count: 5, placement: null);
            Save.AddResource("Hut", ResourceType.Stone, count: 3, placement: null);
        }

        var (unlockable, zone) = Unlockable("Hut", [UpgradeType.Pickaxe]);
        Host.Step();

        Assert.True(unlockable.Object.Active);
        Assert.False(zone.SceneObject.Active);
        Assert.True(Save.IsProductPurchased("Hut"));
        Assert.Equal(1, Save.GetLevel(UpgradeType.Pickaxe));
        // Experience stays at zero, because putting up what was bought earlier must not reward the
        // player again.
        Assert.Equal(0, Save.XP);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.50001f, false)]
    [InlineData(0.2f, true)]
    [InlineData(0.1f, false)]
    public void A_piece_shows_within_its_range_ends_included(float fill, bool shown)
    {
        var building = Building("Hut", out var zone, (0.2f, 0.5f));
        Host.Step();
        building.SetValue(fill);
        Assert.Equal(shown, building.Parts[0].SceneObject.Active);
        Assert.Same(zone, building.ResourceReceiver);
    }

    [Fact]
    public void Pieces_come_in_as_the_zone_fills_and_the_finished_building_replaces_its_scaffold()
    {
        var player = Player();
        Save.AddResource(Bag, ResourceType.Wood, count: 5, placement: null);
        Save.AddResource(Bag, ResourceType.Stone, count: 3, placement: null);
        // The last range is a single point, so that piece comes in only when the zone is
        // completely full.
        var building = Building("Hut", out var zone, (0.01f, 1), (0.5f, 1), (1, 1));
        Host.Step();
        Assert.All(building.Parts, part => Assert.False(part.SceneObject.Active));

        zone.OnBeginInteraction(player);
        StandStill();
        var scaffold = building.Parts[0];
        Assert.True(scaffold.SceneObject.Active);
        Assert.True(Tween.IsTweening(scaffold));
        // A piece must not count as still landscape while it drops in; it becomes static only
        // after it has settled.
        Assert.False(IsStill(scaffold));
        Host.Run(seconds: 2);

        Assert.Equal(1f, building.Value);
        // The scaffold's own range includes 1, so its fill alone would keep it visible. It goes
        // because the last piece lists it among the parts to hide.
        Assert.False(scaffold.SceneObject.Active);
        Assert.True(building.Parts[2].SceneObject.Active);
        Assert.Equal(Vector3.One, building.Parts[2].Transform.LocalScale);
        Assert.Equal(new Vector3(0, 1, 0), building.Parts[2].Transform.LocalPosition);
        Assert.True(IsStill(building.Parts[2]));

        // Reached again while it stands, a piece puts away what it replaces at once.
        scaffold.SceneObject.Active = true;
        building.SetValue(1);
        Assert.False(scaffold.SceneObject.Active);
    }

    [Fact]
    public void A_half_paid_building_stands_half_built_at_once_when_it_comes_into_the_scene()
    {
        // Four of the eight pieces make exactly 0.5, which is enough for the second piece and not
        // for the third.
        Save.AddResource("Hut", ResourceType.Wood, count: 4, placement: null);
        var building = Building("Hut", out _, (0.01f, 1), (0.5f, 1), (1, 1));
        Host.Step();

        Assert.Equal([true, true, false], building.Parts.Select(part => part.SceneObject.Active));
        // What was paid before the scene started appears finished: no tween, full size and already
        // static.
        Assert.False(Tween.IsTweening(building.Parts[0]));
        Assert.Equal(Vector3.One, building.Parts[1].Transform.LocalScale);
        Assert.True(IsStill(building.Parts[1]));
    }

    [Fact]
    public void A_bought_cell_rises_flat_from_under_the_sea_past_its_place_and_settles_on_it()
    {
        var player = Player();
        Save.AddResource(Bag, ResourceType.Wood, count: 25, placement: null);
        var zone = Zone("Cell_1");
        var cell = new SceneObject("Cell", new Transform { LocalPosition = new Vector3(6, 0, -6) });
        var land = cell.AddChild("Land");
        cell.Add(new UnlockableByResource { ResourceReceiver = zone, Object = land });
        var rise = cell.Add(new CellUnlockVfx { ResourceReceiver = zone });
        Stage.Lasting.Add(cell);
        Host.Step();
        // The values start as not-a-number, so the comparison below also fails if the zone never
        // reports itself full.
        var start = (Height: float.NaN, Thickness: float.NaN);
        // Handlers run in the order they were added. This one is added after the step in which the
        // components start, so it sees the cell as they have left it: two units down and flattened
        // to nothing.
        zone.Full += () => start = (cell.Transform.Position.Y, cell.Transform.LocalScale.Y);
        zone.OnBeginInteraction(player);
        StandStill();
        while (!land.Active)
        {
            Host.Step();
        }

        Assert.Equal((-2f, 0f), start);
        // The cell's place is at height 0, so a peak above 0.05 proves the overshoot. It must then
        // end exactly on its place and at full size.
        var highest = float.MinValue;
        while (rise.IsRising)
        {
            Host.Step();
            highest = MathF.Max(highest, cell.Transform.Position.Y);
        }

        Assert.True(highest > 0.05f, $"it should rise past its place, and reached {highest}");
        Assert.Equal(new Vector3(6, 0, -6), cell.Transform.Position);
        Assert.Equal(Vector3.One, cell.Transform.LocalScale);
    }

    private static (UnlockableByResource, LimitedResourceReceiver) Unlockable(string product,
        IReadOnlyList<UpgradeType> upgrades)
    {
        var zone = Zone(product);
        var root = new SceneObject($"{product} site");
        // Neither child is told whether to be active, so the component decides which of the two
        // shows. The caller has to step the host before checking.
        var unlockable = root.Add(new UnlockableByResource
        {
            ResourceReceiver = zone,
            Object = root.AddChild("Building"),
            Placeholder = root.AddChild("Placeholder"),
            UpgradesToUnlock = upgrades,
        });
        Stage.Lasting.Add(root);
        return (unlockable, zone);
    }

    /// <summary>Whether a piece is drawn as part of the still landscape.</summary>
    private static bool IsStill(BuildingUnlockProgressPart part) => part.SceneObject.Get<ModelRenderer>()!.IsStatic;

    /// <summary>A building of pieces standing one above another, each replacing those before it.</summary>
    private static BuildingUnlockProgress Building(string product, out LimitedResourceReceiver zone,
        params (float Min, float Max)[] ranges)
    {
        zone = Zone(product);
        var root = new SceneObject($"{product} building");
        var parts = new List<BuildingUnlockProgressPart>();
        for (var i = 0; i < ranges.Length; i++)
        {
            // Pieces start hidden and stand half a unit apart, so three of them rest at heights 0,
            // 0.5 and 1.
            var piece = root.AddChild(new SceneObject($"Piece {i}") { Active = false });
            piece.Transform.LocalPosition = new Vector3(0, i / 2f, 0);
            piece.Add(new ModelRenderer(new Mesh($"Piece {i}"), new Material("Plank")));
            // Only the last piece hides others. Its list is copied before the piece itself is
            // added to parts, so it holds the earlier pieces and never itself; for a building of
            // one piece it is empty.
            parts.Add(piece.Add(new BuildingUnlockProgressPart
            {
                Limits = new MinMax(ranges[i].Min, ranges[i].Max),
                DropHeight = 1,
                Delay = 0.1f * i,
                PartsToHide = i == ranges.Length - 1 ? [.. parts] : [],
            }));
        }

        var building = root.Add(new BuildingUnlockProgress { ResourceReceiver = zone, Parts = parts });
        Stage.Lasting.Add(root);
        return building;
    }
}
