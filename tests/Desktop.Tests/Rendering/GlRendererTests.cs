/*
 * Renders small scenes offscreen and checks the pixels and draw counts that come back, covering
 * cameras, shadows, waving, multisampling, render targets, the overlay, batching, the sea and
 * merged figures. A test builds its scene with AddCamera, Put and Quad, and Draw then steps the
 * host, collects a frame, renders it and reads it back. Pixel turns a world point into the place
 * where AssertColor or Brightness should look. The GL context is shared through the fixture, while
 * the host, collector and frame are new for each test; Dispose releases the renderer and ends the
 * host.
 */
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Desktop.Tests.Rendering;

public sealed class GlRendererTests(OffscreenFixture offscreen) : IClassFixture<OffscreenFixture>, IDisposable
{
    private const int Width = 90;
    private const int Height = 160;

    /// <summary>
    /// What a camera clears to when its Background is left alone, as AddCamera leaves it.
    /// </summary>
    private static readonly Color Sky = Color.Hex(0x219EE3);

    private readonly HeadlessHost _host = new();
    private readonly GlRenderer _renderer = offscreen.Require();
    private readonly FrameCollector _collector = new();
    private readonly RenderFrame _frame = new();

    public void Dispose()
    {
        offscreen.Release();
        _host.Dispose();
    }

    [Fact]
    public void An_unlit_quad_covers_the_middle_over_the_cleared_sky()
    {
        AddCamera(new Vector3(0, 0, -10));
        Put(Quad(new Vector2(4, 4), Color.Hex(0xFF0000)), new Material("red", ShaderKind.Unlit), Vector3.Zero);

        var pixels = Draw();

        AssertColor(Color.Hex(0xFF0000), pixels, Width / 2, Height / 2);
        // The corner pixel lies well outside the quad, so it shows the clear colour alone.
        AssertColor(Sky, pixels, x: 2, y: 2);
    }

    [Fact]
    public void A_camera_with_no_background_draws_over_what_the_one_before_left_or_over_black()
    {
        var front = Layers.Define("Front");
        // Both cameras stand in the same place but see different layers, so each quad can reach
        // the picture through just one of them.
        var first = AddCamera(new Vector3(0, 0, -10));
        first.LayerMask = Layers.Mask(Layers.Default);
        var over = AddCamera(new Vector3(0, 0, -10));
        (over.Order, over.Background, over.LayerMask) = (1, null, Layers.Mask(front));
        var unlit = new Material("unlit", ShaderKind.Unlit);
        Put(Quad(new Vector2(4, 4), Color.Hex(0xFF0000)), unlit, new Vector3(0, 2, 0));
        Put(Quad(new Vector2(4, 4), Color.Hex(0x00FF00)), unlit, new Vector3(0, -2, 5)).SceneObject.Layer = front;

        var pixels = Draw();

        // The red quad spans heights 0 to 4 and the green one -4 to 0, further off, so they do not
        // overlap. Both points can be found with either camera, since the two share a position.
        var back = Pixel(over, new Vector3(0, 3, 0));
        var ahead = Pixel(over, new Vector3(0, -3, 5));
        AssertColor(Color.Hex(0xFF0000), pixels, back.X, back.Y);
        AssertColor(Color.Hex(0x00FF00), pixels, ahead.X, ahead.Y);
        AssertColor(Sky, pixels, x: 2, y: 2);

        // With the first camera off nothing has cleared to the sky, and the corner must be black
        // rather than the last frame's colour.
        first.Enabled = false;
        pixels = Draw();

        AssertColor(Color.Hex(0x00FF00), pixels, ahead.X, ahead.Y);
        AssertColor(Color.Black, pixels, x: 2, y: 2);
    }

