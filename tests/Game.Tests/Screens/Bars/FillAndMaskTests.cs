/*
 * Checks the meshes and textures that a rounded bar fill and a masked picture produce. A graphic
 * goes onto the canvas through Built, which collects the interface once; Rebuilt collects again
 * after a change, and the tests then read vertices, texture coordinates or the mesh version.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Tests.Screens.Bars;

public sealed class FillAndMaskTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Canvas"));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The bar spans -200 to 200, so 0.95 ends at -200 + 380 = 180. With a radius of 30 the right
    /// end starts at 170, the fill covers 10 of its 30 units, and U is 0.5 + 0.5 / 3 = 2/3. Amounts
    /// below 0 or above 1 behave as 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 200, 1)]
    [InlineData(0.95f, 3, 180, 2 / 3f)]
    [InlineData(0.5f, 2, 0, 0.5f)]
    [InlineData(0.05f, 1, -180, 1 / 3f)]
    [InlineData(0, 1, -200, 0)]
    [InlineData(-1, 1, -200, 0)]
    [InlineData(2, 3, 200, 1)]
    public void The_fill_ends_where_its_amount_says_with_its_round_end_cut_in_proportion(
        float amount, int sections, float end, float endU)
    {
        var bar = new ProgressBarFillImage { FillAmount = amount };
        var mesh = Built(bar, new Vector2(400, 60));

        // A section is three quads of six indices, hence 18, and has eight vertices, so the last
        // one starts at 8 × (sections - 1).
        Assert.Equal(sections * 18, mesh.IndexCount);
        var last = 8 * (sections - 1);
        Assert.Equal(end, mesh.Positions[last + 2].X, tolerance: 1e-3f);
        if (sections != 2)
        {
            Assert.Equal(endU, mesh.Uvs[last + 2].X, tolerance: 1e-3f);
        }

        // Vertex 1 lies one radius above the bottom edge, at -30.
        Assert.Equal(-30 + 30, mesh.Positions[1].Y);
    }

    [Fact]
    public void A_low_bar_takes_half_its_height_as_radius_and_no_radius_shows_only_the_centre_colour()
    {
        var low = new ProgressBarFillImage();
        // The bottom edge is at -20 here, so a radius still at 30 would give 10 instead of 0.
        Assert.Equal(-20 + 20, Built(low, new Vector2(400, 40)).Positions[1].Y);

        var square = new ProgressBarFillImage { Radius = -5 };
        var mesh = Built(square, new Vector2(400, 60));
        Assert.Equal(0, square.Radius);
        // At radius 0 the left section has no width, and the middle one, vertices 8 to 15, reaches
        // the right edge.
        Assert.Equal(mesh.Positions[0].X, mesh.Positions[2].X);
        Assert.Equal(200, mesh.Positions[8 + 2].X);
        Assert.All(Enumerable.Range(8, 8), i => Assert.Equal(0.5f, mesh.Uvs[i].X));
        Assert.All([9, 10, 12, 15], i => Assert.Equal(new Vector2(0.5f), mesh.Uvs[i]));
    }

    [Fact]
    public void The_fill_is_rebuilt_only_when_it_changes_and_tweens_in_game_time()
    {
        var bar = new ProgressBarFillImage { FillAmount = 0.2f };
        var version = Built(bar, new Vector2(400, 60)).Version;
        // Setting equal values must not mark the mesh for rebuilding, or the next collect would
        // raise its version.
        bar.FillAmount = 0.2f;
        bar.Radius = ProgressBarFillImage.DefaultRadius;
        Assert.Equal(version, Rebuilt(bar).Version);

        // The target of 3 is held to 1, so the fill is still under way after half of its time.
        bar.TweenFillAmount(3, 0.5f);
        _host.Run(0.25f);
        Assert.InRange(bar.FillAmount, 0.3f, 0.99f);
        _host.Run(0.3f);
        Assert.Equal(1, bar.FillAmount);
    }

    [Fact]
    public void A_masked_picture_is_clear_where_its_mask_is_and_setting_the_same_mask_draws_it_again()
    {
        var picture = Sprite(255, 255, 255, 255);
        var mask = Sprite(255, 0, 128, 255);
        var image = new MaskedImage { Sprite = picture };
        Built(image, new Vector2(100));
        Assert.Same(picture.Texture, image.Texture);

        image.Mask = mask;
        var masked = image.Texture!;
        // Alpha is the fourth byte of a pixel. The picture is opaque, so the result carries the
        // mask's alpha unchanged.
        Assert.Equal(new byte[] { 255, 0, 128, 255 }, Enumerable.Range(0, 4).Select(i => masked.Pixels[4 * i + 3]));
        Assert.Equal(Rgb(picture.Texture), Rgb(masked));

        // Unlike an equal fill amount, an equal mask is not skipped: a new texture is made.
        image.Mask = mask;
        Assert.NotSame(masked, image.Texture);
        var mesh = Rebuilt(image);
        Assert.Equal(6, mesh.IndexCount);
        Assert.Equal(new Vector2(0, 1), mesh.Uvs[0]);
        Assert.Equal(new Vector2(1, 0), mesh.Uvs[2]);
    }

    /// <summary>
    /// Makes a 2 by 2 sprite from four alphas in pixel order; red runs 0, 60, 120, 180 so that
    /// misplaced pixels show up in the colour comparison.
    /// </summary>
    private static UiSprite Sprite(params byte[] alphas)
    {
        var texture = new Texture("Sprite", 2, 2);
        for (var i = 0; i < 4; i++)
        {
            texture.Pixels[4 * i] = (byte)(60 * i);
            texture.Pixels[4 * i + 1] = 200;
            texture.Pixels[4 * i + 3] = alphas[i];
        }

        return UiSprite.Whole(texture);
    }

    private static byte[] Rgb(Texture texture) =>
        [.. Enumerable.Range(0, 4).SelectMany(i => texture.Pixels.Skip(4 * i).Take(3))];

    private Mesh Built(UiGraphic graphic, Vector2 size)
    {
        _canvas.AddChild(new SceneObject(graphic.GetType().Name).With(new UiRect { SizeDelta = size }, graphic));
        return Rebuilt(graphic);
    }

    /// <summary>
    /// Collecting is what brings the graphic's mesh up to date, so the graphic must already be on
    /// the canvas; the frame itself is thrown away.
    /// </summary>
    private static Mesh Rebuilt(UiGraphic graphic)
    {
        UiCollector.Collect(new RenderFrame());
        return graphic.Mesh;
    }
}
