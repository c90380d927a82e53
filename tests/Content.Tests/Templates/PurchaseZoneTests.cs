/*
 * Follows a purchase zone from its price display to the finished building. Factories are added to
 * the loaded scene first, then zones are placed either under the hero, who pays by standing there,
 * or eight units away, where the price stays untouched. The payment test looks in twice, partway
 * through and after completion, and reads the results from the save as well as the scene.
 */
using Corvane;
using PlumoTools;
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Content.Tests.Locations;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.World.Unlocking;

namespace Quillmoor.Content.Tests.Templates;

/// <summary>Purchase zones set into the playable island and paid into by the hero standing on them.</summary>
public sealed class PurchaseZoneTests : LevelRun
{
    private const string Bag = ResourceStorageContainer.Placement;

    public PurchaseZoneTests()
    {
        // The build's feedback buzzes, through the services of the running host.
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        // A failed or cancelled task also counts as completed, so success is checked separately
        // and the exception is shown as the message.
        Assert.True(run.IsCompletedSuccessfully, run.Exception?.ToString());
    }

    [Fact]
    public void The_hero_standing_on_the_house_zone_pays_it_up_and_the_house_goes_up_in_its_place()
    {
        Load();
        var scene = Stage.ActiveScene;
        ZoneTemplates.AddFactories(scene);
        var here = Player.Transform.Position;
        // The building goes up 4.5 units from the zone, away from the spot where the hero stands
        // and pays.
        var site = here + new Vector3(0, 0, -4.5f);
        Save.AddResource(Bag, ResourceType.Wood, count: 25, placement: null);
        var zone = PurchaseZones.AddZone(scene, "House", here);
        var building = PurchaseZones.AddBuilding(scene, zone, House.Level(1), site, yaw: 0,
            upgrades: [UpgradeType.SawmillCapacity]);
        // Zero means that the zone has not reported being full; the handler stores the frame in
        // which it did.
        var fullAt = 0;
        zone.Full += () => fullAt = Clock.Frame;
        Host.Run(seconds: 1);

        Assert.Same(zone, Player.Collector!.CurrentLimitedResourceReceiver);
        // The payment flows over time, so after one second the test accepts a range of wood rather
        // than an exact amount.
        Assert.InRange(Save.GetResource("House", ResourceType.Wood), 5, 15);
        Assert.InRange(zone.Get<PurchaseZoneFill>()!.Fill.FillAmount, 0.2f, 0.8f);
        // Pieces appear as the payment grows: the first already stands while the last is still
        // hidden.
        Assert.True(building.Parts[0].SceneObject.Active);
        Assert.False(building.Parts[^1].SceneObject.Active);
        Host.Run(seconds: 3);

        Assert.NotEqual(0, fullAt);
        // The house costs 15 of the 25 logs, so 10 must remain and the zone must not have taken
        // more than its price.
        Assert.Equal(10, Save.GetResource(Bag, ResourceType.Wood));
        Assert.False(zone.SceneObject.Active);
        Assert.True(Save.IsProductPurchased("House"));
        Assert.True(Save.XP > 0);
        Assert.Equal(1, Save.GetLevel(UpgradeType.SawmillCapacity));
        // Every piece stands in its place, the site marks have gone, and the building now blocks walkers.
        Assert.All(building.Parts, part => Assert.True(part.SceneObject.Active));
        Assert.Equal(Vector3.One, building.Parts[^1].Transform.LocalScale);
        var children = building.Transform.Children.Select(child => child.SceneObject).ToList();
        Assert.False(children.Single(child => child.Name == "Construction site").Active);
        Assert.True(children.Single(child => child.Name == "Built").Active);
    }

    [Theory]
    [InlineData(ResourceIndicatorType.Simple)]
    [InlineData(ResourceIndicatorType.Comparable)]
    [InlineData(ResourceIndicatorType.Floor)]
    [InlineData(ResourceIndicatorType.Unlock)]
    public void Every_kind_of_zone_shows_a_counter_with_an_icon_for_each_line_of_its_price(ResourceIndicatorType kind)
    {
        Load();
        var scene = Stage.ActiveScene;
        ZoneTemplates.AddFactories(scene);
        // Eight units to the side keeps the hero off the zone, so the counters still show the full
        // price.
        var zone = PurchaseZones.AddZone(scene, "Storehouse", Player.Transform.Position + new Vector3(8, 0, 0),
            kind: kind);
        Host.Step();

        Assert.Equal([ResourceType.Wood, ResourceType.Stone], zone.Counters.Select(counter => counter.ResourceType));
        Assert.All(zone.Counters, counter => Assert.NotNull(counter.Icon!.Sprite));
        // The comparable kind shows what is paid against the price, the others just the amount
        // still due.
        Assert.Equal(kind == ResourceIndicatorType.Comparable ? "0/40" : "40", zone.Counters[0].Counter.Text);
        Assert.Equal(kind == ResourceIndicatorType.Unlock, scene.FindAll<ProductUnlockProgress>().Any());
    }

    [Fact]
    public void A_zone_above_the_players_level_shows_the_level_it_waits_for()
    {
        Load();
        var scene = Stage.ActiveScene;
        ZoneTemplates.AddFactories(scene);
        var zone = PurchaseZones.AddZone(scene, "Sawmill", Player.Transform.Position + new Vector3(8, 0, 0));
        Host.Step();

        Assert.True(zone.LockedByLevel);
        // A locked zone shows the level it needs in place of its price, so there are no counters
        // at all.
        Assert.Empty(zone.Counters);
        Assert.Equal("4", zone.LevelLockIndicator!.Label.Text);
    }
}
