using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>Where the wilds' bands come up, on the home island with all its land risen and all its buildings up.</summary>
public sealed class BandSpotTests : LevelRun
{
    // A band that comes up nearer a pad's middle than this is on a player waiting there: a swordsman's reach and a
    // stride beyond the pad's rim.
    private const float Clearance = ProductionGear.PadRadius + 1.5f + 0.5f;

    public BandSpotTests()
    {
        StartServices();
        LevelScene.Register();
    }

    [Fact]
    public void No_band_comes_up_on_a_workshop_or_mine_pad_and_each_stands_on_open_ground()
    {
        foreach (var product in HomeIslandPlan.RisingCells.Select(cell => cell.ProductId)
            .Concat(LevelWorkshopPlots.All.Select(plot => plot.Product)))
        {
            Save.PurchaseProduct(product);
        }

        Load();
        var spots = Stage.FindAll<SurfaceEnemySet>(includeInactive: true);
        var pads = Stage.FindAll<ResourceSender>().Select(pad => (Pad: (Component)pad, Types: pad.ResourceTypes))
            .Concat(Stage.FindAll<ResourceReceiver>().Select(pad => (Pad: (Component)pad, Types: pad.ResourceTypes)))
            .ToList();
        Assert.NotEmpty(spots);
        Assert.Contains(pads, pad => pad.Types.Contains(ResourceType.GoldBar));

        var crowded = from spot in spots
                      from pad in pads
                      let apart = Vector2.Distance(spot.Transform.Position.XZ, pad.Pad.Transform.Position.XZ)
                      where apart < Clearance
                      select $"{spot.SceneObject.Name} {apart:0.0} from the {string.Join('/', pad.Types)} pad";
        Assert.Empty(crowded);
        Assert.All(spots, spot => Assert.True(
            NavGround.Sample(spot.Transform.Position, radius: 0.3f, Player.Agent.AreaMask, out _),
            $"{spot.SceneObject.Name} at {spot.Transform.Position} stands off the ground"));
    }
}
