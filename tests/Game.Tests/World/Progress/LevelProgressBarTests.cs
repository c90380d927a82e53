/*
 * Checks the level bar's texts, fills, level-up flourish and pooled sparks against experience
 * written straight to the save. The constructor prepares storage, settings and a total of 25, then
 * builds the bar and steps once, so each test begins with the bar at rest. A test then changes
 * Save.XP, runs the host and reads the bar. Build is shared with the test of a bar that stands
 * before the save is read.
 */
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.World.Progress;

namespace Quillmoor.Game.Tests.World.Progress;

/// <summary>A bar over levels that end at 20, 55, 110 and 190 experience, with sparks from a point of the world.</summary>
public sealed class LevelProgressBarTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LevelProgressBar _bar;
    private readonly LevelProgressVFX _vfx;

    public LevelProgressBarTests()
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        // The entries are the lengths of the levels, not their ends: 20, then 20 + 35 = 55, then
        // 110, then 190.
        var settings = new GameSettings { LevelProgress = [0, 20, 35, 55, 80] };
        Assets.Register(GameSettings.AssetName, () => settings);
        settings.InstallSaveRules();
        // The total is set before the bar is built, so its first step shows 25 as a starting value
        // and not as a gain to animate.
        Save.XP = 25;
        (_bar, _vfx) = Build();
        _host.Step();
    }

    private static GameSaveData Save => GameSaveData.Instance!;

    /// <summary>The bar over a canvas of its own, with sparks from a point of the world.</summary>
    internal static (LevelProgressBar Bar, LevelProgressVFX Vfx) Build()
    {
        var canvas = Stage.ActiveScene.Add(UiCanvas.CreateScreen("Hud"));
        var root = canvas.AddChild(new SceneObject("Level bar").With(
            new UiRect().Place(new Vector2(0.5f), new Vector2(500, 80))));
        var sparks = root.AddChild(new SceneObject("Sparks").With(new UiRect()));
        var vfx = sparks.Add(new LevelProgressVFX { ParticleTemplate = new Template<UiRect>(Spark) });
        var source = Stage.ActiveScene.Add(new SceneObject("Hero"));
        var bar = root.Add(new LevelProgressBar
        {
            LevelCounter = Text(root, "Level"),
            XpProgress = Fill(root, "Fill"),
            XpProgressTemp = Fill(root, "Lead"),
            Overlay = root.AddChild(new SceneObject("Glow").With(new UiRect(), new UiGroup())).Require<UiGroup>(),
            XpVfx = vfx,
            XpCounter = Text(root, "Counter"),
            SparkSource = source.Transform,
        });
        return (bar, vfx);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void It_starts_at_the_saved_total_and_fills_within_the_level()
    {
        Assert.Equal(("2", "25 / 55"), (_bar.LevelCounter.Text, _bar.XpCounter.Text));
        // Level 2 runs from 20 to 55, so 25 lies 5 into its 35.
        Assert.Equal(5f / 35, _bar.Progress, precision: 4);
        Assert.False(_bar.XpProgressTemp.SceneObject.Active);

        Save.XP = 40;
        // Partway through the gain the leading fill is visible and ahead of the main one. Once the
        // main fill has caught up at 20 of 35, the leading fill is switched off again.
        _host.Run(seconds: 0.4f);
        Assert.True(_bar.XpProgressTemp.SceneObject.Active);
        Assert.True(_bar.XpProgressTemp.FillAmount > _bar.Progress);
        _host.Run(seconds: 1.5f);
        Assert.Equal(("2", "40 / 55", false), (_bar.LevelCounter.Text, _bar.XpCounter.Text,
            _bar.XpProgressTemp.SceneObject.Active));
        Assert.Equal(20f / 35, _bar.Progress, precision: 4);
    }

    [Fact]
    public void Levels_gained_at_once_play_one_flourish_and_the_counter_never_runs_past_the_old_end()
    {
        // From 25 to 120 the total passes the ends 55 and 110 in one go, which lands it in level 4
        // with 10 of 80 filled.
        Save.XP = 120;
        // The text is collected after each step, so a wrong counter that shows for a single frame
        // is still caught.
        var counters = new HashSet<string>();
        for (var i = 0; i < 180; i++)
        {
            _host.Step();
            counters.Add(_bar.XpCounter.Text);
        }

        Assert.Contains("55 / 55", counters);
        Assert.DoesNotContain(counters, text => text.StartsWith("120 / 55", StringComparison.Ordinal));
        Assert.Equal(("4", "120 / 190"), (_bar.LevelCounter.Text, _bar.XpCounter.Text));
        Assert.Equal(10f / 80, _bar.Progress, precision: 4);
        Assert.False(_bar.Overlay!.SceneObject.Active);
    }

    [Fact]
    public void A_gain_during_a_level_up_is_not_overwritten_by_the_older_flourish()
    {
        Save.XP = 120;
        _host.Run(seconds: 0.2f);
        // The second gain arrives while the first flourish is still playing. The bar must end on
        // the newer total, 150 - 110 = 40 of 80, and not on the 120 that the flourish set out
        // with.
        Save.XP = 150;
        _host.Run(seconds: 3);
        Assert.Equal(("4", "150 / 190"), (_bar.LevelCounter.Text, _bar.XpCounter.Text));
        Assert.Equal(40f / 80, _bar.Progress, precision: 4);
    }

    [Fact]
    public void Sparks_land_back_in_the_pool_and_the_next_burst_reuses_them()
    {
        // A burst of none makes no spark objects and hands back a handle of zero length, so a
        // caller can still read its duration.
        var nothing = _vfx.Spawn(0, Vector3.Zero, Vector3.Zero, _vfx.Transform, this);
        Assert.Equal((0, 0f), (_vfx.Transform.Children.Count, nothing.Handle.Duration));

        _vfx.Spawn(3, Vector3.Zero, new Vector3(100, 100, 0), _vfx.Transform, this);
        Assert.Equal(3, _vfx.Transform.Children.Count);
        // Three sparks have two gaps of Delay between them, so the wait has to include both before
        // all three are back.
        _host.Run(seconds: 0.2f + 2 * LevelProgressVFX.Delay + 0.75f);
        Assert.Equal(3, _vfx.Pooled);
        _vfx.Spawn(2, Vector3.Zero, Vector3.One, _vfx.Transform, this);
        // Pooled sparks remain children of the same parent. Taking two of the three leaves one
        // pooled and the child count at 3, which shows that no new spark was made.
        Assert.Equal((1, 3), (_vfx.Pooled, _vfx.Transform.Children.Count));
    }

    private static UiRect Spark()
    {
        var root = new SceneObject("Spark").With(new UiRect());
        root.AddChild(new SceneObject("Picture").With(new UiRect(), new UiImage()));
        return root.Require<UiRect>();
    }

    private static UiText Text(SceneObject parent, string name)
    {
        var text = new UiText();
        parent.AddChild(new SceneObject(name).With(new UiRect(), text));
        return text;
    }

    private static ProgressBarFillImage Fill(SceneObject parent, string name)
    {
        var fill = new ProgressBarFillImage();
        parent.AddChild(new SceneObject(name).With(new UiRect().Stretch(), fill));
        return fill;
    }
}
