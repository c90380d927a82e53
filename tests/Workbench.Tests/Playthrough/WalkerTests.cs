using Quillmoor.Content.Locations.Home;
using Quillmoor.Engine.Navigation;
using Quillmoor.Workbench.Playthrough;

namespace Quillmoor.Workbench.Tests.Playthrough;

/// <summary>The hero walked about the home island by a held, tilted stick, as a player's mouse does it.</summary>
public sealed class WalkerTests : IDisposable
{
    private const float Within = 0.6f;

    private readonly BootedGame _game = new();

    // The booth's own spot holds its stall now; the walk there is to its pad, in the wall's case below.
    public static TheoryData<string> Spots => ["Home", "Flag"];

    private Walker Walker => _game.Skills.Walker;

    [Theory]
    [MemberData(nameof(Spots))]
    public void From_where_the_hero_wakes_it_walks_to_a_spot_across_the_island_and_stops_there(string name)
    {
        var spot = HomeIslandSpots.All.Single(spot => spot.Name == name);

        Assert.True(Walker.WalkTo(spot.Position, Within), $"stopped at {Sight.HeroPosition}");

        Assert.InRange(Vector2.Distance(Sight.HeroPosition.XZ, spot.Position.XZ), 0, Within);
        Assert.False(_game.Skills.Hand.IsDown);
        var resting = Sight.HeroPosition;
        _game.Run.Run(seconds: 1);
        Assert.Equal(resting, Sight.HeroPosition);
    }

    [Fact]
    public void A_wall_put_across_its_way_mid_walk_makes_it_plan_again_and_go_round()
    {
        var target = Sight.Booth!.Transform.Position;
        var from = Sight.HeroPosition;
        var middle = Vector3.Lerp(from, target, 0.5f);
        var across = Vector3.Normalize(Vector3.Cross(target - from, Vector3.Up));
        var wall = new SceneObject("Wall").With(new NavObstacle { Size = new Vector2(6, 0.6f) });
        wall.Transform.Place(middle, Quaternion.Facing(across));
        var placed = false;

        Assert.True(Walker.WalkTo(target, Within, until: () =>
        {
            // Once the hero is on its way and has planned, the wall goes up in front of it.
            if (!placed && Vector2.Distance(Sight.HeroPosition.XZ, from.XZ) > 1)
            {
                Stage.ActiveScene.Add(wall);
                placed = true;
            }

            return false;
        }));

        Assert.True(placed);
        Assert.True(Walker.Plans >= 2, $"{Walker.Plans} plans");
    }

    [Fact]
    public void A_point_out_at_sea_is_walked_towards_as_far_as_the_land_goes_and_reported_unreached()
    {
        var sea = Sight.HeroPosition + new Vector3(0, 0, -200);

        Assert.False(Walker.WalkTo(sea, Within));

        Assert.False(_game.Skills.Hand.IsDown);
        Assert.True(Sight.Grid!.Contains(Sight.HeroPosition));
    }

    public void Dispose() => _game.Dispose();
}
