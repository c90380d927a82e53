/*
 * Checks the textures that ArtIcons hands out: how they are cached, in which frame they are drawn
 * and how the model fills them. Collecting a frame after an icon is first asked for adds two
 * views: a film, which draws the model and its outline copies into a sheet, and a print, which
 * draws that sheet into the icon. The tests find the print by its target, the icon, and the film
 * by the texture that the print draws.
 */
using Quillmoor.Content.Art.Icons;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Icons;

namespace Quillmoor.Content.Tests.Art.Icons;

public sealed class ArtIconsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FrameCollector _collector = new();
    private readonly RenderFrame _frame = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_cache_hands_back_one_texture_per_model_and_size()
    {
        var axe = ArtIcons.Of("Axe", size: 128);

        Assert.Same(axe, ArtIcons.Of("Axe", size: 128));
        Assert.NotSame(axe, ArtIcons.Of("Axe", size: 64));
        Assert.NotSame(axe, ArtIcons.Of("Pickaxe", size: 128));
        Assert.True(axe is { IsRenderTarget: true, Width: 128, Height: 128 });
        // Axe at 128, Axe at 64 and Pickaxe at 128 make three; the repeated request for Axe at 128
        // adds none.
        Assert.Equal(3, IconStudio.Count);
        Assert.Throws<KeyNotFoundException>(() => ArtIcons.Of("Spoon"));
    }

    [Fact]
    public void An_icon_is_drawn_in_the_next_frame_collected_and_never_again()
    {
        var icon = ArtIcons.Of("Sword", size: 128);

        _collector.Collect(_frame, width: 540, height: 960);
        var print = Assert.Single(_frame.Views, view => view.Target == icon);
        var sheet = Assert.Single(print.Opaque).Material.Texture!;
        var film = Assert.Single(_frame.Views, view => view.Target == sheet);
        // The sheet is twice as wide as the icon, here 256 for 128, so the print scales it down by
        // half.
        Assert.Equal(sheet.Width, 2 * icon.Width);
        Assert.Equal(0, print.Clear!.Value.A);
        // The film has to come first, because the print reads the sheet that the film fills.
        Assert.True(_frame.Views.IndexOf(film) < _frame.Views.IndexOf(print));

        _host.Step();
        _collector.Collect(_frame, width: 540, height: 960);
        // Asking again for an icon that is already drawn must not queue another drawing.
        ArtIcons.Of("Sword", size: 128);
        _host.Step();
        _collector.Collect(_frame, width: 540, height: 960);

        Assert.DoesNotContain(_frame.Views, view => view.Target == icon || view.Target == sheet);
    }

    [Theory]
    [InlineData("Fishing rod")]
    [InlineData("Backpack")]
    [InlineData("Log")]
    public void The_model_fills_the_picture_inside_the_outline_with_its_outline_copies_behind_it(string model)
    {
        var icon = ArtIcons.Of(model, size: 256);
        _collector.Collect(_frame, width: 540, height: 960);
        var print = _frame.Views.Single(view => view.Target == icon);
        var film = _frame.Views.Single(view => view.Target == print.Opaque[0].Material.Texture);

        var subject = film.Opaque.Single(draw => draw.Material.Shader == ShaderKind.Lit);
        var outlines = film.Opaque.Where(draw => draw.Material.Shader == ShaderKind.Unlit).ToList();
        var seen = Clip(subject, film);
        var reach = seen.Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));
        // Clip space is 2 wide, from -1 to 1, so a share of the picture counts double: a share of
        // 0.03 would leave the model a reach of 0.94.
        var inside = 1 - 2 * IconStudio.OutlineShare;

        Assert.InRange(reach, inside - 0.05f, inside);
        Assert.True(outlines.Count >= 16);
        Assert.All(outlines, outline => Assert.True(Clip(outline, film).Min(point => point.Z) > seen.Max(p => p.Z)));
    }

    /// <summary>
    /// Takes each point through world, view and projection, in that order because the vector stands
    /// on the left, then divides by W to get its place in the picture, with its depth in Z.
    /// </summary>
    private static List<Vector3> Clip(DrawCall draw, CameraView view)
    {
        var toClip = draw.World * view.View * view.Projection;
        return [.. draw.Mesh.Positions.Select(point => Vector4.Transform(new Vector4(point, 1), toClip))
            .Select(point => new Vector3(point.X, point.Y, point.Z) / point.W)];
    }
}
