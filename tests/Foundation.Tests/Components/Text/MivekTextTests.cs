/*
 * Checks how a text label wraps, aligns, colours and rebuilds its mesh, and which material it
 * draws with. Most tests use a font of plain boxes whose round measures let the numbers be worked
 * out by hand; two use a real typeface. Setting a property only marks the label dirty, and the
 * mesh and material follow in the next _host.Step. Wrapping can be asked for directly, without a
 * frame.
 */
using Mivek;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Foundation.Tests.Components.Text;

public sealed class MivekTextTests : IDisposable
{
    private const int Size = 20;

    private readonly HeadlessHost _host = new();
    private readonly BlockFont _font = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The limit is 100. "a b" takes 40 + 10 + 40 = 90 and c would pass the limit, so the line
    /// breaks at the space, which is dropped. When digits may be broken, the cut falls right before
    /// the 3 instead, so the space stays and the width is 100.
    /// </summary>
    [Theory]
    [InlineData("a b c", true, new[] { "a b", "c" }, new[] { 90f, 40 })]
    [InlineData("abcd", true, new[] { "ab", "cd" }, new[] { 80f, 80 })]
    [InlineData("a\nb c", true, new[] { "a", "b c" }, new[] { 40f, 90 })]
    [InlineData("1 2 3", true, new[] { "1 2 ", "3" }, new[] { 100f, 40 })]
    [InlineData("1 2 3", false, new[] { "1 2", "3" }, new[] { 90f, 40 })]
    public void Text_wraps_at_spaces_and_breaks_a_word_too_long_for_the_line(
        string text, bool breakDigits, string[] lines, float[] widths)
    {
        var label = Label(text, text => (text.MaxWidth, text.BreakDigits) = (100, breakDigits));

        var (wrapped, lengths) = Wrapped(label);
        Assert.Equal(lines, wrapped);
        Assert.Equal(widths, lengths);
    }

    /// <summary>
    /// Lines are 20 apart, so a height of 5 holds none and 20 holds one, and one more is added to
    /// each. Zero sets no limit, so all three lines stay.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(Size, 2)]
    [InlineData(0, 3)]
    public void The_height_limits_the_lines_with_one_more_than_fits(int maxHeight, int count)
    {
        var label = Label("a\nb\nc", text => text.MaxHeight = maxHeight);

        Assert.Equal(count, Wrapped(label).Lines.Length);
    }

    [Fact]
    public void Vertical_alignment_sets_the_baselines_about_the_origin()
    {
        // Top stands the text on the origin, with the last baseline at 0. Bottom hangs it below,
        // with the first baseline one ascent, 16, under the origin.
        var top = Label("a\nb", text => (text.Vertical, text.Horizontal) = (MivekText.VerticalAlignment.Top, MivekText.HorizontalAlignment.Left));
        var bottom = Label("a\nb", text => text.Vertical = MivekText.VerticalAlignment.Bottom);
        _host.Step();

        // The glyph box runs from the baseline up 30, grown by half a unit: the bottom left corner is vertex 3.
        Assert.Equal(new Vector3(-0.5f, -0.5f, 0), top.BuiltMesh!.Positions[4 + 3]);
        // Vertex 0 is on the glyph's upper edge: -16 + 30 + 0.5 = 14.5.
        Assert.Equal(-16 + BlockFont.Height + 0.5f, bottom.BuiltMesh!.Positions[0].Y);
        // The height is the ascent of the first line plus one step of 20 to the second.
        Assert.Equal(new Vector2(BlockFont.Letter, 16 + Size), top.Size);
    }

    [Fact]
    public void Shadow_and_outline_draw_behind_the_glyphs_in_blocks()
    {
        var label = Label("a b", text =>
        {
            text.Effect = MivekText.TextEffect.Outline | MivekText.TextEffect.Shadow;
            text.OutlineSize = 2;
            text.OutlineColor = new Color(0, 0, 1);
        });
        _host.Step();

        var mesh = label.BuiltMesh!;
        // Counts the space too. The mesh holds ten blocks of this many quads: one of shadow, eight
        // of outline, then the glyphs themselves, so the glyphs start at quad 27. Within a block a
        // and b take the first two quads and the last is left over.
        var total = 3;
        Assert.Equal(10 * total * 4, mesh.VertexCount);
        Assert.Equal(new Color32(0, 0, 0, 76), mesh.Colors[0]);
        Assert.Equal(new Color32(0, 0, 255), mesh.Colors[4 * total]);
        Assert.Equal(new Color32(255, 255, 255), mesh.Colors[4 * 9 * total]);
        // A greater Z is further back, so shadow, outline and glyphs keep their order in depth as
        // well.
        Assert.Equal((0.2f, 0.1f, 0f), (mesh.Positions[0].Z, mesh.Positions[4 * total].Z, mesh.Positions[4 * 9 * total].Z));
        Assert.Equal(mesh.Positions[4 * 9 * total] + new Vector3(2, 0, 0.1f), mesh.Positions[4 * total]);

        // The space takes no quad: its slots stay empty.
        Assert.Equal(Vector3.Zero, mesh.Positions[4 * (9 * total + 2)]);
    }

