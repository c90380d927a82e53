/*
 * Follows a screen from Show, which only starts loading its scene, through the shown callback to
 * Close, which hands back a result once the scene is gone. The stage's diary gathers loaded and
 * close lines that the tests do not write themselves, and the tests add their own lines to it, so
 * one comparison proves the order of events. Loading and closing take frames, so a test has to
 * settle or run the stage before it looks at the outcome.
 */
using PlumoTools.Ui.Screens;

namespace Quillmoor.Framework.Tests.Ui.Screens;

public sealed class ScreenTests : IDisposable
{
    private readonly ScreenStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_screen_takes_its_parameters_then_hands_back_its_result_after_its_scene_has_gone()
    {
        NoteScreen? shown = null;
        NoteScreen.Show("hello", result => _stage.Diary.Add($"result {result} loaded {Stage.Loaded.Count}"),
            shownCallback: screen =>
            {
                shown = screen;
                _stage.Diary.Add($"shown interactable {screen.Interactable}");
            });
        Assert.Null(UIScreenLayout.FindScreen<NoteScreen>());
        _stage.Settle();

        var screen = Assert.IsType<NoteScreen>(UIScreenLayout.FindScreen<NoteScreen>());
        Assert.Same(screen, shown);
        screen.ScreenClosing += _ => _stage.Diary.Add("closing");
        screen.Close(7);
        // Interaction ends inside Close itself, before any frame has run and while the scene is
        // still loaded.
        Assert.False(screen.Interactable);
        _stage.Settle();

        Assert.Equal(
            ["loaded hello", "shown interactable True", "closing", "close hello 7", "result 7 loaded 0"],
            _stage.Diary);
        Assert.False(screen.IsAlive);
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Fact]
    public void Screens_stack_in_front_of_the_frontmost_still_open()
    {
        var screens = Open("one", "two", "three");
        Assert.Equal([1, 2, 3], screens.Select(screen => screen.Order));
        // Each order brings the plane 10 nearer, so order n lies at 910 - 10n: 900, 890, 880, and
        // 870 for the fourth screen.
        Assert.Equal([900f, 890f, 880f], screens.Select(screen => screen.PlaneDistance));

        screens[1].Close();
        _stage.Settle();
        var fourth = Open("four")[0];

        // The gap left by order 2 is not reused: the new order is one above the front screen's 3,
        // or the newcomer could end up behind it.
        Assert.Equal(4, fourth.Order);
        Assert.Equal(870, fourth.PlaneDistance);
        Assert.Equal([screens[0], screens[2], fourth], UIScreenLayout.Screens);
    }

    [Fact]
    public void Two_screens_opened_in_one_frame_each_bind_to_the_instance_they_loaded()
    {
        var results = new List<int>();
        var shown = new List<NoteScreen>();
        // No settling between the two calls, so both loads are pending together. Finding the
        // instance by type alone could give both callbacks the same screen, and Distinct would
        // then count 1.
        NoteScreen.Show("first", results.Add, shownCallback: shown.Add);
        NoteScreen.Show("second", results.Add, shownCallback: shown.Add);
        _stage.Settle();

        Assert.Equal(2, shown.Distinct().Count());
        Assert.Equal(["first", "second"], shown.Select(screen => screen.Note));
        Assert.All(shown, screen => Assert.True(screen.Interactable));

        // Closed in the reverse of the order shown, so [2, 1] proves that results follow the
        // closes and not the opens.
        shown[1].Close(2);
        shown[0].Close(1);
        _stage.Settle();
        Assert.Equal([2, 1], results);
    }

    [Fact]
    public void A_scene_without_its_screen_is_logged_unloaded_and_the_shadow_lifted()
    {
        // The scene is registered under the screen's type name but holds no such component, so
        // loading works and binding fails.
        Stage.Register(nameof(MissingScreen), scene => scene.Add("Nothing here"));
        var called = false;
        MissingScreen.Show(callback: _ => called = true, showTransitShadow: true);
        _stage.Host.RunUntil(() => Stage.Loaded.Count == 1);
        // The extra second leaves time for the unload and for the shadow to fade out.
        _stage.Host.Run(seconds: 1);

        var error = Assert.Single(_stage.Host.TakeErrors());
        Assert.Contains(nameof(MissingScreen), error.Message);
        Assert.Empty(Stage.Loaded);
        Assert.False(_stage.Shadow.Shadow.Enabled);
        Assert.False(called);
    }

    [Fact]
    public void The_first_close_wins_and_a_second_changes_nothing()
    {
        var results = new List<int>();
        var screen = Open("fare", results.Add)[0];
        var closings = 0;
        screen.ScreenClosing += _ => closings++;

        screen.Close(5);
        // The second close comes while the first is still under way and the third after the screen
        // has gone; neither may replace the 5 or raise ScreenClosing again.
        screen.Close(0);
        _stage.Settle();
        screen.Close(9);
        _stage.Settle();

        Assert.Equal([5], results);
        Assert.Equal(1, closings);
        Assert.Single(_stage.Diary, line => line.StartsWith("close", StringComparison.Ordinal));
    }

    [Fact]
    public void Reload_closes_the_open_instance_with_no_result_before_the_new_one_loads()
    {
        var old = Open("old", result => _stage.Diary.Add($"old result {result}"))[0];

        NoteScreen.ReloadAndShow("new");
        _stage.Settle();

        Assert.Equal(["loaded old", "close old 0", "old result 0", "loaded new"], _stage.Diary);
        Assert.False(old.IsAlive);
        Assert.Equal("new", UIScreenLayout.FindScreen<NoteScreen>()?.Note);
    }

    [Fact]
    public void A_shadowed_screen_loads_under_a_full_shadow_that_lifts_once_the_scene_is_in()
    {
        // -1 lies outside the fades waited for, so the wait below ends only when the shown
        // callback has stored a real one.
        var fadeAtTransit = -1f;
        var fadeAtLoad = -1f;
        NoteScreen.Show("dark", showTransitShadow: true, transitCallback: () => fadeAtTransit = _stage.Shadow.Fade,
            shownCallback: _ => fadeAtLoad = _stage.Shadow.Fade);
        _stage.Host.RunUntil(() => fadeAtLoad >= 0);
        _stage.Host.Run(seconds: 0.7f);

        Assert.Equal(1, fadeAtTransit);
        Assert.Equal(1, fadeAtLoad);
        Assert.False(_stage.Shadow.Shadow.Enabled);
    }

    private List<NoteScreen> Open(params string[] notes) => Open(notes, callback: null);

    private List<NoteScreen> Open(string note, Action<int> callback) => Open([note], callback);

    /// <summary>
    /// Each note settles before the next is shown, so the list keeps the order of the notes and
    /// callers may index it straight away.
    /// </summary>
    private List<NoteScreen> Open(string[] notes, Action<int>? callback)
    {
        var opened = new List<NoteScreen>();
        foreach (var note in notes)
        {
            NoteScreen.Show(note, callback, shownCallback: opened.Add);
            _stage.Settle();
        }

        return opened;
    }

    private sealed class MissingScreen : UIScreen<MissingScreen>;
}