    [Fact]
    public void A_box_shades_the_ground_it_stands_over_from_the_sun()
    {
        var (_, below, across) = BoardOverGround(new Vector3(-3, 4, 0));

        var shadowed = Brightness(Draw(), below);
        var open = Brightness(Draw(), across);
        // The same spot is measured again without shadows. It must match the open ground, which
        // shows that the darkness came from the shadow and not from the place.
        Quality.Shadows = false;
        var unshadowed = Brightness(Draw(), below);

        // Brightness adds up three channels, so 30 is about 10 levels in each.
        Assert.True(shadowed < open - 30, $"in shadow {shadowed}, in the open {open}");
        Assert.Equal(open, unshadowed, tolerance: 3);
    }

    [Fact]
    public void A_kept_shadow_follows_its_caster_when_it_moves_and_goes_with_it()
    {
        var (box, left, right) = BoardOverGround(new Vector3(-3, 4, 0));
        // Several frames are drawn because the later ones may reuse the shadow map of the first; a
        // kept map must give the same shadow.
        for (var i = 0; i < 3; i++)
        {
            var still = Draw();
            Assert.True(Brightness(still, left) < Brightness(still, right) - 30, $"frame {i}");
        }

        // The shadow has to change sides in the very first frame after the move, so a stale map
        // fails at frame 0.
        box.Transform.Position = new Vector3(3, 4, 0);
        for (var i = 0; i < 3; i++)
        {
            var moved = Draw();
            Assert.True(Brightness(moved, right) < Brightness(moved, left) - 30, $"frame {i} after the move");
        }

        box.SceneObject.Active = false;
        var gone = Draw();
        Assert.Equal(Brightness(gone, left), Brightness(gone, right), tolerance: 3);
    }

    [Fact]
    public void A_caster_put_in_place_of_another_shades_its_own_ground_on_the_first_frame()
    {
        var (first, left, right) = BoardOverGround(new Vector3(-3, 4, 0));
        for (var i = 0; i < 3; i++)
        {
            Draw();
        }

        // The frames before were of the same world: from here on a frame may read its last map, but not this one.
        first.SceneObject.Active = false;
        // The new board has the size, colour and material of the old one, and the number of active
        // casters stays the same. Only its place and identity tell the renderer that the kept map
        // no longer fits.
        Put(Quad(new Vector2(4, 4), Color.Hex(0xCCCCCC)), first.Material, new Vector3(3, 4, 0)).Transform.Rotation =
            Quaternion.FromAngles(90, 0, 0);
        for (var i = 0; i < 3; i++)
        {
            var swapped = Draw();
            Assert.True(Brightness(swapped, right) < Brightness(swapped, left) - 30, $"frame {i} after the swap");
        }
    }

    [Fact]
    public void A_waving_renderer_sways_with_the_time_and_a_still_one_beside_it_stays_put()
    {
        AddCamera(new Vector3(0, 2, -10));
        Stage.Lasting.Add(new Sun()).Transform.Forward = Vector3.Forward;
        var lit = new Material("reed");
        // Both quads share one material; the wave is set on this renderer alone, so it must not
        // spread to its neighbour.
        Put(Quad(new Vector2(1, 6), Color.White, centred: false), lit, new Vector3(-2, 0, 0)).Values =
            ShaderValues.None with { Wave = 1 };
        Put(Quad(new Vector2(1, 6), Color.White, centred: false), lit, new Vector3(2, 0, 0));

        // The time is written after collecting and just before rendering, so the two pictures
        // differ by a chosen time and not by how long the host has run.
        var before = Draw(frame => frame.Time = 0.3f);
        var after = Draw(frame => frame.Time = 1.4f);

        // The waving one stands on the picture's left, the still one on its right.
        var (waving, still) = (Differing(before, after, right: false), Differing(before, after, right: true));
        Assert.True(waving > 4, $"{waving} pixels of the waving one moved");
        Assert.Equal(0, still);
    }

    [Fact]
    public void Multisampling_blends_the_pixels_along_an_edge()
    {
        AddCamera(new Vector3(0, 0, -10));
        var quad = Put(Quad(new Vector2(4, 4), Color.White), new Material("white", ShaderKind.Unlit), Vector3.Zero);
        // The tilt makes the edges cut across pixels; upright edges could fall between them and
        // leave nothing to blend.
        quad.Transform.Rotation = Quaternion.FromAngles(0, 0, 30);

        Quality.Multisampling = 0;
        var hard = Draw();
        Quality.Multisampling = 4;
        var soft = Draw();

        // Without multisampling a pixel is either quad or sky, two shades. With four samples the
        // coverage goes from none to full in quarters, which gives five, so more than 4 needs
        // every step between.
        Assert.Equal(2, Shades(hard).Count);
        Assert.True(Shades(soft).Count > 4, $"{Shades(soft).Count} shades");
    }

