/*
 * Checks what the UI collector hands to the renderer: the order, opacity and clip of screen draws,
 * which world signs a camera gets, and how text becomes quads. The tests build a small tree on the
 * fixture's canvas or on canvases of their own, collect, and read the overlay list or the meshes.
 * Layout is in canvas units, 1080 by 1920, while glyphs follow the window's real size.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Tests.Ui;

public sealed class CollectorTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Draws_come_in_tree_and_sorting_order_with_group_alpha_and_clipping()
    {
        // Made first but sorted at 5, so its picture must still come last.
        var top = Stage.Lasting.Add(UiCanvas.CreateScreen("Top", sortingOrder: 5));
        _ui.Box("over everything", new Vector2(100, 100), new Vector2(50), top);
        UiGroup half = new() { Alpha = 0.5f };
        var window = _ui.Box("window", new Vector2(540, 960), new Vector2(400, 200), extra: [new RectClip(), half]);
        // A texture of its own keeps the window's draw apart from what it holds, which would otherwise be merged.
        window.Require<UiImage>().Sprite = UiSprite.Whole(new Texture("paper", 4, 4));
        _ui.Box("inside", new Vector2(0, 0), new Vector2(1000, 50), window);
        var hidden = _ui.Box("hidden", new Vector2(0, 0), new Vector2(10), window);
        hidden.Add(new UiGroup { Alpha = 0 });

        var overlay = _ui.Collect().Overlay;

        Assert.Equal(["window", "inside", "over everything"], overlay.Select(Name));
        Assert.Equal([0.5f, 0.5f, 1], overlay.Select(draw => draw.Opacity));
        // The window is 400 by 200 about (540, 960), so its corner is at (340, 860), and the child
        // 1000 wide is cut to that rectangle.
        Assert.Equal(new Rect(340, 860, 400, 200), overlay[1].Clip);
        Assert.Equal(new Rect(0, 0, 1080, 1920), overlay[2].Clip);

        // Finds the node by its mesh, which works only while no draw is merged, as a merged draw
        // doesn't use the mesh of one node.
        string Name(OverlayDraw draw) =>
            new[] { window, window.FindNamed("inside")!, top.FindNamed("over everything")! }
                .First(node => node.Require<UiImage>().Mesh == draw.Mesh).Name;
    }

    [Fact]
    public void A_clear_image_draws_nothing_but_still_catches_the_pointer_and_draws_again_once_it_has_colour()
    {
        var area = _ui.Box("touch area", new Vector2(540, 960), new Vector2(1080, 1920)).Require<UiImage>();
        area.Color = Color.Clear;

        Assert.Empty(_ui.Collect().Overlay);
        // Drawing and hit testing are decided apart: a clear colour keeps the area out of the
        // overlay but not out of the pointer's reach.
        Assert.Same(area, UiHitTest.Hit(new Vector2(540, 960)));

        area.Color = Color.White with { A = 0.1f };
        Assert.Single(_ui.Collect().Overlay);
    }

    [Fact]
    public void World_signs_are_drawn_only_where_the_camera_can_see_them()
    {
        var camera = Stage.Lasting.Add(new SceneObject("Eye")).Add(new Camera());
        var ahead = Sign(new Vector3(1, 0, 10));
        // This sign stands behind the camera and the next one far to its side, so both must be
        // left out.
        Sign(new Vector3(1, 0, -10));
        Sign(new Vector3(40, 0, 10));
        var aside = Sign(new Vector3(4, 0, 10));
        var view = new CameraView { View = camera.ViewMatrix, Projection = camera.ProjectionMatrix(9 / 16f) };

        UiCollector.CollectWorld(camera, view);

        // The two in view are merged into one draw, in world space: the boards a metre either side of x = 1 and 4.
        var draw = Assert.Single(view.Overlay);
        Assert.Equal(ahead.IndexCount + aside.IndexCount, draw.Mesh.IndexCount);
        var xs = draw.Mesh.Indices.Take(draw.Mesh.IndexCount).Select(index => draw.Mesh.Positions[index].X).ToList();
        Assert.Equal((0, 5), (MathF.Round(xs.Min(), 3), MathF.Round(xs.Max(), 3)));

        static Mesh Sign(Vector3 at)
        {
            var sign = Stage.Lasting.Add(UiCanvas.CreateWorld("Sign", new Vector2(200, 100)));
            sign.Transform.LocalPosition = at;
            // At this scale the canvas of 200 by 100 is 2 by 1 metres, so the sign at x = 4 spans
            // 3 to 5.
            sign.Transform.LocalScale = new Vector3(0.01f);
            return sign.AddChild(new SceneObject("Board").With(new UiRect().Stretch(), new UiImage()))
                .Require<UiImage>().Mesh;
        }
    }

    [Fact]
    public void Text_is_rasterised_at_the_window_scale_and_its_outline_and_shadow_are_layers_of_quads()
    {
        var label = _ui.Canvas.AddChild(new SceneObject("label").With(
            new UiRect().Place(new Vector2(0.5f), new Vector2(600, 100)), new UiText { Text = "Hi", Size = 48 }))
            .Require<UiText>();
        var atlasBuilds = 0;
        GlyphAtlas.Rebuilt += () => atlasBuilds++;

        _ui.Collect();
        // Read before the resize, because the next collect gives the label new texture
        // coordinates.
        var small = GlyphHeightInPixels(label);
        Screen.Resize(1080, 1920);
        _ui.Collect();
        var large = GlyphHeightInPixels(label);

        // Two collects with a change of window size between them must cost one rebuild of the
        // atlas, not one for each collect.
        Assert.Equal(1, atlasBuilds);
        Assert.InRange(large / small, 1.8f, 2.2f);
        Assert.Equal(2 * 6, label.Mesh.IndexCount);

        label.Outline = label.Shadow = Color.Black;
        _ui.Collect();
        // Two letters of one quad each make 12 indices. Outline and shadow add a layer apiece, so
        // 3 * 12 = 36.
        Assert.Equal(3 * 2 * 6, label.Mesh.IndexCount);
    }

    private static float GlyphHeightInPixels(UiText label)
    {
        // Corners 0 and 3 of the first quad lie a glyph's height apart in texture coordinates, and
        // the atlas size turns that into pixels. This measures the glyph as rasterised, not its
        // size on the canvas.
        var uvs = label.Mesh.Uvs;
        return MathF.Abs(uvs[3].Y - uvs[0].Y) * GlyphAtlas.Size;
    }
}
