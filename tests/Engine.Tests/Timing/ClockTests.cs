/*
 * Checks that time stays stopped until both holders let go, in either order, and then runs at the
 * scale set before.
 */
namespace Quillmoor.Engine.Tests.Timing;

public sealed class ClockTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_stopped_by_two_holders_runs_again_only_once_both_let_go_in_either_order(bool firstLetsGoFirst)
    {
        object pause = new(), video = new();
        Clock.Scale = 0.5f;
        Clock.Stop(pause);
        Clock.Stop(video);
        // Stopping twice must not require letting go twice.
        Clock.Stop(video);

        Clock.Go(firstLetsGoFirst ? pause : video);
        var stopped = Clock.Time;
        _host.Run(1);
        Assert.Equal((0f, stopped), (Clock.Scale, Clock.Time));

        Clock.Go(firstLetsGoFirst ? video : pause);
        Clock.Go(pause);
        _host.Run(1);
        Assert.Equal(0.5f, Clock.Scale);
        // One second at half scale adds 0.5, give or take about a frame.
        Assert.Equal(stopped + 0.5f, Clock.Time, tolerance: 0.02f);
    }
}
