/*
 * Runs the autoplayer over whole lists of steps and checks its result, its printed output and the
 * files it leaves. Play sends saves to a temporary directory and output to a string writer, which
 * the tests read afterwards. The picture test builds its own autoplayer, because it needs a camera
 * and a directory for shots. Two further lists are made to fail, one on a full bag and one on a
 * planner without progress. Dispose removes the directory with what was written into it.
 */
using System.Text.Json;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Platform;
using Quillmoor.Game.Core.Types;
using Quillmoor.Workbench.Playthrough;
using Quillmoor.Workbench.Playthrough.Planners;
using SkiaSharp;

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
        // Ordered by name so that the last entry is the save of the last step.
        var saves = _saves.GetFiles("*.json").OrderBy(file => file.Name).ToList();
        Assert.Equal(result.All, saves.Count);
        using var last = JsonDocument.Parse(File.ReadAllText(saves[^1].FullName));
        Assert.Contains("Wood", last.RootElement.GetRawText());
    }

    [Fact]
    public void With_a_camera_each_step_leaves_a_picture_of_the_island_as_the_window_shows_it()
    {
        GlShots camera;
        try
        {
            camera = new GlShots();
        }
        catch (GraphicsUnavailableException unavailable)
        {
            Assert.Skip($"No OpenGL 3.3 context can be made here: {unavailable.Message}");
            // Assert.Skip throws, but the compiler's check for assigned variables does not take
            // that into account; without the return, camera would count as unassigned below.
            return;
        }

        var shots = _saves.CreateSubdirectory("shots");
        using (camera)
        {
            var options = new PlaythroughOptions { Shots = shots };
            Assert.True(new Autoplayer(options, _output, camera).Play(DemoSteps.Home()).Succeeded);
        }

        var pictures = shots.GetFiles("*.png").OrderBy(file => file.Name).ToList();
        // A file name is the number of the step and its name with the spaces turned into dashes.
        Assert.Equal(["01-collect-10-Wood.png", "02-look-behind-Pause-or-Settings.png"],
            pictures.Select(file => file.Name));
        using var picture = SKBitmap.Decode(pictures[0].FullName);
        Assert.True(picture.Width >= Screen.Width && picture.Height >= Screen.Height);
        var colours = new HashSet<SKColor>();
        // Samples a coarse grid from a quarter of the height down. At 1280 by 720 that is x from
        // 160 to 1120 and y from 180 to 630, 7 by 6 or 42 points, of which more than ten must
        // differ in colour.
        for (var y = picture.Height / 4; y < picture.Height; y += picture.Height / 8)
        {
            for (var x = picture.Width / 8; x < picture.Width; x += picture.Width / 8)
            {
                colours.Add(picture.GetPixel(x, y));
            }
        }

        // The island, the sea and the interface, not a cleared screen.
        Assert.True(colours.Count > 10, $"{colours.Count} colours");
    }

    [Fact]
    public void A_goal_the_bag_cannot_hold_stops_the_playthrough_with_the_steps_done_so_far()
    {
        // The first goal fits into the bag and counts as done; the second asks for more than the
        // bag can hold, hence 1 of 2.
        var result = Play(new DemoSteps(
            new CollectPlanner(ResourceType.Wood, amount: 5),
            new CollectPlanner(ResourceType.Wood, amount: 1000)));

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
        // Five seconds is the limit itself; the upper bound leaves three more for what is played
        // around it.
        Assert.InRange(result.GameTime, 5, 8);
    }

    public void Dispose()
    {
        _saves.Delete(recursive: true);
        _output.Dispose();
    }

    /// <summary>
    /// The generous default lets real steps take their time, while the stuck test passes a short
    /// limit.
    /// </summary>
    private PlaythroughResult Play(IStepSource steps, float stuckSeconds = 45) =>
        new Autoplayer(new PlaythroughOptions { Saves = _saves, StuckSeconds = stuckSeconds }, _output)
            .Play(steps);

    /// <summary>Stands about and never gets any nearer.</summary>
    private sealed class IdlePlanner : IGoalPlanner
    {
        public string Name => "stand about";

        public bool IsDone => false;

        public double Progress => 0;

        /// <summary>
        /// Lets game time pass, without which the stuck limit could never be reached.
        /// </summary>
        public void Act(Skills skills) => skills.Run.Run(seconds: 0.5f);
    }
}