    [Fact]
    public void A_camera_fills_a_texture_that_a_material_then_shows()
    {
        var studio = Layers.Define("Studio");
        AddCamera(new Vector3(0, 0, -10)).LayerMask = Layers.Mask(Layers.Default);
        var film = new Texture("film", width: 32, height: 32, isRenderTarget: true);
        // The filmed set stands 100 units away on a layer of its own, so the main camera shows it
        // only by way of the texture.
        var filming = AddCamera(new Vector3(100, 0, -10));
        (filming.Target, filming.LayerMask, filming.Background) = (film, Layers.Mask(studio), Color.Hex(0x00FF00));
        Put(Quad(new Vector2(2, 2), Color.Hex(0xFF0000)), new Material("top", ShaderKind.Unlit), new Vector3(100, 3, 0))
            .SceneObject.Layer = studio;
        Put(Quad(new Vector2(8, 8), Color.White), new Material("screen", ShaderKind.Unlit) { Texture = film },
            Vector3.Zero);

        var pixels = Draw();

        AssertColor(Color.Hex(0x00FF00), pixels, Width / 2, Height / 2);
        // The screen spans heights -4 to 4, so 1.8 is (4 - 1.8) / 8 = 0.275 of the way down, which
        // is row 8 of the film's 32. That is the row checked directly below, so a picture shown
        // upside down would fail here.
        var top = Pixel(Camera.Main!, new Vector3(0, 1.8f, 0));
        AssertColor(Color.Hex(0xFF0000), pixels, top.X, top.Y);
        var filmed = _renderer.ReadPixels(film);
        AssertColor(Color.Hex(0xFF0000), filmed, x: 16, y: 8, width: 32);
        AssertColor(Color.Hex(0x00FF00), filmed, x: 16, y: 30, width: 32);
    }

    [Fact]
    public void The_interface_is_letterboxed_faded_and_cut_to_its_clip()
    {
        AddCamera(new Vector3(0, 0, -10)).Background = Color.Black;
        var panel = Quad(new Vector2(540, 960), Color.White, centred: false);
        var canvas = new Rect(0, 0, 1080, 1920);
        _frame.Overlay.Clear();

        // A canvas of 1080 x 1920 fits a picture of 180 x 160 at 1/12, limited by the height, with
        // bars of 45 pixels on either side. Canvas heights run upwards, so the second panel, moved
        // by (540, 960), lands at the top right.
        var pixels = Draw(frame =>
        {
            frame.Overlay.Add(new OverlayDraw(panel, null, Matrix4x4.Identity, canvas));
            frame.Overlay.Add(new OverlayDraw(panel, null, Matrix4x4.CreateTranslation(540, 960, 0), canvas, 0.5f));
            frame.Overlay.Add(new OverlayDraw(
                panel, null, Matrix4x4.CreateTranslation(540, 0, 0), new Rect(540, 0, 270, 960)));
        }, width: Width * 2);

        // The canvas is 90 pixels wide in the middle of 180: the lower left quarter is (45..90, 80..160).
        AssertColor(Color.White, pixels, x: 60, y: 150, width: Width * 2);
        AssertColor(Color.Black, pixels, x: 20, y: 150, width: Width * 2);
        // The second panel is drawn at half strength over black, hence the middle grey.
        AssertColor(new Color(0.5f, 0.5f, 0.5f), pixels, x: 120, y: 20, width: Width * 2);
        // The third panel would cover columns 90 to 135, but its clip is 270 wide and ends at
        // 112.5, so column 100 is white and column 130 stays black.
        AssertColor(Color.White, pixels, x: 100, y: 150, width: Width * 2);
        AssertColor(Color.Black, pixels, x: 130, y: 150, width: Width * 2);
    }

