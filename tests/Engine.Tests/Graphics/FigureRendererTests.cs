/*
 * Checks how a FigureRenderer merges the ModelRenderers below it into one draw for each opaque
 * material. The constructor builds a figure whose Body carries Arm and Eyes, with Sword held by
 * Arm; tests then change a part, call Collect and read the draws in the view. A draw's Sections is
 * a bit mask of the parts to show, where 0 means the whole mesh. Its Pose holds a world matrix and
 * shader values by part, so parts can move without a new merge.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Tests.Graphics;

public sealed class FigureRendererTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FrameCollector _collector = new();
    private readonly RenderFrame _frame = new();
    private readonly Material _skin = new("skin");
    private readonly Material _glow = new("glow", ShaderKind.Unlit) { CastsShadows = false };
    private readonly SceneObject _figure;
    private readonly ModelRenderer _body;
    private readonly ModelRenderer _arm;
    private readonly ModelRenderer _eyes;
    private readonly ModelRenderer _sword;

    /// <summary>
    /// Field initialisers run first, so the host exists before Stage.Lasting is used. Among the
    /// skin parts, Body is bit 0, Arm bit 1 and Sword bit 2, with 3 + 4 + 5 corners; Eyes has a
    /// material of its own and so a separate draw.
    /// </summary>
    public FigureRendererTests()
    {
        var camera = Stage.Lasting.Add(new Camera());
        camera.Transform.Position = new Vector3(0, 4, -10);
        Stage.Lasting.Add(new Sun()).Transform.Forward = new Vector3(0.2f, -1, 0.3f);
        _figure = Stage.Lasting.Add("Figure");
        _figure.Add(new FigureRenderer());
        _body = Part(_figure, "Body", Vector3.Zero, _skin, vertices: 3);
        _arm = Part(_body.SceneObject, "Arm", new Vector3(1, 1, 0), _skin, vertices: 4);
        _eyes = Part(_body.SceneObject, "Eyes", new Vector3(0, 2, 0), _glow, vertices: 3);
        _sword = Part(_arm.SceneObject, "Sword", new Vector3(0, -1, 0), _skin, vertices: 5);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Parts_draw_as_one_call_a_material_each_where_its_object_stands_and_hidden_ones_are_left_out()
    {
        _arm.Transform.LocalPosition = new Vector3(2, 1, 0);
        _arm.Values = ShaderValues.None with { Flash = 0.5f };
        _sword.SceneObject.Active = false;

        var view = Collect();

        Assert.Equal(["Figure (skin)", "Figure (glow)"], view.Opaque.Select(draw => draw.Mesh.Name));
        var skin = view.Opaque[0];
        // The hidden sword keeps its 5 corners in the merged mesh and is left out by the mask
        // alone, so showing it again needs no merge.
        Assert.Equal(3 + 4 + 5, skin.Mesh.VertexCount);
        Assert.Equal(0b011UL, skin.Sections);
        Assert.Equal(_arm.Transform.WorldMatrix, skin.Pose!.Worlds[1]);
        Assert.Equal(0.5f, skin.Pose.Values[1].Flash);
        // The glow material casts no shadow, which leaves the skin draw as the only caster.
        Assert.Equal([skin], _frame.Casters);

        _sword.SceneObject.Active = true;
        // Disabling the arm's renderer hides the arm alone. The sword below it still draws, hence
        // bits 0 and 2.
        _arm.Enabled = false;
        Assert.Equal(0b101UL, Collect().Opaque[0].Sections);
        _arm.Enabled = true;
        Assert.Equal(0UL, Collect().Opaque[0].Sections);
    }

    [Fact]
    public void A_part_shrunk_to_nothing_is_left_out_with_what_it_carries_until_it_grows_again()
    {
        // The sword inherits the arm's zero scale, so both drop out and only the body's bit is
        // left.
        _arm.Transform.LocalScale = Vector3.Zero;
        Assert.Equal(0b001UL, Collect().Opaque[0].Sections);

        // Flattened along one axis it still shows, edge on or not.
        _arm.Transform.LocalScale = new Vector3(1, 0, 1);
        Assert.Equal(0UL, Collect().Opaque[0].Sections);
    }

    [Fact]
    public void A_fading_part_is_drawn_on_its_own_blended_and_comes_back_into_the_figure_when_whole()
    {
        _arm.Values = ShaderValues.None with { Opacity = 0.5f };

        var view = Collect();

        // Opacity is not passed down: the sword stays in the merged draw while the arm above it
        // fades.
        Assert.Equal(0b101UL, view.Opaque[0].Sections);
        var fading = Assert.Single(view.Transparent);
        // Drawn alone, the arm uses its own mesh and has no figure pose.
        Assert.Equal((_arm.Mesh, (FigurePose?)null), (fading.Mesh, fading.Pose));

        _arm.Values = ShaderValues.None;
        view = Collect();
        Assert.Empty(view.Transparent);
        Assert.Equal(0UL, view.Opaque[0].Sections);
    }

    [Fact]
    public void A_part_put_on_changed_or_taken_off_merges_the_figure_again()
    {
        Collect();
        var helmet = Part(_body.SceneObject, "Helmet", new Vector3(0, 3, 0), _skin, vertices: 6);
        Assert.Equal(3 + 4 + 5 + 6, Collect().Opaque[0].Mesh.VertexCount);

        // Replacing a mesh also forces a new merge: 3 + 7 + 5 + 6 = 21 corners in place of 18.
        _arm.Mesh = Mesh("Long arm", vertices: 7);
        Assert.Equal(3 + 7 + 5 + 6, Collect().Opaque[0].Mesh.VertexCount);

        // The count is read after a step has followed the destruction, and the helmet's 6 corners
        // are gone.
        helmet.SceneObject.Destroy();
        _host.Step();
        Assert.Equal(3 + 7 + 5, Collect().Opaque[0].Mesh.VertexCount);

        // Blended materials are never merged: such a part draws on its own as before.
        Part(_body.SceneObject, "Veil", Vector3.Zero, new Material("veil") { Transparent = true }, vertices: 3);
        var view = Collect();
        Assert.Equal(3 + 7 + 5, view.Opaque[0].Mesh.VertexCount);
        Assert.Equal("Veil", Assert.Single(view.Transparent).Mesh.Name);
    }

    /// <summary>
    /// Collects into the same _frame on each call and returns its last view, so read what you need
    /// from one call before making the next.
    /// </summary>
    private CameraView Collect()
    {
        _collector.Collect(_frame, width: 90, height: 160);
        return _frame.Views[^1];
    }

    private static ModelRenderer Part(SceneObject parent, string name, Vector3 at, Material material, int vertices) =>
        parent.AddChild(name, at).Add(new ModelRenderer(Mesh(name, vertices), material));

    // A fan of triangles of a given number of corners, so that each part's share of the merged mesh shows.
    private static Mesh Mesh(string name, int vertices)
    {
        // Five corners give the triangles (0, 1, 2), (0, 2, 3) and (0, 3, 4). At least 3 corners
        // are needed for a triangle, and a count below 2 makes Range throw. Corners stand one
        // radian apart, so up to 7 fit before the fan passes a full turn.
        var mesh = new Mesh(name)
        {
            Positions = [.. Enumerable.Range(0, vertices).Select(i => new Vector3(MathF.Cos(i), MathF.Sin(i), 0))],
            Indices = [.. Enumerable.Range(1, vertices - 2).SelectMany(i => new[] { 0, i, i + 1 })],
        };
        mesh.Changed();
        return mesh;
    }
}
