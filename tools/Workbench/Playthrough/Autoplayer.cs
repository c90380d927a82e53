using Quillmoor.Workbench.Playthrough.Planners;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// Plays a fresh save of the game step by step: for the running step it asks the step source for a planner and
/// lets it act until its goal is reached, printing each step with the game time it took, leaving a screenshot and
/// a copy of the save after it, and once on the way quitting and relaunching the game to see that the save holds.
/// </summary>
internal sealed class Autoplayer(PlaythroughOptions options, TextWriter output, IShots? shots = null)
{
    public PlaythroughResult Play(IStepSource source)
    {
        var steps = new List<StepLog>();
        string? failure = null;
        options.Shots?.Create();
        options.Saves?.Create();
        using var run = new GameRun(save: options.From);
        try
        {
            run.Boot();
            output.WriteLine($"booted: {run.GameTime:0.0} s");

            // A source that reads the game knows its steps once the game is up.
            var relaunchAfter = options.RelaunchAfter == 0 ? Math.Max(1, source.Count / 2) : options.RelaunchAfter;
            var skills = new Skills(run);
            while (source.Next() is { } planner)
            {
                var log = PlayStep(skills, planner, steps.Count + 1);
                steps.Add(log);
                output.WriteLine(log);
                Record(run, log);
                if (log.Number == relaunchAfter)
                {
                    Relaunch(run);
                    skills = new Skills(run);
                }
            }
        }
        catch (PlaythroughFailure stopped)
        {
            failure = stopped.Message;
            output.WriteLine($"stopped at {run.GameTime:0.0} s: {failure}");
            Shoot(run, $"{steps.Count + 1:00}-stuck", $"{steps.Count + 1}. stuck at {run.GameTime:0.0} s");
        }

        var result = new PlaythroughResult(steps, source.Count, failure, run.GameTime);
        output.WriteLine(result.Summary);
        return result;
    }

    private StepLog PlayStep(Skills skills, IGoalPlanner planner, int number)
    {
        var run = skills.Run;
        var start = run.GameTime;
        run.Watch(planner.Name, () => planner.Progress, options.StuckSeconds, () => planner.Headway,
            options.LoopSeconds);
        try
        {
            while (!planner.IsDone)
            {
                planner.Act(skills);
            }
        }
        finally
        {
            run.Unwatch();
        }

        return new StepLog(number, planner.Name, run.GameTime - start, run.GameTime);
    }

    /// <summary>Quits, launches again over the same disk, and checks that the bag and the money came back.</summary>
    private void Relaunch(GameRun run)
    {
        var kept = (Sight.BagTotal, Sight.Money);
        run.Relaunch();
        var back = (Sight.BagTotal, Sight.Money);
        output.WriteLine($"relaunched: bag {back.BagTotal}, money {back.Money}");
        if (back != kept)
        {
            throw new PlaythroughFailure($"The save did not hold: bag and money were {kept}, came back as {back}.");
        }
    }

    private void Record(GameRun run, StepLog log)
    {
        // A step's name may hold a slash ("Shell/ShellStar"), which no file name may.
        var words = new string([.. log.Name.Select(c => char.IsLetterOrDigit(c) ? c : ' ')])
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var slug = $"{log.Number:00}-{string.Join('-', words)}";
        Shoot(run, slug, $"{log.Number}. {log.Name}");
        if (options.Saves is { } saves)
        {
            run.LeaveAndComeBack();
            File.WriteAllText(Path.Combine(saves.FullName, $"{slug}.json"), run.SaveDocument());
        }
    }

    private void Shoot(GameRun run, string slug, string title)
    {
        if (shots is not null && options.Shots is { } folder && GameRun.IsPlayable)
        {
            shots.Take(Path.Combine(folder.FullName, $"{slug}.png"), title);
        }
    }
}