    [Fact]
    public void A_texture_of_coverage_alone_is_white_at_that_alpha_under_its_vertex_colours()
    {
        AddCamera(new Vector3(0, 0, -10)).Background = Color.Black;
        // Smoothing is off so that each half of the panel shows one texel, with no blend between
        // them.
        var coverage = new Texture("coverage", width: 2, height: 1, coverageOnly: true) { Smooth = false };
        coverage.Pixels[0] = 255;
        coverage.Pixels[1] = 128;
        coverage.Changed();
        var panel = Quad(new Vector2(1080, 1920), Color.Hex(0xFF8000), centred: false);

        var pixels = Draw(frame => frame.Overlay.Add(
            new OverlayDraw(panel, coverage, Matrix4x4.Identity, new Rect(0, 0, 1080, 1920))));

        // One byte a texel: 2 x 1 texels take two bytes, where four channels would take eight.
        Assert.Equal(2, coverage.Pixels.Length);
        AssertColor(Color.Hex(0xFF8000), pixels, x: 20, y: 80);
        // The second texel's 128 is about half of 255, so orange (1, 0.5, 0) over black gives
        // (0.5, 0.25, 0). The canvas has the picture's proportions, so the texels meet at column
        // 45.
        AssertColor(new Color(0.5f, 0.25f, 0), pixels, x: 70, y: 80);
    }

    [Fact]
    public void Repeats_are_drawn_in_one_call_and_changed_meshes_and_textures_are_sent_again()
    {
        // Switched off so that no shadow pass can add to the draw calls counted below.
        Quality.Shadows = false;
        AddCamera(new Vector3(0, 0, -10));
        var square = Quad(new Vector2(1, 1), Color.Hex(0xFF0000));
        var material = new Material("unlit", ShaderKind.Unlit);
        for (var i = 0; i < 3; i++)
        {
            Put(square, material, new Vector3(i * 1.5f - 1.5f, 0, 0));
        }

        var picture = new Texture("picture", width: 1, height: 1) { Smooth = false };
        var panel = Quad(new Vector2(100, 100), Color.White, centred: false);
        // At 1/12 scale the panel is about 8 pixels square in the top left corner, so it covers
        // the pixel (2, 2).
        void Paint(RenderFrame frame) => frame.Overlay.Add(
            new OverlayDraw(panel, picture, Matrix4x4.CreateTranslation(0, 1820, 0), new Rect(0, 0, 1080, 1920)));
        picture.Pixels.AsSpan().Fill(255);
        picture.Changed();

        var before = Draw(Paint);
        // One call for the three squares, which share a mesh and a material, and one for the
        // overlay panel.
        Assert.Equal(2, _renderer.DrawCalls);
        // The arrays are edited in place and Changed is called afterwards, so the next frame must
        // show the new contents and not those already sent. Clearing byte 1 of the white texel
        // removes its green and leaves magenta.
        square.Colors.AsSpan().Fill(Color.Hex(0x0000FF));
        square.Changed();
        picture.Pixels[1] = 0;
        picture.Changed();
        var after = Draw(Paint);

        AssertColor(Color.Hex(0xFF0000), before, Width / 2, Height / 2);
        AssertColor(Color.Hex(0x0000FF), after, Width / 2, Height / 2);
        AssertColor(Color.White, before, x: 2, y: 2);
        AssertColor(Color.Hex(0xFF00FF), after, x: 2, y: 2);
    }

