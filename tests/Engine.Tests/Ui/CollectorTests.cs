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
        var top = Stage.Lasting.Add(UiCanvas.CreateScreen("Top", sortingOrder: 5));
        _ui.Box("over everything", new Vector2(100, 100), new Vector2(50), top);
        UiGroup half = new() { Alpha = 0.5f };
        var window = _ui.Box("window", new Vector2(540, 960), new Vector2(400, 200), extra: [new RectClip(), half]);
        _ui.Box("inside", new Vector2(0, 0), new Vector2(1000, 50), window);
        var hidden = _ui.Box("hidden", new Vector2(0, 0), new Vector2(10), window);
        hidden.Add(new UiGroup { Alpha = 0 });

        var overlay = _ui.Collect().Overlay;

        Assert.Equal(["window", "inside", "over everything"], overlay.Select(Name));
        Assert.Equal([0.5f, 0.5f, 1], overlay.Select(draw => draw.Opacity));
        Assert.Equal(new Rect(340, 860, 400, 200), overlay[1].Clip);
        Assert.Equal(new Rect(0, 0, 1080, 1920), overlay[2].Clip);

        string Name(OverlayDraw draw) =>
            new[] { window, window.FindNamed("inside")!, top.FindNamed("over everything")! }
                .First(node => node.Require<UiImage>().Mesh == draw.Mesh).Name;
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
        var small = GlyphHeightInPixels(label);
        Screen.Resize(1080, 1920);
        _ui.Collect();
        var large = GlyphHeightInPixels(label);

        Assert.Equal(1, atlasBuilds);
        Assert.InRange(large / small, 1.8f, 2.2f);
        Assert.Equal(2 * 6, label.Mesh.IndexCount);

        label.Outline = label.Shadow = Color.Black;
        _ui.Collect();
        Assert.Equal(3 * 2 * 6, label.Mesh.IndexCount);
    }

    private static float GlyphHeightInPixels(UiText label)
    {
        var uvs = label.Mesh.Uvs;
        return MathF.Abs(uvs[3].Y - uvs[0].Y) * GlyphAtlas.Size;
    }
}
