/*
 * Checks interface pieces on a screen canvas: drag handlers, drags cut short by a pause, the two
 * switches for touches, a mesh made from a rectangle and a tween of an anchored position. The
 * constructor makes the canvas, Box puts a handler on an image in the middle of it, and Drag plays
 * a whole gesture there. Input goes through the shared queue and is handled when the host steps,
 * so tests post first, then step, then check.
 */
using PlumoTools;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Scene;

public sealed class InterfacePieceTests : IDisposable
{
    /// <summary>
    /// Canvas units, not pixels: positions pass through Screen.ToPixel before they are posted. Box
    /// and Drag share this point, so a press lands on the box.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Field initialisers run before this body, so the host exists by the time the canvas is put on
    /// the stage.
    /// </summary>
    public InterfacePieceTests() => Canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Canvas"));

    private SceneObject Canvas { get; }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Drag_handlers_all_run_in_order_and_any_one_cancels()
    {
        var draggable = Box(new Draggable());
        var calls = new List<string>();
        // A handler's return value is its vote: true cancels, false lets the drag go on.
        DragHandler keep = _ => { calls.Add("keep"); return false; };
        DragHandler cancel = _ => { calls.Add("cancel"); return true; };
        DragHandler moved = _ => { calls.Add("moved"); return false; };
        draggable.DragBegan += keep;
        draggable.DragBegan += cancel;
        draggable.Dragged += moved;
        draggable.Dragged += moved;
        // Added twice and removed once, the handler stays subscribed once, so two moves give two
        // calls and not four.
        draggable.Dragged -= moved;

        Drag(steps: 2);
        Assert.Equal(["keep", "cancel", "moved", "moved"], calls);
        // A cancelled beginning sets its own flag and no other. The handlers after the cancelling
        // one and the later drag calls still run, so code that wants to stop must look at the
        // flag.
        Assert.Equal((true, false, false), (draggable.IsDragBeganCancelled, draggable.IsDraggedCancelled,
            draggable.IsDragEndedCancelled));

        draggable.Dragged -= moved;
        draggable.DragBegan -= cancel;
        calls.Clear();
        // The flag is worked out anew for each drag; without the cancelling handler it is false
        // again.
        Drag(steps: 1);
        Assert.Equal(["keep"], calls);
        Assert.False(draggable.IsDragBeganCancelled);
    }

