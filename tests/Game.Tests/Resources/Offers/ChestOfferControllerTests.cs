/*
 * Steps a chest clock through frames of known length and checks the exact frames on which its
 * Created event fires.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Game.Tests.Resources.Offers;

public sealed class ChestOfferControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_chest_clock_ticks_once_a_period_of_game_time_first_when_more_than_a_period_has_gathered()
    {
        Assets.Register(GameSettings.AssetName, () => new GameSettings { ChestCooldownTime = 120 });
        var clock = Stage.ActiveScene.Add(new SceneObject("Chests")).Add(new ChestOfferController());
        var ticks = new List<int>();
        clock.Created += () => ticks.Add(Clock.Frame);
        var start = Clock.Frame;

        // Half a second of game time a frame: a tenth of a second sped up five times.
        Clock.Scale = 5;
        // Each frame adds 0.5 s, so 240 frames give exactly 120 s and no tick; frame 241 ticks
        // with 0.5 s left over. That remainder carries on, so the second tick comes 240 frames
        // later, at 481, not 482.
        for (var frame = 0; frame < 241 + 240; frame++)
        {
            FrameLoop.Step(0.1f);
        }

        Assert.Equal([start + 241, start + 481], ticks);
    }
}