    [Fact]
    public void A_batch_partly_in_view_sends_only_its_squares_in_view_and_draws_them_in_one_call()
    {
        Quality.Shadows = false;
        var camera = AddCamera(new Vector3(0, 0, -10));
        var unlit = new Material("unlit", ShaderKind.Unlit);
        var (red, green) = (Color.Hex(0xFF0000), Color.Hex(0x00FF00));
        Put(Quad(new Vector2(1, 1), red), unlit, new Vector3(0.5f, 0, 0)).IsStatic = true;
        Put(Quad(new Vector2(1, 1), green), unlit, new Vector3(1.5f, 0, 0)).IsStatic = true;
        Put(Quad(new Vector2(1, 1), red), unlit, new Vector3(7.5f, 0, 0)).IsStatic = true;
        Put(Quad(new Vector2(1, 1), red), unlit, new Vector3(10.5f, 0, 0)).IsStatic = true;

        var pixels = Draw();

        // Two squares in view make four triangles. The other two belong to the same static batch
        // but lie beyond the right edge, and leaving them out must not split the call.
        Assert.Equal((1, 4L), (_renderer.DrawCalls, _renderer.Triangles));
        var (left, right) = (Pixel(camera, new Vector3(0.5f, 0, 0)), Pixel(camera, new Vector3(1.5f, 0, 0)));
        AssertColor(red, pixels, left.X, left.Y);
        AssertColor(green, pixels, right.X, right.Y);
    }

