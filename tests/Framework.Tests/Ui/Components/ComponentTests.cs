/*
 * Tests three unrelated UI components on one screen canvas: fitting a rectangle to the device's
 * safe area, growing and shrinking a list of copied items, and turning an object in steps. Screen
 * size, safe area and clock scale are set by hand, so the expected numbers can be worked out from
 * them.
 */
using PlumoTools.Ui.Components;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Ui.Components;

public sealed class ComponentTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Canvas"));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Both rows give the same result: 88 pixels at full size and 44 at half size are 88 canvas
    /// units. ExpandArea takes back 20, so the height shrinks by 68, and the centre moves down by
    /// half of that, 34.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 88)]
    [InlineData(540, 960, 44)]
    public void A_safe_area_gives_the_notch_its_room_in_canvas_units_less_what_it_may_take_back(
        int width, int height, int topPixels)
    {
        Screen.Resize(width, height);
        var safe = new SafeArea { ExpandArea = (0, 0, 20, 0) };
        var rect = new UiRect();
        _canvas.AddChild(new SceneObject("Safe").With(rect, safe));
        Assert.Equal((Vector2.Zero, Vector2.One, Vector2.Zero), (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta));

        SafeArea.DeviceSafeArea = new Rect(0, 0, width, height - topPixels);
        // The size is unchanged; the call follows the new safe area so that the rectangle is
        // fitted again, and the result is read without running a frame.
        Screen.Resize(width, height);

        Assert.Equal(new Vector2(0, -68), rect.SizeDelta);
        Assert.Equal(new Vector2(0, -34), rect.AnchoredPosition);
    }

    [Fact]
    public void A_safe_area_with_no_triggers_is_never_fitted()
    {
        SafeArea.DeviceSafeArea = new Rect(0, 0, 540, 900);
        var rect = new UiRect { SizeDelta = new Vector2(10) };
        // The area leaves out 60 of the 960 pixels, yet neither the resize nor a frame may touch
        // the size of 10.
        _canvas.AddChild(new SceneObject("Safe").With(rect, new SafeArea { Trigger = SafeArea.LayoutTrigger.None }));
        Screen.Resize(540, 960);
        _host.Step();

        Assert.Equal(new Vector2(10), rect.SizeDelta);
    }

    [Fact]
    public void A_duplicates_list_copies_its_template_as_needed_and_destroys_the_surplus()
    {
        var template = new UiRect();
        var row = _canvas.AddChild(new SceneObject("Row").With(template));
        var second = new UiRect();
        _canvas.AddChild(new SceneObject("Row 2").With(second));
        var list = new DuplicatesList<UiRect> { Items = [template, second] };
        _canvas.AddChild(new SceneObject("List").With(list));
        var order = new List<int>();

        // Two items exist, so three copies are made. Item 0 is handed to the callback after the
        // others, hence 1, 2, 3, 4, 0.
        list.Init(5, (item, index) => order.Add(index), isFirstItemProcessedLast: true);
        Assert.Equal([1, 2, 3, 4, 0], order);
        Assert.Equal(5, list.Count);
        // Copies land beside the template under the canvas, with names that still begin with
        // "Row".
        Assert.Equal(5, _canvas.Transform.Children.Count(child => child.SceneObject.Name.StartsWith("Row")));

        // Index 2 is the first copy. It is kept here so its end can be checked once the list has
        // let go of it and a frame has passed.
        var third = list[2];
        list.Init(2);
        _host.Step();
        Assert.Equal([template, second], list);
        Assert.False(third.IsAlive);
        Assert.Same(row, list[0].SceneObject);
    }

    [Fact]
    public void A_discrete_rotator_turns_in_whole_steps_in_real_time()
    {
        Clock.Scale = 0;
        var spinner = _canvas.AddChild(new SceneObject("Spinner").With(new UiRect(), new DiscreteRotator()));
        spinner.Transform.LocalAngles = new Vector3(0, 0, 5);
        spinner.Active = false;
        // Switched off and on after the angle is set, so the component is enabled with the object
        // already at 5 degrees.
        spinner.Active = true;

        _host.Run(seconds: 0.55f);

        // 30 degrees on from the starting 5. Game time is stopped, so the turn can only have come
        // from real time.
        Assert.Equal(35, spinner.Transform.LocalAngles.Z, tolerance: 0.01f);
    }
}