    [Fact]
    public void Changes_within_a_frame_rebuild_once_in_the_next_frame_update()
    {
        var label = Label("a");
        _host.Step();
        var mesh = label.BuiltMesh!;
        var version = mesh.Version;

        label.Text = "ab";
        label.Text = "abc";
        label.Color = new Color(1, 0, 0);
        // The label knows it has changed, but the mesh keeps its version until the next frame.
        Assert.True(label.Dirty);
        Assert.Equal(version, mesh.Version);
        _host.Step();

        // Three changes cost one rebuild, so the version rises by one and not by three.
        Assert.Equal((version + 1, false), (mesh.Version, label.Dirty));
        Assert.Equal(3 * 4, mesh.VertexCount);
        Assert.Equal(new Color32(255, 0, 0), mesh.Colors[0]);
    }

    [Fact]
    public void Steady_frames_of_an_unchanged_text_allocate_nothing()
    {
        Label("Forty two").Font = new MivekFont("Inter");
        // Building the text may allocate, so these frames run before the count begins.
        _host.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_fading_text_gets_a_private_material_and_opaque_texts_of_a_font_share_one()
    {
        var first = Label("a");
        var second = Label("b");
        _host.Step();
        var shared = Renderer(first).Material;
        Assert.Same(shared, Renderer(second).Material);
        Assert.Equal(_font.Name, shared.Name);

        first.Color = first.Color with { A = 0.5f };
        _host.Step();
        var own = Renderer(first).Material;
        // The fade is in the private material's tint. Put in the shared one, it would fade the
        // other label too.
        Assert.Equal(("", 0.5f, 1f), (own.Name, own.Tint.A, shared.Tint.A));

        first.Color = Color.White;
        _host.Step();
        Assert.Same(shared, Renderer(first).Material);
    }

    [Fact]
    public void A_change_of_font_takes_the_new_fonts_atlas()
    {
        var label = Label("a");
        _host.Step();
        var other = new BlockFont("Other");

        label.Font = other;
        _host.Step();
        Assert.Same(other.Material.Texture, Renderer(label).Material.Texture);

        // Fading moves the label to a private material, which must take the next font's atlas as
        // well and keep its alpha.
        label.Color = label.Color with { A = 0.5f };
        _host.Step();
        label.Font = _font;
        _host.Step();
        Assert.Same(_font.Material.Texture, Renderer(label).Material.Texture);
        Assert.Equal(0.5f, Renderer(label).Material.Tint.A);
    }

    [Fact]
    public void Without_a_font_nothing_is_built_and_an_empty_text_clears_the_mesh()
    {
        var label = Label("a", text => text.Font = null);
        _host.Step();
        // Staying dirty is what lets the label build itself once a font arrives.
        Assert.True(label.Dirty);
        Assert.Null(label.BuiltMesh);

        label.Font = _font;
        _host.Step();
        label.Text = "";
        _host.Step();
        // The mesh object remains and is only emptied, so it must not be null here.
        Assert.Equal((0, Vector2.Zero), (label.BuiltMesh!.VertexCount, label.Size));
    }

    [Fact]
    public void A_text_of_the_games_typeface_follows_its_glyphs_when_the_atlas_starts_over()
    {
        var label = Label("Hi");
        label.Font = new MivekFont("Inter");
        _host.Step();
        var mesh = label.BuiltMesh!;
        var version = mesh.Version;
        Assert.Equal(8, mesh.VertexCount);
        // Clamping leaves a coordinate unchanged only if it is already within 0 to 1, give or take
        // 0.001.
        Assert.All(mesh.Uvs, uv => Assert.Equal(uv, Vector2.Clamp(uv, new Vector2(-0.001f), new Vector2(1.001f))));
        Assert.True(label.Size.X > 0 && label.Size.Y > 0);

        Quillmoor.Engine.Text.GlyphAtlas.StartOver();
        // No frame runs in between: the label rebuilds during the call, since its old coordinates
        // no longer match the atlas.
        Assert.Equal(version + 1, mesh.Version);
    }

    private static ModelRenderer Renderer(MivekText text) => text.Require<ModelRenderer>();

    /// <summary>
    /// Copies the lines and their widths into arrays for comparing. A null result from Wrap would
    /// throw here, so the label needs a font.
    /// </summary>
    private static (string[] Lines, float[] Widths) Wrapped(MivekText text)
    {
        var info = text.Wrap()!;
        return ([.. info.String], [.. info.Length]);
    }

    /// <summary>
    /// The set-up runs before the label joins the stage, so the first build already sees it. The
    /// renderer starts with a placeholder mesh and material.
    /// </summary>
    private MivekText Label(string text, Action<MivekText>? setUp = null)
    {
        var label = new MivekText { Font = _font, Text = text, FontSize = Size };
        setUp?.Invoke(label);
        var placeholder = new Material("");
        Stage.Lasting.Add(new SceneObject("Label").With(new ModelRenderer(new Mesh("none"), placeholder), label));
        return label;
    }
}
