/*
 * Checks how the UI collector merges graphics into draws, reuses a merged mesh and drops what is
 * clipped away. Image makes square pictures 200 units wide, and the tests compare the order,
 * texture names and meshes of the overlay draws that collecting yields. Which of the two shared
 * textures a picture has helps decide what it may merge with.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Tests.Ui;

public sealed class BatchingTests : IDisposable
{
    private static readonly Texture Paper = new("paper", 4, 4);
    private static readonly Texture Ink = new("ink", 4, 4);

    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// A paper board, an ink mark to its right, and a second paper board that either stands clear of the mark or lies
    /// under its corner, at full or half opacity. The second board may join the first only when clear and alike.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, "paper paper | ink")]
    [InlineData(true, 1f, "paper | ink | paper")]
    [InlineData(false, 0.5f, "paper | ink | paper")]
    public void Graphics_alike_are_drawn_together_unless_what_lies_between_covers_them(
        bool underTheMark, float opacity, string expected)
    {
        Image("first", new Vector2(200, 200), Paper);
        Image("mark", new Vector2(500, 200), Ink);
        // The mark covers x from 400 to 600. At (560, 240) the second board covers 460 to 660, so
        // drawing it early with the first would put it beneath the mark. At (200, 600) it overlaps
        // neither.
        var second = Image("second", underTheMark ? new Vector2(560, 240) : new Vector2(200, 600), Paper);
        second.SceneObject.Add(new UiGroup { Alpha = opacity });

        var overlay = _ui.Collect().Overlay;

        // A picture is one quad of 6 indices, so a merged draw of 12 is written "paper paper".
        Assert.Equal(expected, string.Join(" | ", overlay.Select(draw =>
            string.Join(" ", Enumerable.Repeat(draw.Texture!.Name, draw.Mesh.IndexCount / 6)))));
    }

    [Fact]
    public void A_merged_mesh_holds_its_graphics_where_they_stand_and_is_built_again_only_when_one_changes()
    {
        Image("first", new Vector2(200, 200), Paper);
        var second = Image("second", new Vector2(600, 200), Paper);
        var frame = new RenderFrame();

        var merged = Collect(frame);
        var version = merged.Version;
        Assert.Equal((100, 700), XSpan(merged));
        Assert.Same(merged, Collect(frame));
        Assert.Equal(version, merged.Version);

        // Moving one graphic must refill the same mesh object under a new version, whereas
        // collecting again with nothing changed kept both.
        second.Rect.AnchoredPosition += new Vector2(100, 0);
        Assert.Same(merged, Collect(frame));
        Assert.NotEqual(version, merged.Version);
        Assert.Equal((100, 800), XSpan(merged));

        Mesh Collect(RenderFrame into)
        {
            into.Overlay.Clear();
            UiCollector.Collect(into);
            return Assert.Single(into.Overlay).Mesh;
        }

        static (float, float) XSpan(Mesh mesh)
        {
            // Positions are reached through the indices in use, so vertices that no triangle
            // refers to can't widen the span.
            var xs = mesh.Indices.Take(mesh.IndexCount).Select(index => mesh.Positions[index].X).ToList();
            return (xs.Min(), xs.Max());
        }
    }

    [Fact]
    public void A_graphic_its_clip_cuts_away_whole_is_not_drawn_and_one_it_cuts_in_part_is()
    {
        var window = _ui.Box("window", new Vector2(540, 960), new Vector2(400, 200), extra: new RectClip());
        window.Require<UiImage>().Sprite = UiSprite.Whole(Ink);
        var inside = Image("row in sight", new Vector2(200, 100), Paper, window);
        // A row reaches 100 either side of its centre, so at 700 down it lies wholly outside a
        // window 200 tall.
        Image("row scrolled away", new Vector2(200, 700), Paper, window);

        var overlay = _ui.Collect().Overlay;

        Assert.Equal(["ink", "paper"], overlay.Select(draw => draw.Texture!.Name));
        // A graphic that merges with no other is drawn with its own mesh.
        Assert.Same(inside.Mesh, overlay[1].Mesh);
    }

    private UiImage Image(string name, Vector2 center, Texture texture, SceneObject? parent = null)
    {
        var image = _ui.Box(name, center, new Vector2(200), parent).Require<UiImage>();
        image.Sprite = UiSprite.Whole(texture);
        return image;
    }
}
