/*
 * Tests tabs, a progress bar, a toggle and two kinds of button, mostly through pointer events as a
 * user would cause them. Box places a part on the canvas, CenterOf finds where to press, and Click
 * queues a press and release there and runs one frame. Game time is stopped throughout, so the
 * animations seen here run in real time. Tests that watch a movement therefore run the host for a
 * stated number of seconds and check the middle as well as the end.
 */
using System.Globalization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Controls;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Ui.Controls;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas;

    public ControlTests()
    {
        Clock.Scale = 0;
        // Keeps the expected texts, such as "99%", independent of the machine's regional settings.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Canvas"));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Tapping_a_tab_shows_its_page_and_a_bad_index_changes_nothing()
    {
        var (tabs, pages, control) = Tabs(count: 3);
        var changes = new List<int>();
        control.SelectionChanged += changes.Add;

        control.SelectedIdx = 2;
        // Setting the index it already has must raise no event, so only 2 and then 0 are recorded.
        control.SelectedIdx = 2;
        Click(tabs[0]);
        Assert.Equal([2, 0], changes);
        Assert.Equal([true, false, false], pages.Select(page => page.SceneObject.Active));

        // Three tabs allow 0 to 2. Both 3 and -2 must throw before anything changes, which the
        // checks below confirm for the index, the selected tab and the event list.
        Assert.Throws<ArgumentOutOfRangeException>(() => control.SelectedIdx = 3);
        Assert.Throws<ArgumentOutOfRangeException>(() => control.SelectedIdx = -2);
        Assert.Equal(0, control.SelectedIdx);
        Assert.True(tabs[0].IsSelected);
        Assert.Equal([2, 0], changes);

        // A locked tab ignores a tap, so the first one stays selected.
        tabs[1].IsLocked = true;
        Click(tabs[1]);
        Assert.Equal(0, control.SelectedIdx);
    }

    [Fact]
    public void Tabs_and_pages_that_do_not_pair_disable_the_control()
    {
        // Two tabs with one page. The mismatch is found while the helper builds the control and
        // runs its frame, so the error is already logged on return.
        var (_, _, control) = Tabs(count: 2, pageCount: 1);

        Assert.Contains("Tabs and Pages don't match!", Assert.Single(_host.TakeErrors()).Message);
        Assert.False(control.Enabled);
    }

    /// <summary>
    /// The text is cut down, not rounded: 0.999 gives "99%" while the fill keeps 0.999. Values
    /// outside 0 to 1 are clamped for the text, the fill and the event alike.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "100%", 1f)]
    [InlineData(0.999f, "99%", 0.999f)]
    [InlineData(0.5f, "50%", 0.5f)]
    [InlineData(-0.2f, "0%", 0f)]
    public void A_progress_bar_shows_its_clamped_value_at_once_with_time_stopped(float value, string text, float fill)
    {
        var label = new UiText();
        var image = new UiImage { Kind = ImageKind.Filled };
        var bar = new ProgressBar { Text = label, Fill = image };
        _canvas.AddChild(new SceneObject("Bar").With(new UiRect(), image, label, bar));
        // NaN equals none of the expected fills, so a missing event fails the test.
        var reported = float.NaN;
        bar.OnValueChanged += changed => reported = changed;

        bar.Value = value;
        _host.Step();

        Assert.Equal(text, label.Text);
        Assert.Equal(fill, image.FillAmount);
        Assert.Equal(fill, reported);
        Assert.Equal(1, bar.alpha);
    }

    [Fact]
    public void A_toggle_set_up_jumps_into_place_then_slides_in_real_time_when_tapped()
    {
        var knob = new UiImage();
        var back = new UiImage();
        var toggle = new PlumoToggle
        {
            Switch = knob,
            Back = back,
            OnPosition = new Vector3(40, 0, 0),
            OffPosition = new Vector3(-40, 0, 0),
        };
        var node = Box("Toggle", new Vector2(540, 960), new Vector2(200, 100), back, toggle);
        node.AddChild(new SceneObject("Knob").With(new UiRect(), knob));
        _host.Step();

        toggle.InitWith(true);
        // Read straight after InitWith with no frame between, so knob and colour must be set at
        // once and not animated.
        Assert.Equal(new Vector3(40, 0, 0), knob.Transform.LocalPosition);
        Assert.Equal(toggle.OnColor, back.Color);
        Assert.True(toggle.IsInited);

        Click(node);
        _host.Step(frames: 3);
        Assert.False(toggle.IsOn);
        // After the click's own frame and three more, the knob has left one end and not reached
        // the other, which rules out a jump.
        Assert.InRange(knob.Transform.LocalPosition.X, -39.9f, 39.9f);
        // A full switching time on top of the frames already run is enough to finish the slide.
        _host.Run(seconds: PlumoToggle.SwitchingTime);
        Assert.Equal(-40, knob.Transform.LocalPosition.X, tolerance: 0.01f);
        Assert.Equal(toggle.OffColor, back.Color);
    }

    [Fact]
    public void A_plain_button_answers_presses_while_not_interactable_and_a_pressing_one_ignores_them()
    {
        var plain = new PlumoButton { Interactable = false };
        var scalable = new ScalablePlumoButton { Interactable = false };
        var log = new List<string>();
        plain.PressedDown += _ => log.Add("plain down");
        plain.GoesUp += _ => log.Add("plain up");
        plain.OnClick += () => log.Add("plain click");
        scalable.PressedDown += _ => log.Add("scalable down");
        var left = Box("Plain", new Vector2(300, 960), new Vector2(200), plain);
        var right = Box("Scalable", new Vector2(780, 960), new Vector2(200), scalable);

        // Neither button is interactable. The plain one still reports down and up, but no click;
        // the scalable one reports nothing.
        Click(left);
        Click(right);
        Assert.Equal(["plain down", "plain up"], log);

        scalable.Interactable = true;
        UiFixturePointer.Down(CenterOf(right));
        _host.Run(seconds: 0.2f);
        // The press is held, so the scale stays at 0.9 until the release brings it back to 1.
        Assert.Equal(0.9f, right.Transform.LocalScale.X, tolerance: 0.001f);
        UiFixturePointer.Up(CenterOf(right));
        _host.Run(seconds: 0.2f);
        Assert.Equal(1, right.Transform.LocalScale.X, tolerance: 0.001f);
        Assert.Equal("scalable down", log[^1]);
    }

    /// <summary>
    /// Builds a row of tabs and a set of hidden pages and ties them together in a control. Leaving
    /// pageCount out gives as many pages as tabs; another number makes a mismatch on purpose.
    /// </summary>
    private (List<TabButton> Tabs, List<TabPage> Pages, TabsControl Control) Tabs(int count, int? pageCount = null)
    {
        var tabs = new List<TabButton>();
        var pages = new List<TabPage>();
        var root = _canvas.AddChild(new SceneObject("Tabs"));
        for (var i = 0; i < count; i++)
        {
            var tab = new TabButton();
            tabs.Add(tab);
            // Centres lie 300 apart and tabs are 200 wide, so 100 units separate neighbours and a
            // tap hits one tab only.
            Box($"Tab {i}", new Vector2(200 + 300 * i, 1700), new Vector2(200, 120), tab);
        }

        for (var i = 0; i < (pageCount ?? count); i++)
        {
            var page = new TabPage { Group = new UiGroup() };
            pages.Add(page);
            var node = new SceneObject($"Page {i}") { Active = false };
            root.AddChild(node.With(new UiRect().Stretch(), page.Group, page));
        }

        // The root is already on the stage, so the control gets its lists before it is added
        // there.
        var control = new TabsControl { Group = new UiGroup(), Tabs = tabs, Pages = pages };
        root.With(control.Group, control);
        _host.Step();
        return (tabs, pages, control);
    }

    private SceneObject Box(string name, Vector2 center, Vector2 size, params Component[] parts)
    {
        // The pivot is in the middle, so the given centre is the point that a click will aim at.
        var rect = new UiRect().Place(Vector2.Zero, size, center, pivot: new Vector2(0.5f));
        var node = new SceneObject(name).With(rect);
        // A part such as a button may bring no graphic of its own; a plain image is added then,
        // while a toggle's own background is left as the only one.
        if (!parts.OfType<UiGraphic>().Any())
        {
            node.Add(new UiImage());
        }

        return _canvas.AddChild(node.With(parts));
    }

    private void Click(Component target) => Click(target.SceneObject);

    private void Click(SceneObject target)
    {
        var point = CenterOf(target);
        UiFixturePointer.Down(point);
        UiFixturePointer.Up(point);
        _host.Step();
    }

    private static Vector2 CenterOf(SceneObject node)
    {
        // Without the rebuild, the corners of a box just added or moved could be out of date.
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        // Corners 0 and 2 lie opposite each other, so their average is the middle: (440, 910) and
        // (640, 1010) give (540, 960).
        var center = (corners[0] + corners[2]) / 2;
        return new Vector2(center.X, center.Y);
    }

    /// <summary>
    /// Turns canvas points into screen pixels and queues the event. Nothing reacts until the host
    /// runs a frame, so callers must step or run it afterwards.
    /// </summary>
    private static class UiFixturePointer
    {
        public static void Down(Vector2 point) => InputQueue.Post(InputEvent.Down(Screen.ToPixel(point)));

        public static void Up(Vector2 point) => InputQueue.Post(InputEvent.Up(Screen.ToPixel(point)));
    }
}