    [Fact]
    public void The_sea_foams_at_the_coast_and_deepens_away_from_it_and_fog_hides_the_distance()
    {
        var camera = AddCamera(new Vector3(0, 5, 0));
        (camera.Orthographic, camera.OrthographicSize, camera.Background) = (true, 8, Color.Black);
        camera.Transform.Rotation = Quaternion.FromAngles(90, 0, 0);
        // Waves are flattened so that the water stays at height 0, where Pixel looks for it.
        var look = SeaLook.Default with { WaveHeight = 0 };
        // The camera is at height 5 looking down: the water is 5 away, short of the fog's start at
        // 12, and the far quad 15 away, past its end at 13, so it takes the fog colour entirely.
        Stage.Lasting.Add(new Scenery { Sea = look, Fog = new Fog(Color.Hex(0xFF00FF), Start: 12, End: 13) });
        var sea = new Mesh("sea")
        {
            Positions = [new(-4, 0, -4), new(4, 0, -4), new(4, 0, 4), new(-4, 0, 4)],
            Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
            Colors = [new(255, 255, 255, 0), new(255, 255, 255, 255), new(255, 255, 255, 255), new(255, 255, 255, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        sea.Changed();
        Put(sea, new Material("sea", ShaderKind.Sea), Vector3.Zero);
        // The quad spans z 5 to 7, beyond the water's edge at 4, so the sea does not cover it.
        Put(Quad(new Vector2(2, 2), Color.White), new Material("far", ShaderKind.Unlit), new Vector3(0, -10, 6))
            .Transform.Rotation = Quaternion.FromAngles(90, 0, 0);

        var pixels = Draw();

        var coast = Pixel(camera, new Vector3(-3.95f, 0, 0));
        var open = Pixel(camera, new Vector3(3.9f, 0, 0));
        AssertColor(look.Foam, pixels, coast.X, coast.Y);
        AssertColor(look.Deep, pixels, open.X, open.Y);
        var far = Pixel(camera, new Vector3(0, -10, 6));
        AssertColor(Color.Hex(0xFF00FF), pixels, far.X, far.Y);
    }

    [Fact]
    public void Without_a_framebuffer_of_its_own_the_picture_lands_in_the_window()
    {
        // The offscreen context's hidden window is 64 pixels square.
        const int Side = 64;
        AddCamera(new Vector3(0, 0, -10)).Background = Color.Hex(0x00FF00);
        using var windowed = new GlRenderer(offscreen.Context!.Gl);

        // The steps are written out because Draw uses the fixture's renderer and a height of 160,
        // while this needs the windowed one at the window's own size.
        _host.Step();
        _collector.Collect(_frame, Side, Side);
        windowed.Render(_frame, Side, Side);
        var pixels = windowed.ReadPixels(Side, Side);

        AssertColor(Color.Hex(0x00FF00), pixels, x: Side / 2, y: Side / 2, width: Side);
    }

    [Fact]
    public void A_figure_in_one_call_a_pass_looks_as_its_parts_drawn_one_by_one_lit_shadowed_and_flashed()
    {
        var camera = AddCamera(new Vector3(0, 14, -14));
        camera.Transform.Face(Vector3.Zero);
        Stage.Lasting.Add(new Sun()).Transform.Forward = new Vector3(0.3f, -1, 0.2f).Normalized;
        var lit = new Material("lit");
        Put(Quad(new Vector2(40, 40), Color.Hex(0xCCCCCC)), lit, Vector3.Zero).Transform.Rotation =
            Quaternion.FromAngles(90, 0, 0);
        var figure = Stage.Lasting.Add("Figure");
        figure.Transform.Position = new Vector3(-1, 3, 0);
        figure.Transform.Rotation = Quaternion.FromAngles(60, 20, 0);
        var drawer = figure.Add(new FigureRenderer());
        var body = figure.AddChild("Body", Vector3.Zero);
        body.Add(new ModelRenderer(Quad(new Vector2(3, 2), Color.Hex(0xD04020)), lit));
        var arm = body.AddChild("Arm", new Vector3(2.5f, 0.5f, -0.5f));
        (arm.Transform.LocalRotation, arm.Transform.LocalScale) = (Quaternion.FromAngles(0, 0, 35), new Vector3(1, 2, 1));
        arm.Add(new ModelRenderer(Quad(new Vector2(1, 1), Color.Hex(0x2060D0)), lit)).Values =
            ShaderValues.None with { Flash = 0.4f, Tint = Color.Hex(0xFFEE88) };
        var hidden = figure.AddChild("Sheathed", new Vector3(-3, 0, 0));
        hidden.Add(new ModelRenderer(Quad(new Vector2(2, 2), Color.Hex(0x20D040)), lit));
        hidden.Active = false;

        // With the FigureRenderer off the parts draw themselves, which gives the picture and the
        // call count to compare with.
        drawer.Enabled = false;
        var apart = Draw();
        var apartCalls = _renderer.DrawCalls;
        drawer.Enabled = true;
        var merged = Draw();

        // Two parts are shown, so merging saves one call in the camera's pass and one in the
        // shadow pass. The sheathed part is inactive and saves nothing.
        Assert.Equal(apartCalls - 2, _renderer.DrawCalls);
        var worst = 0;
        for (var i = 0; i < apart.Length; i++)
        {
            // The largest difference in any byte, alpha included; up to 2 of 255 is allowed for
            // rounding.
            worst = Math.Max(worst, Math.Abs(apart[i] - merged[i]));
        }

        Assert.True(worst <= 2, $"the merged figure is off by {worst} in a channel");
        // Removing the figure must change the picture; otherwise the comparison above could have
        // passed on bare ground.
        figure.Active = false;
        Assert.NotEqual(merged, Draw());
    }

    private static Camera AddCamera(Vector3 position)
    {
        var camera = Stage.Lasting.Add(new Camera());
        camera.Transform.Position = position;
        return camera;
    }

    private static ModelRenderer Put(Mesh mesh, Material material, Vector3 position)
    {
        var renderer = Stage.Lasting.Add(new ModelRenderer(mesh, material));
        renderer.Transform.Position = position;
        return renderer;
    }

    /// <summary>A square facing -z, towards a camera that looks along +z.</summary>
    private static Mesh Quad(Vector2 size, Color color, bool centred = true)
    {
        // Uncentred, the lower left corner is the origin, so an overlay panel is placed by its
        // corner and a reed stands on its base.
        var min = centred ? -size / 2 : Vector2.Zero;
        var max = min + size;
        var mesh = new Mesh("quad")
        {
            Positions = [new(min.X, min.Y, 0), new(max.X, min.Y, 0), new(max.X, max.Y, 0), new(min.X, max.Y, 0)],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
            Colors = [color, color, color, color],
            Uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        mesh.Changed();
        return mesh;
    }

    private byte[] Draw(Action<RenderFrame>? paint = null, int width = Width)
    {
        _host.Step();
        _collector.Collect(_frame, width, Height);
        // Runs between collecting and rendering, so whatever it sets or adds is what the renderer
        // reads.
        paint?.Invoke(_frame);
        _renderer.Render(_frame, width, Height);
        var pixels = _renderer.ReadPixels(width, Height);
        // GL keeps an error until it is asked for, so checking after each draw ties it to this
        // frame and not a later one.
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, offscreen.Context!.Gl.GetError());
        return pixels;
    }

    /// <summary>
    /// A lit ground under a sun straight above, seen from above and behind, and a board held over it; with the
    /// pixels of the ground below the board's place and of the ground as far the other side.
    /// </summary>
    private static (ModelRenderer Board, (int X, int Y) Below, (int X, int Y) Across) BoardOverGround(Vector3 at)
    {
        var camera = AddCamera(new Vector3(0, 14, -14));
        camera.Transform.Face(Vector3.Zero);
        Stage.Lasting.Add(new Sun()).Transform.Forward = Vector3.Down;
        var lit = new Material("ground");
        Put(Quad(new Vector2(40, 40), Color.Hex(0xCCCCCC)), lit, Vector3.Zero).Transform.Rotation =
            Quaternion.FromAngles(90, 0, 0);
        var board = Put(Quad(new Vector2(4, 4), Color.Hex(0xCCCCCC)), lit, at);
        board.Transform.Rotation = Quaternion.FromAngles(90, 0, 0);
        // The camera sees the ground under the board: its line of sight to (-3, 0, 0) passes
        // height 4 at z = -4, clear of the board, which spans z -2 to 2. The other point mirrors
        // x, so both are equally far from the camera.
        return (board, Pixel(camera, at with { Y = 0 }), Pixel(camera, new Vector3(-at.X, 0, at.Z)));
    }

    /// <summary>How many pixels of one half of the picture differ between two frames.</summary>
    private static int Differing(byte[] first, byte[] second, bool right)
    {
        var count = 0;
        for (var y = 0; y < Height; y++)
        {
            for (var x = right ? Width / 2 : 0; x < (right ? Width : Width / 2); x++)
            {
                // Three of the four bytes are compared, which leaves alpha out. The left half is
                // columns 0 to 44 and the right half 45 to 89.
                var at = ((y * Width) + x) * 4;
                count += first.AsSpan(at, 3).SequenceEqual(second.AsSpan(at, 3)) ? 0 : 1;
            }
        }

        return count;
    }

    /// <summary>Where a world point lands in the picture, in pixels from the top left.</summary>
    private static (int X, int Y) Pixel(Camera camera, Vector3 world)
    {
        // The proportions are those of the usual 90 x 160 picture, so the result does not fit a
        // frame drawn at another width. The point must be in view, or the index built from it
        // misses the picture.
        var projection = camera.ProjectionMatrix(Width / (float)Height);
        var clip = Vector4.Transform(new Vector4(world, 1), camera.ViewMatrix * projection);
        var ndc = clip.AsVector3() / clip.W;
        return ((int)((ndc.X + 1) / 2 * Width), (int)((1 - ndc.Y) / 2 * Height));
    }

    private static int Brightness(byte[] pixels, (int X, int Y) at)
    {
        var i = (at.Y * Width + at.X) * 4;
        // The sum runs from 0 to 765; an unshaded 0xCCCCCC would give 3 * 204 = 612.
        return pixels[i] + pixels[i + 1] + pixels[i + 2];
    }

    private static HashSet<int> Shades(byte[] pixels)
    {
        var shades = new HashSet<int>();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Packs red, green and blue into one number, so the set counts distinct colours
            // without regard to alpha.
            shades.Add(pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2]);
        }

        return shades;
    }

    private static void AssertColor(Color expected, byte[] pixels, int x, int y, int width = Width)
    {
        // The width must be that of the picture in the array, such as 32 for the film; a wrong one
        // reads another pixel without any error.
        var i = (y * width + x) * 4;
        var actual = new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f);
        var off = (actual.ToVector() - expected.ToVector()).AsVector3().Length();
        // The distance is taken over red, green and blue together; 0.03 is between 7 and 8 levels
        // of 255 in a single channel.
        Assert.True(off < 0.03f, $"At ({x}, {y}) {actual}, expected {expected}");
    }
}
