/*
 * Checks the meshes that three generated images produce, by comparing vertex and index counts and
 * the positions of chosen vertices. Built puts an image of a given size on the canvas, and Rebuilt
 * collects the UI once so that changed properties reach the mesh before it is read. Positions are
 * relative to the image's centre, so an image 100 wide runs from -50 to 50.
 */
using PlumoTools.Ui.Images;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Ui.Images;

public sealed class ImageTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Canvas"));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(RaysImageMode.Default)]
    [InlineData(RaysImageMode.Muddy)]
    public void Rays_reach_the_nearer_edge_and_close_their_fan(RaysImageMode mode)
    {
        var rays = new RaysImage { Mode = mode };
        var mesh = Built(rays, new Vector2(300, 200));

        Assert.Equal(19, mesh.Positions.Length);
        Assert.Equal(18 * 3, mesh.IndexCount);
        var tips = mesh.Positions.Select(position => new Vector2(position.X, position.Y).Length()).Max();
        // The shorter side is 200, so a ray reaches 100 from the centre. With 5 to the side, its
        // farthest vertex lies at about 100.12.
        Assert.Equal(MathF.Sqrt(100 * 100 + 5 * 5), tips, tolerance: 0.01f);
        // Triangle t takes indices 3t to 3t + 2. Counting those that use vertex 0 gives all 18 in
        // Muddy mode and one in three otherwise.
        var touchingCentre = Enumerable.Range(0, 18).Count(t => mesh.Indices.Skip(3 * t).Take(3).Contains(0));
        Assert.Equal(mode == RaysImageMode.Muddy ? 18 : 6, touchingCentre);
    }

    [Fact]
    public void Too_few_rays_are_warned_of_and_made_two()
    {
        var mesh = Built(new RaysImage { RaysCount = 1 }, new Vector2(100));

        // Seven vertices, the count for two rays, show that the single ray asked for was replaced.
        Assert.Equal(2 + 2 * 3 - 1, mesh.Positions.Length);
        Assert.Contains(_host.Entries, entry => entry.Message.Contains("Wrong number of rays"));
    }

    [Fact]
    public void Rounded_corners_never_pass_half_the_shorter_side()
    {
        var image = new RoundedRectImage();
        var mesh = Built(image, new Vector2(100, 60));

        Assert.Equal(16, mesh.Positions.Length);
        Assert.Equal(18 * 3, mesh.IndexCount);
        // The image is 100 by 60, so the radius is cut to 30. The left edge's curve then starts at
        // (-50, 0) and meets the bottom at (-20, -30).
        Assert.Equal(new Vector3(-50, -30 + 30, 0), mesh.Positions[1]);
        Assert.Equal(new Vector3(-50 + 30, -30, 0), mesh.Positions[3]);

        image.IsCornersLinked = false;
        // Taken after unlinking, so that later comparisons see only the effect of the radius
        // changes.
        var version = Rebuilt(image).Version;
        // With the corners unlinked the common radius has no say, so the mesh must not be built
        // again.
        image.Radius = 10;
        Assert.Equal(version, Rebuilt(image).Version);
        // 40 is cut to 30, the radius this corner already has, so the version stays the same. The
        // 12 set next is below the limit and does change the mesh.
        image.LeftTopRadius = 40;
        Assert.Equal(version, Rebuilt(image).Version);
        image.LeftTopRadius = 12;
        Assert.NotEqual(version, Rebuilt(image).Version);
        Assert.Equal(new Vector3(-50, 30 - 12, 0), image.Mesh.Positions[12]);
    }

    [Fact]
    public void The_hole_moves_from_the_whole_image_to_the_focused_rectangle()
    {
        var image = new RectHoleImage { FocusedRect = new Rect(-50, -50, 100, 100), Padding = 10, Margin = 20 };
        var mesh = Built(image, new Vector2(400));

        Assert.Equal(20, mesh.Positions.Length);
        Assert.Equal(24 * 3, mesh.IndexCount);
        // The focused rectangle starts at -50. Padding moves the hole's edge inward to -40, and
        // Margin puts the outer vertex at -70.
        Assert.Equal(new Vector3(-40, -40, 0), mesh.Positions[2]);
        Assert.Equal(new Vector3(-70, -70, 0), mesh.Positions[1]);

        image.DoLerpRect(0, 0.5f);
        _host.Run(seconds: 0.6f);
        Assert.Equal(0, image.RectLerp);
        // At a lerp of 0 the rectangle is the whole image, from -200 to 200, and the padding of 10
        // brings the hole's corner to -190.
        Assert.Equal(new Vector3(-190, -190, 0), Rebuilt(image).Positions[2]);
    }

    private Mesh Built(UiGraphic graphic, Vector2 size)
    {
        _canvas.AddChild(new SceneObject(graphic.GetType().Name).With(new UiRect { SizeDelta = size }, graphic));
        return Rebuilt(graphic);
    }

    private static Mesh Rebuilt(UiGraphic graphic)
    {
        // Collecting a frame is what brings the mesh up to date; reading it straight after a
        // property change would show the earlier shape.
        UiCollector.Collect(new RenderFrame());
        return graphic.Mesh;
    }
}