    [Fact]
    public void Going_to_the_background_mid_drag_ends_it_once_on_the_dragged_object()
    {
        var mobile = Box(new DraggableMobile());
        var ends = 0;
        var draggable = mobile.SceneObject.Add(new Draggable());
        draggable.DragEnded += _ => { ends++; return false; };

        // A pause with no drag under way must not report an end.
        Lifecycle.SetPaused(true);
        Lifecycle.SetPaused(false);
        Assert.Equal(0, ends);

        // There is a press and a move but no release, so the drag is still open when the pause
        // comes.
        Post(InputEvent.Down(Screen.ToPixel(Middle)));
        Post(InputEvent.Move(Screen.ToPixel(Middle + new Vector2(40, 0))));
        _host.Step();
        Lifecycle.SetPaused(true);
        Assert.Equal(1, ends);
        Lifecycle.SetPaused(false);
        // The first pause closed the drag, so a second one finds nothing left to end.
        Lifecycle.SetPaused(true);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Switching_touches_off_twice_and_on_once_brings_back_only_the_actions_that_were_on()
    {
        var (jump, swing, menu) =
            (InputFrame.Action("Jump").Bind(Key.Space), InputFrame.Action("Swing"), InputFrame.Action("Menu"));
        // Menu is off before the controller exists, so switching touches on must leave it off.
        menu.Enabled = false;
        var touches = new InputActionTouchesController();

        touches.IsEnabled = true;
        Assert.Equal((true, true, false), (jump.Enabled, swing.Enabled, menu.Enabled));

        touches.IsEnabled = false;
        // The second switch-off finds all three actions disabled. If it noted that as the state to
        // restore, Jump and Swing would stay off below.
        touches.IsEnabled = false;
        Assert.Equal((false, false, false, false), (touches.IsEnabled, jump.Enabled, swing.Enabled, menu.Enabled));
        Post(InputEvent.Pressed(Key.Space));
        _host.Step();
        Assert.False(jump.Held);

        touches.IsEnabled = true;
        Assert.Equal((true, true, true, false), (touches.IsEnabled, jump.Enabled, swing.Enabled, menu.Enabled));
        // The press made while touches were off was not taken up, so a new one is posted to show
        // that Jump responds again.
        Post(InputEvent.Pressed(Key.Space));
        _host.Step();
        Assert.True(jump.Held);
    }

    [Fact]
    public void With_interface_touches_off_a_drag_never_starts()
    {
        var draggable = Box(new Draggable());
        var began = 0;
        draggable.DragBegan += _ => { began++; return false; };
        var touches = new UiEventTouchesController { IsEnabled = false };

        // The whole gesture is played with touches off, so a drag cannot start late when they are
        // switched on again below.
        Drag(steps: 2);
        Assert.Equal(0, began);

        touches.IsEnabled = true;
        Drag(steps: 2);
        Assert.Equal(1, began);
    }

    [Fact]
    public void A_rect_quad_covers_its_rectangle_about_the_origin()
    {
        var renderer = new ModelRenderer(new Mesh("none"), new Material("Quad"));
        // The pivot is at a corner, yet the vertices are expected centred: 200 by 100 gives x of
        // -100 and 100 and y of -50 and 50.
        var rect = new UiRect().Place(Vector2.Zero, new Vector2(200, 100), pivot: Vector2.Zero);
        var quad = new UiRectMeshQuad { MeshFilter = renderer, UiRect = rect };
        Canvas.AddChild(new SceneObject("Picture").With(rect, renderer, quad));
        UiLayout.ForceRebuild();
        _host.Step();

        var mesh = renderer.Mesh;
        Assert.Equal([new(-100, -50, 0), new(-100, 50, 0), new(100, 50, 0), new(100, -50, 0)], mesh.Positions);
        // The two triangles share the diagonal from the first corner to the third.
        Assert.Equal([0, 1, 2, 2, 3, 0], mesh.Indices);
        Assert.Equal((2, -Vector3.UnitZ), (mesh.TriangleCount, mesh.Normals[0]));
    }

    [Fact]
    public void An_anchored_move_is_keyed_by_its_element()
    {
        var rect = Box(new Draggable()).Require<UiRect>();
        var start = rect.AnchoredPosition;
        rect.TweenMoveAnchoredPosition(start + new Vector2(100, 0), duration: 0.5f).WithEase(Ease.Linear);

        _host.Run(0.25f);
        Assert.Equal(start.X + 50, rect.AnchoredPosition.X, tolerance: 3);
        // The tween is found by its UiRect. It has covered half of its 100 units, and without the
        // kill the next run would carry it all the way.
        Tween.Kill(rect);
        _host.Run(0.5f);
        Assert.Equal(start.X + 50, rect.AnchoredPosition.X, tolerance: 3);
    }

    private static void Post(InputEvent input) => InputQueue.Post(input);

    private T Box<T>(T handler)
        where T : Component
    {
        var rect = new UiRect().Place(Vector2.Zero, new Vector2(300), Middle, pivot: new Vector2(0.5f));
        Canvas.AddChild(new SceneObject("Box").With(rect, new UiImage(), handler));
        // The step gives the new box a frame on the canvas before any input is posted at it.
        _host.Step();
        return handler;
    }

    /// <summary>
    /// Posts a press, moves 40 units apart and a release where the last move ended, then handles
    /// them all in one step. Two steps give moves at 40 and 80, both inside the box, which reaches
    /// 150 to each side.
    /// </summary>
    private void Drag(int steps)
    {
        Post(InputEvent.Down(Screen.ToPixel(Middle)));
        for (var i = 1; i <= steps; i++)
        {
            Post(InputEvent.Move(Screen.ToPixel(Middle + new Vector2(40 * i, 0))));
        }

        Post(InputEvent.Up(Screen.ToPixel(Middle + new Vector2(40 * steps, 0))));
        _host.Step();
    }
}
