/*
 * Tests the kit's ready-made controls by building them on a headless host and reading their state
 * after a few frames. One test declares a small popup, shows it with a number and closes it by its
 * cross; the other puts a switch and tabs straight on a canvas. Taps go through the input queue,
 * so they pass the same way as a player's.
 */
using PlumoTools.Ui.Controls;
using PlumoTools.Ui.Screens;
using PlumoTools.Ui.Values;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Tests.Screens;

public sealed class KitTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Game time stands still throughout, so the popup has to open and close without relying on
    /// scaled time.
    /// </summary>
    public KitTests() => Clock.Scale = 0;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_popup_declared_from_the_kit_shows_its_parameters_and_its_cross_closes_it_with_no_result()
    {
        // The popup's builder has to be registered before Show, which has no other way to know how
        // to make it.
        SamplePopup.DeclareScene(SamplePopup.Build);
        var results = new List<int>();
        SamplePopup.Show(1500, results.Add);
        _host.Run(seconds: 0.5f);
        var popup = Assert.IsType<SamplePopup>(UIScreenLayout.FindScreen<SamplePopup>());
        Assert.Equal("1.5K", popup.Price.Text.Text);

        Click(popup.SceneObject.FindNamed("Close")!);
        _host.RunUntil(() => results.Count > 0);

        // Closing by the cross still answers the caller, once, with 0, the default of the result
        // type.
        Assert.Equal([0], results);
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Fact]
    public void The_kit_switch_starts_silent_in_place_and_its_tabs_show_the_first_page()
    {
        var canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Canvas"));
        var toggle = Kit.Switch(canvas, "Sound", Kit.At(new Vector2(0.5f), new Vector2(170, 96)), on: true);
        var (tabs, pages) = Kit.Tabs(canvas, "Tabs", Kit.At(new Vector2(0.5f, 1), new Vector2(800, 500)), 100,
            "Tools", "Bags");
        // A single frame leaves no time for a slide or fade, so the switch must already wear its
        // on colour.
        _host.Step();

        Assert.True(toggle.IsOn);
        Assert.Equal(toggle.OnColor, toggle.Back.Color);
        Assert.Equal(0, tabs.SelectedIdx);
        Assert.Equal([true, false], pages.Select(page => page.Active));
    }

    private void Click(SceneObject node)
    {
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var pixel = Screen.ToPixel(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        _host.Step();
    }

    private sealed class SamplePopup : UIScreen<SamplePopup, int, int>
    {
        public UIIntTextValue Price { get; private set; } = null!;

        public static void Build(Scene scene)
        {
            var popup = new SamplePopup();
            var body = Kit.Popup(scene, popup, "Sample", new Vector2(800, 600));
            popup.Price = Kit.Price(body, Kit.At(new Vector2(0.5f), new Vector2(300, 90)), 0);
        }

        /// <summary>
        /// The price is set before the base call, so it is in place when the base class carries on
        /// with loading.
        /// </summary>
        protected override void OnLoaded(int parameters)
        {
            Price.Value = parameters;
            base.OnLoaded(parameters);
        }
    }
}
