/*
 * Renders an icon offscreen and checks its pixels for clear corners, then an outline, then the
 * model. Tests share the fixture's context: Require makes it current, or skips the test where
 * there is no OpenGL 3.3, and Dispose hands it back for the next test.
 */
using Quillmoor.Content.Art.Icons;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Icons;

namespace Quillmoor.Desktop.Tests.Rendering;

public sealed class IconPictureTests(OffscreenFixture offscreen) : IClassFixture<OffscreenFixture>, IDisposable
{
    private const int Size = 128;

    private readonly HeadlessHost _host = new();
    private readonly GlRenderer _renderer = offscreen.Require();

    public void Dispose()
    {
        offscreen.Release();
        _host.Dispose();
    }

    [Fact]
    public void An_icon_is_the_model_ringed_by_the_outline_on_a_clear_background()
    {
        var sun = Stage.Lasting.Add(new Sun());
        sun.Transform.Forward = SunLight.Default.Direction;
        var icon = ArtIcons.Of("Backpack", Size);

        var frame = new RenderFrame();
        new FrameCollector().Collect(frame, width: 90, height: 160);
        _renderer.Render(frame, width: 90, height: 160);
        var pixels = _renderer.ReadPixels(icon);

        Assert.All(new[] { (0, 0), (Size - 1, 0), (0, Size - 1), (Size - 1, Size - 1) },
            corner => Assert.Equal(0, Pixel(pixels, corner.Item1, corner.Item2).A));

        // Across the middle, from the left: clear, then the outline, as wide as its share of the side, then model.
        var row = Enumerable.Range(0, Size).Select(x => Pixel(pixels, x, Size / 2)).ToList();
        var edge = row.FindIndex(pixel => pixel.A == 255);
        // The search starts at the first opaque pixel, so the clear margin before it is not taken
        // for the model.
        var inside = row.FindIndex(edge, pixel => !IsOutline(pixel));
        Assert.InRange(edge, 1, Size / 4);
        // The width is rounded up with one pixel to spare, so a soft edge does not fail the test.
        Assert.InRange(inside - edge, 1, (int)MathF.Ceiling(IconStudio.OutlineShare * Size) + 1);
        Assert.True(row[inside + 2].R > 120, $"the model's colour is {row[inside + 2]}");
    }

    /// <summary>
    /// The three channel differences are summed, so being 8, 8 and 7 off (23) still passes; alpha
    /// is ignored.
    /// </summary>
    private static bool IsOutline(Color32 pixel) =>
        Math.Abs(pixel.R - 0x2B) + Math.Abs(pixel.G - 0x25) + Math.Abs(pixel.B - 0x40) < 24;

    private static Color32 Pixel(byte[] pixels, int x, int y)
    {
        // Four bytes a pixel, row after row: (0, 1) starts at byte 512.
        var at = (y * Size + x) * 4;
        return new Color32(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }
}
