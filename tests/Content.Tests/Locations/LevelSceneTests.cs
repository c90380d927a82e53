using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Joystick;

namespace Quillmoor.Content.Tests.Locations;

public sealed class LevelSceneTests : LevelRun
{
    [Fact]
    public void A_drag_anywhere_brings_up_the_stick_and_walks_the_hero_the_way_of_the_drag()
    {
        Load();
        var start = Player.Transform.Position;
        var joystick = Joystick.Instance!;
        Assert.Equal(LevelScene.Location.Things.Single(thing => thing.Model == "Hero").Position, start);

        Press(new Vector2(700, 900));
        Assert.True(joystick.Stick.SceneObject.Active);
        Drag(new Vector2(0, 300));
        Host.Run(seconds: 0.5f);

        Assert.Equal(1, joystick.Direction.Length(), precision: 4);
        Assert.True(Player.IsRunStarted);
        var moved = Player.Transform.Position - start;
        Assert.True(moved.Z > 2, $"moved {moved}");
        Assert.True(MathF.Abs(moved.X) < 0.1f, $"moved {moved}");

        Release();
        var stopped = Player.Transform.Position;
        Host.Run(seconds: 0.5f);
        Assert.Equal(stopped, Player.Transform.Position);
        Assert.False(joystick.Stick.SceneObject.Active);
        Assert.True(NavGround.Grid!.TryGetCell(stopped, out _));
    }
}
