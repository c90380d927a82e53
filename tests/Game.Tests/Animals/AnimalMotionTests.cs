/*
 * Sends the hero after a boar and reads the boar's state from its agent: RunningSpeed means
 * flight, WalkingSpeed means it has settled. The condition given to Chase is evaluated every
 * frame, so the tests also use it to remember a state that may last only a moment.
 */
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Animals;

namespace Quillmoor.Game.Tests.Animals;

public sealed class AnimalMotionTests : HuntRun
{
    /// <summary>
    /// The tilts lie on both sides of the 0.85 that HuntRun sets as _huntSensivity: 0.5 and 0.8
    /// below it, 1 above.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.8f, false)]
    [InlineData(1, true)]
    public void A_boar_flees_a_hero_who_comes_close_faster_than_it_bears_and_lets_a_slow_one_near(float tilt,
        bool flees)
    {
        Settings.PlayerCharacter.AllowWalking = true;
        var boar = LoadWithBoar(new Vector3(-4, 0, 4));
        var fled = false;
        Chase(() => boar.Transform.Position, seconds: 4, tilt, within: 1.5f,
            until: () => fled |= boar.Agent.Speed == RunningSpeed);

        Assert.Equal(flees, fled);
    }

    [Fact]
    public void A_boar_fleeing_towards_ground_it_cannot_reach_stops_short_and_settles_once_the_hero_has_gone()
    {
        // The corner behind the boar is walled off: a flight aimed into it can only be walked in part.
        var add = AddToScene;
        AddToScene = scene =>
        {
            add?.Invoke(scene);
            // The two strips meet near x -5, z 5 and shut off the corner beyond.
            foreach (var (at, size) in new[]
            {
                (new Vector3(-5.25f, 0, 7.5f), new Vector2(0.5f, 5.2f)),
                (new Vector3(-7.5f, 0, 5.25f), new Vector2(5.2f, 0.5f)),
            })
            {
                var wall = scene.Add("Wall");
                wall.Transform.Position = at;
                wall.Add(new NavObstacle { Size = size });
            }
        };
        // Without the tool no hunt can start, so only the flight is tested.
        var boar = LoadWithBoar(new Vector3(-3, 0, 3), huntingTool: false);
        var partial = false;
        // The closing false keeps the chase going for its full three seconds; the condition only
        // records whether a partial path was seen.
        Chase(() => boar.Transform.Position, seconds: 3, within: 1.5f,
            until: () => (partial |= boar.Agent.PathStatus == NavPathStatus.Partial) && false);
        Assert.True(partial);
        Assert.Equal(RunningSpeed, boar.Agent.Speed);

        Chase(() => new Vector3(9, 0, -9), seconds: 4);
        Host.Run(seconds: 6);

        Assert.Equal(WalkingSpeed, boar.Agent.Speed);
        Assert.True(boar.Transform.Position.X > -5 || boar.Transform.Position.Z < 5, "the corner is walled off");
    }
}
