/*
 * Loads the growing home island and checks where its offers and trade stands are. The spots and
 * carts must be there from the start and within walking reach of the hero, while the exchange,
 * chest and black market may appear only once their cells are raised.
 */
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Screens.Change;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Content.Tests.Locations.Level.Trade;

public sealed class LevelOffersTests : LevelRun
{
    /// <summary>
    /// Runs after the base constructor and registers the home island under the scene name that the
    /// base gave to the sample island.
    /// </summary>
    public LevelOffersTests() =>
        Stage.Register(LevelScene.Name, scene => LevelScene.Build(scene, HomeIsland.Location, growing: true));

    private static LevelLand Land => Stage.Find<LevelLand>()!;

    [Fact]
    public void The_spots_and_carts_stand_where_the_hero_can_walk_and_the_stands_come_up_with_their_cells()
    {
        Load();
        var spots = Stage.ActiveScene.FindAll<ResourceOfferHandler>();
        var carts = Stage.ActiveScene.FindAll<ResourcePackOfferHandler>();
        Assert.Equal(2, spots.Count);
        Assert.Equal(2, carts.Count);
        var path = new NavPath();
        // A cart is reached from 1.6 units along its own negative Z, turned with the cart, so the
        // path is sought to that point and not to the cart's centre.
        foreach (var place in spots.Select(spot => spot.Transform.Position)
            .Concat(carts.Select(cart => cart.Transform.Position + Vector3.Transform(new Vector3(0, 0, -1.6f), cart.Transform.Rotation))))
        {
            Assert.Equal(NavPathStatus.Complete,
                NavGround.FindPath(Player.Transform.Position, place, NavAreas.All, path));
        }

        Assert.Null(Stage.ActiveScene.Find<ChangeScreenTrigger>());
        Assert.Null(Stage.ActiveScene.Find<PlayerContainer>());
        Assert.Null(Stage.ActiveScene.Find<BlackMarketScreenTrigger>());
        // Stands may share a cell; Distinct keeps a shared one from being raised twice.
        foreach (var cell in new[] { LevelOffers.ExchangeCell, LevelOffers.ChestCell, LevelOffers.BlackMarketCell }.Distinct())
        {
            Assert.True(Land.Raise(cell));
            Host.Run(seconds: LevelLand.RiseSeconds + 0.5f);
        }

        Assert.NotNull(Stage.ActiveScene.Find<ChangeScreenTrigger>());
        Assert.NotNull(Stage.ActiveScene.Find<PlayerContainer>());
        Assert.NotNull(Stage.ActiveScene.Find<BlackMarketScreenTrigger>());
        Assert.Empty(Host.TakeErrors());
    }
}
