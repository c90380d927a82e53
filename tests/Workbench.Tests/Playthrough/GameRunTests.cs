/*
 * Checks the rules by which a run under the autoplayer stops itself, and that a relaunch restores
 * the game from its save. Failures surface as a PlaythroughFailure thrown while frames are being
 * run, so the tests drive the run in small stretches and catch it there. Limits are measured in
 * game time. Each test boots its own game, so launches and watches do not carry over.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Workbench.Playthrough;

namespace Quillmoor.Workbench.Tests.Playthrough;

/// <summary>The run under the autoplayer: errors and stalls stop it; a relaunch comes back from the save.</summary>
public sealed class GameRunTests : IDisposable
{
    private readonly BootedGame _game = new();

    private GameRun Run => _game.Run;

    [Fact]
    public void An_error_the_game_logs_fails_the_next_frame()
    {
        Run.Run(seconds: 0.5f);
        Log.Error("The well ran dry.");

        // Logging the error throws nothing by itself; it is the next step that notices the entry
        // and fails.
        var failure = Assert.Throws<PlaythroughFailure>(Run.Step);

        Assert.Contains("The well ran dry.", failure.Message);
    }

    [Fact]
    public void Progress_that_stands_still_for_the_limit_is_stuck_while_progress_that_grows_goes_on()
    {
        var progress = 0.0;
        Run.Watch("counting", () => progress, stuckAfter: 2);
        for (var second = 0; second < 5; second++)
        {
            progress++;
            Run.Run(seconds: 1);
        }

        // The last gain came a second ago.
        Run.Run(seconds: 0.9f);
        // The last gain is 1.9 seconds old before this run and 2.1 after it, so the limit of 2
        // falls inside.
        var failure = Assert.Throws<PlaythroughFailure>(() => Run.Run(seconds: 0.2f));
        Assert.Contains("counting", failure.Message);

        // The counter still stands still, so five more seconds would fail again if it were still
        // watched.
        Run.Unwatch();
        Run.Run(seconds: 5);
    }

    [Fact]
    public void Busy_play_whose_headway_stands_still_for_the_longer_limit_is_a_loop_named_by_what_was_watched()
    {
        var busy = 0.0;
        var headway = 0.0;
        var start = Run.GameTime;
        Run.Watch("fetching", () => busy, stuckAfter: 2, () => headway, loopAfter: 6);

        // Headway every four seconds keeps it going well past the limit.
        for (var second = 0; second < 12; second++)
        {
            busy++;
            // Grows at seconds 0, 4 and 8. The gaps of four stay below the loop limit of 6, while
            // busy grows each second and keeps the stuck limit of 2 away.
            headway += second % 4 == 0 ? 1 : 0;
            Run.Run(seconds: 1);
        }

        // Busy alone from the eighth second on: six seconds later it is a loop.
        var failure = Assert.Throws<PlaythroughFailure>(() =>
        {
            for (var second = 0; second < 4; second++)
            {
                busy++;
                Run.Run(seconds: 1);
            }
        });
        Assert.StartsWith("Stuck in a loop: fetching", failure.Message);
        // The last headway at second 8 plus the limit of 6 gives 14, two seconds into the second
        // loop.
        Assert.InRange(Run.GameTime - start, 14, 14.2);
    }

    [Fact]
    public void A_wait_whose_budget_runs_out_fails_after_that_much_game_time()
    {
        var started = Run.GameTime;

        Assert.Throws<PlaythroughFailure>(() => Run.RunUntil(() => false, seconds: 4, "nothing"));

        // The range leaves room for a few frames around the four seconds.
        Assert.InRange(Run.GameTime - started, 3.99, 4.05);
    }

    [Fact]
    public void Quit_and_launched_again_the_game_comes_back_with_the_bag_the_hero_filled()
    {
        _game.Skills.Harvester.HarvestOnce(ResourceType.Wood);
        var wood = Sight.InBag(ResourceType.Wood);
        Assert.True(wood > 0);

        Run.Relaunch();

        // The first boot counts as a launch, so one relaunch makes two.
        Assert.Equal(2, Run.Launches);
        Assert.True(GameRun.IsPlayable);
        Assert.Equal(wood, Sight.InBag(ResourceType.Wood));
        // Spaces are taken out so that the match does not depend on how the document is laid out.
        Assert.Contains("\"_isFirstLaunch\":false", Run.SaveDocument().Replace(" ", ""));
    }

    public void Dispose() => _game.Dispose();
}
