/*
 * Checks which control a pointer event reaches and what it does there: stacking order, blocking,
 * dragging, and a button on a canvas in the 3D world. Events are posted in canvas units and take
 * effect when a frame runs. Tests that need the state between down and up step between the two,
 * while _ui.Click puts both in one frame. The last test covers the keyboard's way to the back
 * action.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly Vector2 _spot = new(540, 960);

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_and_goes_to_the_topmost_control()
    {
        var under = _ui.Box("under", _spot, new Vector2(300, 200), extra: new UiButton()).Require<UiButton>();
        // Added after the other button at the same spot, so it lies on top. It is the smaller of
        // the two, which leaves a rim of the lower one free.
        var over = _ui.Box("over", _spot, new Vector2(200, 100), extra: new UiButton()).Require<UiButton>();
        var clicks = new List<string>();
        under.Clicked += () => clicks.Add("under");
        over.Clicked += () => clicks.Add("over");

        _ui.Click(_spot);
        // At 120 to the right the pointer is past the upper button's edge at 100 but inside the
        // lower one's at 150.
        _ui.Click(_spot + new Vector2(120, 0));

        Assert.Equal(["over", "under"], clicks);
    }

    [Fact]
    public void A_control_that_is_not_interactable_blocks_and_sees_down_and_up_but_never_clicks()
    {
        var under = _ui.Box("under", _spot, new Vector2(300, 200), extra: new UiButton()).Require<UiButton>();
        var over = _ui.Box("over", _spot, new Vector2(200, 100), extra: new UiButton { Interactable = false })
            .Require<UiButton>();
        var clicks = 0;
        under.Clicked += () => clicks++;
        over.Clicked += () => clicks++;

        UiFixture.Down(_spot);
        // A frame between down and up makes the pressed state visible; with both in one frame it
        // would be over before the check.
        _ui.Host.Step();
        Assert.True(over.IsPressed);
        Assert.False(under.IsPressed);
        UiFixture.Up(_spot);
        _ui.Host.Step();

        Assert.False(over.IsPressed);
        // The lower button counts too, so a click that fell through the disabled one would show
        // here.
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_lets_the_pointer_through_and_one_not_interactable_stops_clicks()
    {
        var under = _ui.Box("under", _spot, new Vector2(300, 200), extra: new UiButton()).Require<UiButton>();
        // Lies over the whole button, so the first click can count only if the pointer passes
        // through it.
        var veil = _ui.Box("veil", _spot, new Vector2(400, 400), extra: new UiGroup { BlocksPointer = false });
        var clicks = 0;
        under.Clicked += () => clicks++;

        _ui.Click(_spot);
        under.SceneObject.Add(new UiGroup { Interactable = false });
        _ui.Click(_spot);

        Assert.Equal(1, clicks);
        // The veil is still active, so the click got through because of the group and not because
        // the veil was off.
        Assert.True(veil.Active);
    }

    [Fact]
    public void A_drag_goes_on_outside_the_window_and_cancels_the_click()
    {
        var button = _ui.Box("handle", _spot, new Vector2(200, 200), extra: [new UiButton(), new DragProbe()]);
        var probe = button.Require<DragProbe>();
        var clicks = 0;
        button.Require<UiButton>().Clicked += () => clicks++;
        // A pixel left of the window and beyond its height, turned into canvas units because the
        // fixture's pointer helpers take those.
        var outside = Screen.ToCanvas(new Vector2(-300, Screen.Height + 200));

        UiFixture.Down(_spot);
        UiFixture.Move(_spot + new Vector2(5, 0));
        UiFixture.Move(outside);
        UiFixture.Up(outside);
        _ui.Host.Step();

        // Two moves were posted within the frame, yet the probe gets a single drag call between
        // begin and end.
        Assert.Equal(["begin", "drag", "end"], probe.Calls);
        Assert.Equal(outside, probe.Last, new Vector2Near());
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_button_on_a_world_canvas_is_pressed_through_the_camera_that_draws_it()
    {
        var sign = Stage.Lasting.Add(UiCanvas.CreateWorld("Sign", new Vector2(200, 100)));
        sign.Transform.LocalPosition = new Vector3(1, 0, 10);
        sign.Transform.LocalAngles = new Vector3(0, 30, 0);
        // At this scale the 200 by 100 canvas is 2 by 1 world units, ten units away and turned by
        // 30 degrees.
        sign.Transform.LocalScale = new Vector3(0.01f);
        var button = sign
            .AddChild(new SceneObject("Button").With(new UiRect().Stretch(), new UiImage(), new UiButton()))
            .Require<UiButton>();
        var camera = Stage.Lasting.Add(new SceneObject("Eye")).Add(new Camera());
        var view = new CameraView { View = camera.ViewMatrix, Projection = camera.ProjectionMatrix(9 / 16f) };
        // Collected for this camera before any click, so that the sign has a view through which
        // the pointer can be traced.
        UiCollector.CollectWorld(camera, view);
        var clicks = 0;
        button.Clicked += () => clicks++;
        // Off centre on both axes, so a mirrored or swapped axis on the way back would give
        // another local point.
        var world = sign.Transform.ToWorld(new Vector3(60, -30, 0));
        // Vectors multiply from the left here, so the steps apply in reading order: view,
        // projection, then clip space to canvas.
        var toCanvas = view.View * view.Projection * UiCollector.ClipToCanvas(view.Projection);
        var clip = Vector4.Transform(new Vector4(world, 1), toCanvas);
        var onCanvas = new Vector2(clip.X, clip.Y) / clip.W;

        _ui.Click(onCanvas);
        _ui.Click(onCanvas + new Vector2(0, 400));

        Assert.Equal(1, clicks);
        // The way back: the canvas point must lead to (60, -30) again, within 0.05 for rounding
        // through the matrices.
        Assert.True(button.Require<UiRect>().TryToLocal(onCanvas, out var local));
        Assert.True(Vector2.Distance(local, new Vector2(60, -30)) < 0.05f, $"{local}");
    }

    [Fact]
    public void Escape_is_the_back_button()
    {
        var backs = 0;
        InputFrame.Back += () => backs++;

        InputQueue.Post(InputEvent.Pressed(Key.Escape));
        InputQueue.Post(InputEvent.Released(Key.Escape));
        _ui.Host.Step();

        Assert.Equal(1, backs);
    }

    /// <summary>
    /// Logs the drag calls in order. Last changes on move and end only, so it never holds the point
    /// where the drag began.
    /// </summary>
    private sealed class DragProbe : Component, IDraggable
    {
        public List<string> Calls { get; } = [];

        public Vector2 Last { get; private set; }

        public void OnDragStart(PointerEvent pointer) => Calls.Add("begin");

        public void OnDragMove(PointerEvent pointer)
        {
            Calls.Add("drag");
            Last = pointer.Position;
        }

        public void OnDragEnd(PointerEvent pointer)
        {
            Calls.Add("end");
            Last = pointer.Position;
        }
    }

    /// <summary>
    /// Compares points within 0.001, since going to pixels and back can change the last digits.
    /// </summary>
    private sealed class Vector2Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Points that count as equal must share a hash code, and a constant is the simple way to
        /// ensure that under a tolerance.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
