using System.Text.Json;
using Quillmoor.Game.Core.Types;
using Quillmoor.Workbench.Playthrough;
using Quillmoor.Workbench.Playthrough.Planners;

namespace Quillmoor.Workbench.Tests.Playthrough;

/// <summary>Whole playthroughs of a fresh save: the demo goals to the end, and goals that cannot be met.</summary>
public sealed class PlaythroughTests : IDisposable
{
    private readonly DirectoryInfo _saves = Directory.CreateTempSubdirectory("saves");
    private readonly StringWriter _output = new();

    [Fact]
    public void The_demo_plays_through_relaunching_on_the_way_and_leaves_a_save_of_each_step()
    {
        var result = Play(DemoSteps.Home());

        Assert.True(result.Succeeded, _output.ToString());
        Assert.Equal($"steps={result.All}/{result.All}", result.Summary);
        Assert.EndsWith(result.Summary, _output.ToString().TrimEnd());
        Assert.Contains("relaunched", _output.ToString());
        Assert.All(result.Steps, step => Assert.True(step.Seconds > 0));
        var saves = _saves.GetFiles("*.json").OrderBy(file => file.Name).ToList();
        Assert.Equal(result.All, saves.Count);
        using var last = JsonDocument.Parse(File.ReadAllText(saves[^1].FullName));
        Assert.Contains("Wood", last.RootElement.GetRawText());
    }

    [Fact]
    public void A_goal_the_bag_cannot_hold_stops_the_playthrough_with_the_steps_done_so_far()
    {
        var result = Play(new DemoSteps(
            new CollectPlanner(ResourceType.Wood, amount: 5),
            new CollectPlanner(ResourceType.Stone, amount: 1000)));

        Assert.False(result.Succeeded);
        Assert.Equal("steps=1/2", result.Summary);
        Assert.Contains("full", result.Failure);
    }

    [Fact]
    public void A_planner_that_gets_nowhere_is_stuck_after_the_limit_of_game_time()
    {
        var result = Play(new DemoSteps(new IdlePlanner()), stuckSeconds: 5);

        Assert.Equal("steps=0/1", result.Summary);
        Assert.StartsWith("Stuck", result.Failure);
        Assert.InRange(result.GameTime, 5, 8);
    }

    public void Dispose()
    {
        _saves.Delete(recursive: true);
        _output.Dispose();
    }

    private PlaythroughResult Play(IStepSource steps, float stuckSeconds = 45) =>
        new Autoplayer(new PlaythroughOptions { Saves = _saves, StuckSeconds = stuckSeconds }, _output)
            .Play(steps);

    /// <summary>Stands about and never gets any nearer.</summary>
    private sealed class IdlePlanner : IGoalPlanner
    {
        public string Name => "stand about";

        public bool IsDone => false;

        public double Progress => 0;

        public void Act(Skills skills) => skills.Run.Run(seconds: 0.5f);
    }
}
