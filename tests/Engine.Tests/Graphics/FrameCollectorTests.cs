/*
 * Checks what FrameCollector puts into a RenderFrame: which objects each camera draws and in what
 * order, how static renderers are batched, and which objects cast shadows. The constructor places
 * the main camera at z = -10, looking along positive z. Tests add renderers with Put, call
 * Collect, then read the returned view or the sun and casters in _frame. The collector keeps state
 * between calls, such as batches and what stood still, so several tests collect more than once on
 * purpose.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Tests.Graphics;

public sealed class FrameCollectorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FrameCollector _collector = new();
    private readonly RenderFrame _frame = new();
    private readonly Mesh _cube = Cube();
    private readonly Material _stone = new("stone");

    public FrameCollectorTests()
    {
        var camera = Stage.Lasting.Add(new Camera());
        camera.Transform.Position = new Vector3(0, 0, -10);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_what_the_camera_can_see_on_its_layers_is_drawn()
    {
        var hidden = Layers.Define("Hidden");
        Camera.Main!.LayerMask &= ~Layers.Mask(hidden);
        var seen = Put(new Vector3(0, 0, 5));
        // In turn these stand behind the camera, far off to its side, beyond its far plane, and in
        // plain view but on the masked layer.
        Put(new Vector3(0, 0, -20));
        Put(new Vector3(80, 0, 5));
        Put(new Vector3(0, 0, 400));
        Put(new Vector3(1, 0, 5)).SceneObject.Layer = hidden;

        var view = Collect();

        Assert.Equal([seen.Transform.WorldMatrix], view.Opaque.Select(draw => draw.World));
    }

    [Fact]
    public void Opaque_draws_go_front_to_back_with_repeats_beside_their_nearest_and_blended_ones_back_to_front()
    {
        var other = new Material("other");
        var glass = new Material("glass") { Transparent = true };
        Put(new Vector3(0, 0, 30), other);
        Put(new Vector3(0, 0, 20));
        Put(new Vector3(0, 0, 10), other);
        Put(new Vector3(0, 0, 0));
        Put(new Vector3(0, 0, 5), glass);
        Put(new Vector3(0, 0, 15), glass);
        // An opaque material drawn at half opacity is sorted with the blended draws.
        Put(new Vector3(0, 0, 25)).Values = ShaderValues.None with { Opacity = 0.5f };

        var view = Collect();

        // Stone is nearest at 0, so its repeat at 20 follows at once, ahead of the other material
        // at 10 and its repeat at 30. Blended draws do not group this way, since they must be laid
        // over what is behind them.
        Assert.Equal([0, 20, 10, 30], view.Opaque.Select(draw => (int)draw.World.Translation.Z));
        Assert.Equal([25, 15, 5], view.Transparent.Select(draw => (int)draw.World.Translation.Z));
    }

    [Fact]
    public void Cameras_that_fill_textures_draw_first_and_a_material_never_reads_the_texture_being_drawn()
    {
        var film = new Texture("film", width: 64, height: 64, isRenderTarget: true);
        // The higher Order does not put this camera last: filling a texture comes before drawing
        // to the screen, which may read it.
        var filming = Stage.Lasting.Add(new Camera { Target = film, Order = 5 });
        filming.Transform.Position = new Vector3(0, 0, -10);
        Put(new Vector3(0, 0, 5), new Material("screen", ShaderKind.Unlit) { Texture = film });

        _collector.Collect(_frame, width: 90, height: 160);

        Assert.Equal([film, null], _frame.Views.Select(view => view.Target));
        // Both cameras stand in the same place and face the screen object, but the filming one
        // skips it because its material reads film, the very texture being filled.
        Assert.Equal([0, 1], _frame.Views.Select(view => view.Opaque.Count));
    }

    [Fact]
    public void Static_renderers_are_merged_once_and_merged_again_without_one_that_goes()
    {
        var first = Put(new Vector3(1, 0, 5), isStatic: true);
        Put(new Vector3(4, 0, 5), isStatic: true);
        Put(new Vector3(2, 2, 5), isStatic: true);

        var merged = Assert.Single(Collect().Opaque).Mesh;
        Assert.Equal(3 * _cube.TriangleCount, merged.TriangleCount);
        // With nothing changed, the second collect must hand back the very same mesh, not an equal
        // one built again.
        Assert.Same(merged, Assert.Single(Collect().Opaque).Mesh);
        // The merged corners are in world space: the cube at x = 1 starts at 0.5, and those at z =
        // 5 start at 4.5.
        Assert.Equal(new Vector3(0.5f, -0.5f, 4.5f), merged.Bounds.Min);

        first.SceneObject.Destroy();
        _host.Step();

        Assert.Equal(2 * _cube.TriangleCount, Assert.Single(Collect().Opaque).Mesh.TriangleCount);
    }

    [Fact]
    public void A_renderer_that_stops_being_static_or_changes_leaves_its_batch_and_comes_back_once_still_again()
    {
        var moving = Put(new Vector3(1, 0, 5), isStatic: true);
        Put(new Vector3(4, 0, 5), isStatic: true);
        Collect();

        moving.IsStatic = false;
        moving.Transform.Position = new Vector3(2.5f, 0, 5);
        var view = Collect();
        // Out of its batch, the renderer draws with the shared _cube mesh and its own matrix. The
        // one left behind still draws through a merged mesh, which is how the two are told apart.
        Assert.Equal(new Vector3(2.5f, 0, 5), Assert.Single(view.Opaque, draw => draw.Mesh == _cube).World.Translation);
        Assert.Equal(_cube.TriangleCount, Assert.Single(view.Opaque, draw => draw.Mesh != _cube).Mesh.TriangleCount);

        moving.IsStatic = true;
        var merged = Assert.Single(Collect().Opaque).Mesh;
        Assert.Equal(2 * _cube.TriangleCount, merged.TriangleCount);
        // The new batch is built from where the cube stands now: 2.5 - 0.5 = 2.
        Assert.Equal(2, merged.Bounds.Min.X);

        // Shader values of its own keep a renderer out of the batch even while it is static, so
        // there are two draws.
        moving.Values = ShaderValues.None with { Flash = 1 };
        Assert.Equal(2, Collect().Opaque.Count);
        moving.Values = ShaderValues.None;
        var bigger = Cube();
        bigger.Positions = [.. bigger.Positions.Select(position => position * 2)];
        bigger.Changed();
        moving.Mesh = bigger;
        // The doubled cube reaches 1 to each side, so it starts at 2.5 - 1 = 1.5.
        Assert.Equal(1.5f, Assert.Single(Collect().Opaque).Mesh.Bounds.Min.X);
    }

    [Fact]
    public void A_batch_only_partly_in_view_is_drawn_in_the_squares_that_are_and_one_wholly_in_view_whole()
    {
        // One patch of ground, whose squares run along x, the camera seeing a strip a few units wide round x = 0.
        foreach (var x in new[] { 0.5f, 1.5f, 7.5f, 10.5f })
        {
            Put(new Vector3(x, 0, 5), isStatic: true);
        }

        var draw = Assert.Single(Collect().Opaque);
        // The four cubes fall into three squares: those at 0.5 and 1.5 share the first, which
        // therefore holds 2 * 6 = 12 indices, and the other two have one each.
        Assert.Equal(3, draw.Mesh.Sections.Length);
        Assert.Equal(0b0001UL, draw.Sections);
        Assert.Equal(2 * _cube.IndexCount, draw.Mesh.Sections[0].IndexCount);

        Camera.Main!.Transform.Position = new Vector3(5.5f, 0, -40);
        // From further back the whole batch is in view, and a mask of 0 stands for all sections
        // rather than none. A batch out of view has no draw at all, as the next check shows.
        Assert.Equal(0UL, Assert.Single(Collect().Opaque).Sections);

        Camera.Main!.Transform.Position = new Vector3(-40, 0, -10);
        Assert.Empty(Collect().Opaque);
    }

    [Fact]
    public void The_shadow_box_follows_the_main_camera_ahead_of_its_focus_and_quality_can_switch_shadows_off()
    {
        var camera = Camera.Main!;
        camera.Transform.Rotation = Quaternion.FromAngles(52, 0, 0);
        camera.Transform.Position = new Vector3(4, 10, -3);
        Stage.Lasting.Add(new Sun()).Transform.Forward = new Vector3(0.4f, -1, 0.5f);
        Put(new Vector3(4, 0, 5));

        Collect();
        // From a height of 10, looking down 52 degrees, the camera meets the ground 10 / tan 52 =
        // 7.8 ahead, at z = 4.8. The box is centred 5 further on, at about z = 9.8.
        var focus = new Vector3(4, 0, -3 + 10 / MathF.Tan(52 * Maths.ToRadians) + 40 / 8f);
        Assert.True(Vector3.Distance(_frame.Sun.ShadowBox.Center, focus) < 1e-3f, $"{_frame.Sun.ShadowBox.Center}");
        Assert.Single(_frame.Casters);

        Quality.Shadows = false;
        Collect();
        // Switching shadows off clears the box as well as the casters, so nothing is left over
        // from the collect before.
        Assert.Equal(default, _frame.Sun.ShadowBox);
        Assert.Empty(_frame.Casters);
    }

    [Fact]
    public void Only_casters_whose_shadow_can_fall_into_the_view_go_into_the_shadow_map()
    {
        Stage.Lasting.Add(new Sun()).Transform.Forward = new Vector3(1, -1, 0);
        // The light moves right as fast as it falls. From (-8, 4) it passes (-4, 0), inside the
        // view, while from (8, 4) it only goes further right. The last object stands where the
        // good caster does, so its material alone keeps it out.
        var seen = Put(new Vector3(0, 0, 5));
        var castingIn = Put(new Vector3(-8, 4, 5));
        Put(new Vector3(8, 4, 5));
        Put(new Vector3(-8, 4, 5), new Material("shadowless") { CastsShadows = false });

        var view = Collect();

        Assert.Equal([seen.Transform.WorldMatrix], view.Opaque.Select(draw => draw.World));
        // Casters are sorted by M41, their x position, because the order in which they are
        // collected is not what is tested here.
        Assert.Equal(
            [castingIn.Transform.WorldMatrix, seen.Transform.WorldMatrix],
            _frame.Casters.Select(draw => draw.World).OrderBy(world => world.M41));
    }

    [Fact]
    public void A_caster_whose_shadow_slants_past_a_corner_of_the_view_is_left_out()
    {
        // The sun falls to the right: the shadow of the low caster on the left reaches the deep floor below the
        // view's lower left corner, beside it, while the one box round its whole fall overlaps the view.
        Stage.Lasting.Add(new Sun()).Transform.Forward = new Vector3(1, -1, 0);
        var floor = Put(new Vector3(0, -11, 20));
        // Falling 6 units to the floor's height moves a shadow 6 to the right: from x = -11 to -5,
        // but from x = -8 to -2. Those three units decide which of the two can reach the view.
        Put(new Vector3(-11, -5, 5));
        var castingIn = Put(new Vector3(-8, -5, 5));

        Collect();

        Assert.Equal(
            [castingIn.Transform.WorldMatrix, floor.Transform.WorldMatrix],
            _frame.Casters.Select(draw => draw.World).OrderBy(world => world.M41));
    }

    [Fact]
    public void Casters_drawn_as_on_the_last_frame_come_first_and_one_that_moves_or_changes_is_not_among_them()
    {
        Stage.Lasting.Add(new Sun()).Transform.Forward = new Vector3(0.4f, -1, 0.5f);
        var resting = Put(new Vector3(0, 0, 5));
        // A mesh of its own lets the test change this one later without touching the cubes that
        // share _cube.
        resting.Mesh = Cube();
        var moving = Put(new Vector3(1, 0, 5));
        Put(new Vector3(-1, 0, 5)).Values = ShaderValues.None with { Wave = 1 };
        var flashing = Put(new Vector3(-2, 0, 5));
        Put(new Vector3(2, 0, 5), isStatic: true);

        Collect();
        moving.Transform.Position += new Vector3(0, 0.1f, 0);
        flashing.Values = ShaderValues.None with { Flash = 0.5f };
        Collect();
        Assert.Equal(5, _frame.Casters.Count);
        // The positions are sorted because only membership matters here. StillCasters is a count:
        // that many casters at the front of the list are unchanged, and the moved and the flashing
        // one come after them.
        Assert.Equal(
            [-1, 0, 2],
            _frame.Casters.Take(_frame.StillCasters).Select(draw => draw.Mesh.Bounds.Transformed(draw.World).Center.X)
                .Order());

        // The swaying one is the last of them, so that the unmoving shadows need not be drawn again as it sways.
        Assert.Equal(1, _frame.SwayingCasters);
        Assert.Equal(1, _frame.Casters[_frame.StillCasters - 1].Values.Wave);

        // One that moved or changed rejoins them only once it has stood unchanged for a while, so that a tree
        // shaken at every blow does not have the kept shadows drawn again at each.
        resting.Mesh.Changed();
        Collect();
        // Changing a mesh's contents counts as a change to the caster, though its matrix and
        // values are the same. Only the swaying and the static one are left.
        Assert.Equal(2, _frame.StillCasters);
        Assert.DoesNotContain(_frame.Casters.Take(_frame.StillCasters), draw => draw.Mesh == resting.Mesh);
        // The collect above counts as the first call. The limit of 200 ends the loop if the
        // casters never settle, and the checks below then fail.
        var calls = 1;
        while (_frame.StillCasters < 5 && calls < 200)
        {
            Collect();
            calls++;
        }

        Assert.Equal(5, _frame.StillCasters);
        Assert.InRange(calls, 60, 120);
    }

    [Fact]
    public void A_steady_frame_is_collected_without_allocating()
    {
        Stage.Lasting.Add(new Sun());
        // The mix covers 17 blended renderers, 13 static ones and 5 that are both, spread over
        // rows and depths by whole-number division.
        for (var i = 0; i < 50; i++)
        {
            var material = i % 3 == 0 ? new Material("glass") { Transparent = true } : _stone;
            Put(new Vector3(i % 10 - 5, i / 10, 5 + i % 7), material, isStatic: i % 4 == 0);
        }

        // The first collects build batches and grow lists, so measuring starts only after two of
        // them.
        Collect();
        Collect();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            Collect();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Casters_that_settle_among_the_still_ones_are_collected_without_allocating()
    {
        Stage.Lasting.Add(new Sun());
        for (var i = 0; i < 20; i++)
        {
            Put(new Vector3(i % 5 - 2, 0, 5 + i / 5));
        }

        Collect();
        Collect();
        // As many again come and move for a while, then stand: they settle among the still ones long after.
        var arriving = Enumerable.Range(0, 20).Select(i => Put(new Vector3(i % 5 - 2, 1, 5 + i / 5))).ToList();
        for (var call = 0; call < 3; call++)
        {
            arriving.ForEach(renderer => renderer.Transform.Position += new Vector3(0, 0.1f, 0));
            Collect();
        }

        // The newcomers have just moved, so only the first 20 count as still when measuring
        // begins.
        Assert.Equal(20, _frame.StillCasters);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // These 120 calls are enough for the newcomers to settle, so the growth of the still group
        // from 20 to 40 falls inside the measured stretch.
        for (var call = 0; call < 120; call++)
        {
            Collect();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(40, _frame.StillCasters);
    }

    /// <summary>
    /// An odd count lies halfway between two offered ones: 1 goes down to 0, which is off, and 3
    /// goes up to 4. Anything above the top is held at 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(16, 8)]
    public void Multisampling_takes_the_nearest_count_the_renderer_offers(int asked, int given)
    {
        Quality.Multisampling = asked;

        Assert.Equal(given, Quality.Multisampling);
    }

    private CameraView Collect()
    {
        _collector.Collect(_frame, width: 90, height: 160);
        return _frame.Views[^1];
    }

    /// <summary>
    /// By default renderers share one mesh and one material, which the tests of grouping and
    /// batching rely on. The position is set after the renderer joins the stage but before any
    /// collect sees it.
    /// </summary>
    private ModelRenderer Put(Vector3 position, Material? material = null, bool isStatic = false)
    {
        var renderer = Stage.Lasting.Add(new ModelRenderer(_cube, material ?? _stone) { IsStatic = isStatic });
        renderer.Transform.Position = position;
        return renderer;
    }

    /// <summary>
    /// Despite its name this is a single slanted square of 2 triangles and 6 indices. Its corners
    /// span a box of side 1, so its bounds are those of a cube, which is what culling and the
    /// expected positions depend on.
    /// </summary>
    private static Mesh Cube()
    {
        var mesh = new Mesh("cube")
        {
            Positions =
            [
                new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f),
            ],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        mesh.Changed();
        return mesh;
    }
}
