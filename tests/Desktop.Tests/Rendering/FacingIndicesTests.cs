/*
 * Checks that faces turned away from the viewer are left out of what the renderer sends, for
 * single models, merged figures and the sun's shadow map. Each test places two-sided cards on the
 * stage, calls Draw to step, collect, render and read back, and then compares the renderer's
 * triangle count and a few pixels. The count shows how much was sent, and the red or green pixel
 * shows that the right half was kept. The GL renderer comes from a fixture shared by the class, so
 * Dispose has to release it after each test.
 */
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Desktop.Tests.Rendering;

public sealed class FacingIndicesTests(OffscreenFixture offscreen) : IClassFixture<OffscreenFixture>, IDisposable
{
    private const int Width = 90;
    private const int Height = 160;
    private const int Cells = 4;
    /// <summary>
    /// 4 x 4 squares of two triangles make 32 for one side. A whole card has 64, so a count of 32
    /// means that the hidden side was never sent, not merely culled while drawing.
    /// </summary>
    private const int SideTriangles = Cells * Cells * 2;

    /// <summary>
    /// Both colours use only 0 and full channels, which come back from bytes as exactly 0 or 1, so
    /// the tests can compare them without a tolerance.
    /// </summary>
    private static readonly Color Front = Color.Hex(0xFF0000);
    private static readonly Color Back = Color.Hex(0x00FF00);

    private readonly HeadlessHost _host = new();
    private readonly GlRenderer _renderer = offscreen.Require();
    private readonly FrameCollector _collector = new();
    private readonly RenderFrame _frame = new();

    public void Dispose()
    {
        offscreen.Release();
        _host.Dispose();
    }

