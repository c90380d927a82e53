/*
 * Checks how a rectangle's anchors, pivot, position and size delta become bounds, and where a
 * canvas in the world appears through a camera. The first part runs a table of cases through
 * UiLayout.ForceRebuild and compares both local bounds and world corners. The second collects the
 * canvas for one camera and projects the resulting mesh by hand.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Tests.Ui;

public sealed class RectTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The size is the anchors' span of the parent plus the size delta; the lower left corner is
    /// the lower anchor plus the position, less pivot times size delta. In the fifth case the
    /// anchors span 200 by 0, so the size is 200 by 30 and the bottom is 100 - 4 - 30 = 66.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Cases => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta -> bounds in a 200 x 100 parent
        { new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(40, 20), new Rect(80, 40, 40, 20) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 5), new(40, 20), new Rect(10, 5, 40, 20) },
        { Vector2.One, Vector2.One, Vector2.One, new(-10, -5), new(40, 20), new Rect(150, 75, 40, 20) },
        { Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-20, -10), new Rect(10, 5, 180, 90) },
        { new(0, 1), Vector2.One, new(0.5f, 1), new(0, -4), new(0, 30), new Rect(0, 66, 200, 30) },
        { new(0.25f, 0), new(0.75f, 1), new(0, 0), new(5, 0), Vector2.Zero, new Rect(55, 0, 100, 100) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_position_and_size_delta_place_the_rectangle(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Rect expected)
    {
        // Centred on (100, 50), the parent has its lower left corner at the canvas origin, so the
        // child's world corners equal its bounds in the parent.
        var parent = _ui.Box("parent", new Vector2(100, 50), new Vector2(200, 100));
        var child = parent.AddChild(new SceneObject("child")).Add(new UiRect
        {
            AnchorMin = anchorMin,
            AnchorMax = anchorMax,
            Pivot = pivot,
            AnchoredPosition = position,
            SizeDelta = sizeDelta,
        });

        UiLayout.ForceRebuild();

        var parentRect = parent.Require<UiRect>().Rect;
        Assert.Equal(expected, child.BoundsIn(new Rect(Vector2.Zero, parentRect.Size)));
        Span<Vector3> corners = stackalloc Vector3[4];
        child.WorldCorners(corners);
        // Corner 0 is the lower left and corner 2 the upper right, which together fix the
        // rectangle.
        Assert.Equal(expected.Min, new Vector2(corners[0].X, corners[0].Y));
        Assert.Equal(expected.Max, new Vector2(corners[2].X, corners[2].Y));
    }

    [Fact]
    public void A_world_canvas_stands_where_its_transform_puts_it_and_the_camera_sees_it_there()
    {
        var canvas = Stage.Lasting.Add(UiCanvas.CreateWorld("Sign", new Vector2(200, 100)));
        canvas.Transform.LocalPosition = new Vector3(0, 0, 10);
        canvas.Transform.LocalScale = new Vector3(0.01f);
        // Gives the draw a clip rectangle as large as the canvas, to be compared with the
        // projected corners below.
        canvas.Add(new RectClip());
        canvas.AddChild(new SceneObject("Face").With(new UiRect().Stretch(), new UiImage()));
        var camera = Stage.Lasting.Add(new SceneObject("Eye")).Add(new Camera());
        var view = new CameraView { View = camera.ViewMatrix, Projection = camera.ProjectionMatrix(9 / 16f) };

        UiCollector.CollectWorld(camera, view);

        var draw = Assert.Single(view.Overlay);
        var positions = draw.Mesh.Positions;
        // The draw's matrix already holds the camera's part, so it takes mesh positions to the
        // canvas in one step.
        var (lowerLeft, upperRight) = (OnCanvas(positions[0], draw.World), OnCanvas(positions[2], draw.World));
        var middle = (lowerLeft + upperRight) / 2;
        // The sign stands straight ahead of the camera, so its middle falls on the middle of the
        // canvas, (540, 960).
        Assert.True(Vector2.Distance(middle, new Vector2(540, 960)) < 0.01f, $"{lowerLeft} {upperRight}");
        // The face is 200 by 100, so it must look twice as wide as high; the factor allows one
        // percent for rounding.
        Assert.True(upperRight.X - lowerLeft.X > 2 * (upperRight.Y - lowerLeft.Y) * 0.99f);
        Assert.True(Vector2.Distance(draw.Clip.Min, lowerLeft) < 0.01f, $"{draw.Clip}");
        Assert.True(Vector2.Distance(draw.Clip.Max, upperRight) < 0.01f, $"{draw.Clip}");
        // The screen pass must not pick up the world canvas as well, or the sign would be drawn
        // twice.
        Assert.Empty(_ui.Collect().Overlay);
    }

    /// <summary>
    /// Dividing by W applies the perspective; without it the result would not be in canvas units.
    /// </summary>
    private static Vector2 OnCanvas(Vector3 position, Matrix4x4 world)
    {
        var clip = Vector4.Transform(new Vector4(position, 1), world);
        return new Vector2(clip.X, clip.Y) / clip.W;
    }
}