    /// <summary>
    /// A card with a red face towards -z and a green one just behind it towards +z: whichever way it is seen, only
    /// the face turned to the camera is sent, and it is the one the card would have kept.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, true, true)]
    public void Only_the_faces_turned_to_the_camera_are_sent_and_they_are_those_it_shows(
        bool fromBehind, bool orthographic, bool mirrored, bool redSeen)
    {
        var camera = Stage.Lasting.Add(new Camera { Orthographic = orthographic });
        camera.Transform.Position = new Vector3(0, 0, fromBehind ? 10 : -10);
        camera.Transform.Face(Vector3.Zero);
        var card = Stage.Lasting.Add(new ModelRenderer(Card(), new Material("card", ShaderKind.Unlit)));
        // A negative scale on one axis reverses the winding. Seen from the front, the green side
        // then counts as facing the camera; seen from behind as well, the two reversals cancel and
        // red shows again.
        card.Transform.LocalScale = new Vector3(mirrored ? -1 : 1, 1, 1);

        var pixels = Draw();

        Assert.Equal(SideTriangles, _renderer.Triangles);
        // Four bytes a pixel, row by row: the middle pixel (45, 80) starts at (80 * 90 + 45) * 4 =
        // 28980.
        var i = (Height / 2 * Width + Width / 2) * 4;
        Assert.Equal(redSeen ? Front : Back, new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f));
    }

    /// <summary>
    /// A figure of three cards, one turned about, one mirrored and one hidden: each part's faces are judged in its
    /// own frame, so the turned card shows its green side, and the hidden one sends nothing.
    /// </summary>
    [Fact]
    public void A_figure_sends_each_shown_part_s_faces_turned_to_the_camera()
    {
        var camera = Stage.Lasting.Add(new Camera { Orthographic = true, OrthographicSize = 12 });
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.Transform.Face(Vector3.Zero);
        var figure = Stage.Lasting.Add("Figure");
        figure.Add(new FigureRenderer());
        var material = new Material("card", ShaderKind.Unlit);
        var left = figure.AddChild("Left", new Vector3(-5, 0, 0));
        left.Add(new ModelRenderer(Card(), material));
        var turned = figure.AddChild("Turned", new Vector3(5, 0, 0));
        turned.Transform.LocalRotation = Quaternion.FromAngles(0, 180, 0);
        turned.Add(new ModelRenderer(Card(), material));
        var mirrored = figure.AddChild("Mirrored", new Vector3(0, 5, 0));
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        mirrored.Add(new ModelRenderer(Card(), material));
        var hidden = figure.AddChild("Hidden", new Vector3(0, -5, 0));
        hidden.Add(new ModelRenderer(Card(), material));
        hidden.Active = false;

        var pixels = Draw();

        // Three shown cards send one side each, 96 triangles; the hidden card would make it 128.
        // They still go out in a single call, though each part keeps a different set of faces.
        Assert.Equal(3 * SideTriangles, _renderer.Triangles);
        Assert.Equal(1, _renderer.DrawCalls);
        Assert.Equal(Front, At(pixels, camera, left.Transform.Position));
        Assert.Equal(Back, At(pixels, camera, turned.Transform.Position));
        Assert.Equal(Back, At(pixels, camera, mirrored.Transform.Position));
    }

    [Fact]
    public void Only_the_faces_turned_to_the_sun_go_into_its_shadow_map()
    {
        var camera = Stage.Lasting.Add(new Camera());
        camera.Transform.Position = new Vector3(0, 14, -14);
        camera.Transform.Face(Vector3.Zero);
        Stage.Lasting.Add(new Sun()).Transform.Forward = Vector3.Down;
        var card = Stage.Lasting.Add(new ModelRenderer(Card(), new Material("card")));
        card.Transform.Position = new Vector3(0, 3, 0);
        // The quarter turn lays the card flat with its red side up, towards both the camera and
        // the sun.
        card.Transform.Rotation = Quaternion.FromAngles(90, 0, 0);

        Draw();

        // One face for the camera above, one for the sun above.
        Assert.Equal(2 * SideTriangles, _renderer.Triangles);
    }

    /// <summary>
    /// Collecting must follow the step and precede rendering. The renderer's counts are read after
    /// this returns, so they describe the frame just drawn.
    /// </summary>
    private byte[] Draw()
    {
        _host.Step();
        _collector.Collect(_frame, Width, Height);
        _renderer.Render(_frame, Width, Height);
        return _renderer.ReadPixels(Width, Height);
    }

    private static Color At(byte[] pixels, Camera camera, Vector3 place)
    {
        // Dividing by W brings the point to -1..1, which is scaled to pixels. Y is flipped because
        // row 0 is the top of the picture, so a point in the centre of the view gives (45, 80).
        var clip = Vector4.Transform(new Vector4(place, 1), camera.ViewMatrix * camera.ProjectionMatrix(Width / (float)Height));
        var x = (int)((clip.X / clip.W * 0.5f + 0.5f) * Width);
        var y = (int)((0.5f - clip.Y / clip.W * 0.5f) * Height);
        var i = (y * Width + x) * 4;
        return new Color(pixels[i] / 255f, pixels[i + 1] / 255f, pixels[i + 2] / 255f);
    }

    /// <summary>Two grids of squares, red wound to face -z and green a little behind it wound to face +z.</summary>
    private static Mesh Card()
    {
        var positions = new List<Vector3>();
        var colors = new List<Color32>();
        var indices = new List<int>();
        foreach (var (z, color, facesBack) in new[] { (0f, Front, false), (0.05f, Back, true) })
        {
            for (var y = 0; y < Cells; y++)
            {
                for (var x = 0; x < Cells; x++)
                {
                    // Taken before the four corners are added, so it is the index of the square's
                    // first one. Squares share no corners, which lets each carry a single colour.
                    var at = positions.Count;
                    positions.AddRange(
                        [new(x - 2, y - 2, z), new(x - 1, y - 2, z), new(x - 1, y - 1, z), new(x - 2, y - 1, z)]);
                    colors.AddRange([color, color, color, color]);
                    // Swapping the last two corners of each triangle reverses its winding: the
                    // first square of the red side is 0, 1, 2, 0, 2, 3, and a green one starting
                    // at 64 is 64, 66, 65, 64, 67, 66.
                    indices.AddRange(facesBack
                        ? [at, at + 2, at + 1, at, at + 3, at + 2]
                        : [at, at + 1, at + 2, at, at + 2, at + 3]);
                }
            }
        }

        var mesh = new Mesh("card") { Positions = [.. positions], Colors = [.. colors], Indices = [.. indices] };
        mesh.Changed();
        return mesh;
    }
}
