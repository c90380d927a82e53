/*
 * Checks the shape of buildings, construction sites and storehouse loads by building them and
 * measuring the result. The theories over building names find each model again through Named,
 * which throws unless exactly one model bears the name. Sizes of whole objects come from
 * WorldBounds, which merges the boxes of the renderers below a built root. They are compared with
 * footprints whose X is the width and whose Y is the depth along Z.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Tests.Art.Buildings;

public sealed class BuildingModelTests
{
    private const float Tolerance = 0.02f;
    private const int TriangleBudget = 2500;

    public static TheoryData<string> BuildingNames => [.. BuildingModels.All.Select(model => model.Name)];

    private static BuildingModel Named(string name) => BuildingModels.All.Single(model => model.Name == name);

    [Theory]
    [MemberData(nameof(BuildingNames))]
    public void Each_building_stands_on_the_ground_within_its_footprint_in_named_pieces(string name)
    {
        using var host = new HeadlessHost();
        var model = Named(name);
        var built = model.Build();

        var parts = built.Transform.Children.Select(child => child.SceneObject).ToList();
        // Compares the two sequences in order, so the children must follow the order of the
        // model's pieces.
        Assert.Equal(model.Pieces.Select(piece => piece.Name), parts.Select(part => part.Name));
        Assert.Equal(parts.Count, parts.Select(part => part.Name).Distinct().Count());
        Assert.InRange(model.TriangleCount, 1, TriangleBudget);
        Assert.All(parts, part => Assert.Single(part.FindAllBelow<ModelRenderer>()));

        var bounds = WorldBounds(built);
        Assert.InRange(bounds.Min.Y, -Tolerance, Tolerance);
        // The limits run both ways from the origin, so a footprint 4 wide lets the building reach
        // from -2.02 to 2.02.
        var half = model.Footprint / 2 + new Vector2(Tolerance);
        Assert.True(bounds.Min.X >= -half.X && bounds.Max.X <= half.X, $"{name} is {bounds.Size.X:0.00} wide.");
        Assert.True(bounds.Min.Z >= -half.Y && bounds.Max.Z <= half.Y, $"{name} is {bounds.Size.Z:0.00} deep.");

        // A footprint much bigger than the building would waste its plot.
        Assert.True(bounds.Size.X > model.Footprint.X * 0.8f && bounds.Size.Z > model.Footprint.Y * 0.8f,
            $"{name} covers {bounds.Size.X:0.00} by {bounds.Size.Z:0.00} of its footprint.");
    }

    [Theory]
    [MemberData(nameof(BuildingNames))]
    public void Each_piece_grows_from_its_foot_and_a_stage_shows_the_first_pieces(string name)
    {
        using var host = new HeadlessHost();
        var model = Named(name);

        Assert.All(model.Pieces, piece =>
        {
            // A moving piece's mesh lies round its spindle, which stands off its foot.
            var local = piece.Mesh.Bounds.Transformed(Matrix4x4.CreateTranslation(piece.Spindle ?? Vector3.Zero));
            Assert.InRange(local.Min.Y, -Maths.Epsilon, Maths.Epsilon);
            Assert.InRange(local.Center.X, -Tolerance, Tolerance);
            Assert.InRange(local.Center.Z, -Tolerance, Tolerance);
        });
        // Runs one past the last index, so both the empty stage and the complete building are
        // tried.
        for (var shown = 0; shown <= model.Pieces.Count; shown++)
        {
            var stage = model.BuildStage(shown).Transform.Children.Select(child => child.SceneObject).ToList();
            Assert.Equal(model.Pieces.Take(shown).Select(piece => piece.Name), stage.Select(part => part.Name));
            Assert.All(stage, part => Assert.Equal(model.Piece(part.Name).Foot, part.Transform.LocalPosition));
        }
    }

    [Fact]
    public void Only_a_building_asked_to_be_static_may_be_merged()
    {
        using var host = new HeadlessHost();

        Assert.All(Booth.Model.Build().FindAllBelow<ModelRenderer>(), renderer => Assert.False(renderer.IsStatic));
        Assert.All(Booth.Model.Build(isStatic: true).FindAllBelow<ModelRenderer>(),
            renderer => Assert.True(renderer.IsStatic));
        // An unknown piece name throws; the caller gets no null to test for.
        Assert.Throws<KeyNotFoundException>(() => Booth.Model.Piece("chimney"));
    }

    [Fact]
    public void A_building_set_down_in_a_scene_stands_where_it_is_put_facing_its_heading()
    {
        using var host = new HeadlessHost();
        Stage.Register("Plot", scene => TradeShop.Model.AddTo(scene, new Vector3(6, 0, -12), yaw: 180, pieces: 3));

        Stage.Load("Plot");
        host.RunUntil(() => Stage.ActiveScene.Name == "Plot");

        var shop = Stage.ActiveScene.Roots.Single(root => root.Name == TradeShop.Name);
        Assert.Equal(new Vector3(6, 0, -12), shop.Transform.Position);
        // The heading comes from a rotation, so it is compared by dot product and not exactly;
        // 0.999 allows about 2.6 degrees.
        Assert.True(Vector3.Dot(shop.Transform.Forward, Vector3.Back) > 0.999f);
        Assert.Equal(3, shop.FindAllBelow<ModelRenderer>().Count);
    }

    [Fact]
    public void The_home_grows_taller_at_each_level_on_the_same_plot_and_the_catalogue_builds_each_level()
    {
        using var host = new HeadlessHost();

        var heights = House.Levels.Select(level => WorldBounds(level.Build()).Max.Y).ToList();
        // Variants count from 0 as the indices of Levels do, so variant 0 must be as tall as
        // Levels[0].
        var catalogued = Enumerable.Range(0, House.Levels.Count)
            .Select(variant => WorldBounds(Models.Named(House.Name).Build(variant)).Max.Y);

        Assert.All(House.Levels, level => Assert.Equal(House.Footprint, level.Footprint));
        // Sorting leaves the list unchanged only if no level is lower than the one before. Heights
        // of 3, 3 and 4 would pass this, so the next check rules out ties.
        Assert.Equal(heights.Order(), heights);
        Assert.Equal(heights.Count, heights.Distinct().Count());
        Assert.Equal(heights, catalogued);
        // Level numbers outside the range are clamped: one past the count gives the last level,
        // and 0 the first.
        Assert.Same(House.Levels[^1], House.Level(House.Levels.Count + 1));
        Assert.Same(House.Levels[0], House.Level(0));
        Assert.Contains("chimney", House.Level(2).Pieces.Select(piece => piece.Name));
        Assert.Contains("balcony", House.Level(3).Pieces.Select(piece => piece.Name));
    }

    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(4.4f, 4f)]
    [InlineData(6f, 5f)]
    public void A_construction_site_fills_the_footprint_it_is_made_for(float width, float depth)
    {
        using var host = new HeadlessHost();
        var footprint = new Vector2(width, depth);
        var site = ConstructionSite.For(footprint);

        var bounds = WorldBounds(site.Build());

        // Asking again for an equal footprint must return the same object, not a rebuilt copy.
        Assert.Same(site, ConstructionSite.For(footprint));
        Assert.Equal(footprint, site.Footprint);
        Assert.InRange(bounds.Min.Y, -Tolerance, Tolerance);
        // For a width of 4.4 this admits 3.52 to 4.42.
        Assert.InRange(bounds.Size.X, width * 0.8f, width + Tolerance);
        Assert.InRange(bounds.Size.Z, depth * 0.8f, depth + Tolerance);
    }

    [Fact]
    public void The_storehouse_fills_up_from_the_bottom_within_its_footprint_and_starts_empty()
    {
        using var host = new HeadlessHost();
        // Counts the wood and the stone together, so the budget holds even with both fills
        // present, though the loop below adds one at a time.
        var full = Storehouse.Model.TriangleCount + Storehouse.WoodFill.Concat(Storehouse.StoneFill)
            .Sum(load => load.Mesh.TriangleCount);
        Assert.InRange(full, 1, TriangleBudget);

        foreach (var fill in new[] { Storehouse.WoodFill, Storehouse.StoneFill })
        {
            var storehouse = Storehouse.Model.Build();
            var views = Storehouse.AddFill(storehouse, fill);

            Assert.Equal(fill.Select(load => load.Name), views.Select(view => view.Name));
            Assert.All(views, view => Assert.False(view.Active));
            Assert.All(views, view => Assert.Same(storehouse, view.Parent));
            // Later loads lie on or over earlier ones, never under them, give or take the stones' jitter.
            var tops = fill.Select(load => load.Foot.Y + load.Mesh.Bounds.Max.Y).ToList();
            // Pairs each load's top with the one before it, First being the later. After a top of
            // 0.40, one of 0.36 passes and one of 0.34 fails.
            Assert.All(tops.Skip(1).Zip(tops), pair => Assert.True(pair.First > pair.Second - 0.05f, $"{pair}"));
            Assert.Equal(tops.Max(), tops[^1]);
            var half = Storehouse.Model.Footprint / 2;
            Assert.All(fill, load =>
            {
                var box = load.Mesh.Bounds;
                // A load's box is measured from its foot, so the foot is added to get its place in
                // the storehouse.
                Assert.InRange(load.Foot.X + box.Min.X, -half.X, half.X);
                Assert.InRange(load.Foot.X + box.Max.X, -half.X, half.X);
                Assert.InRange(load.Foot.Z + box.Max.Z, -half.Y, half.Y);
            });
        }
    }

    /// <summary>The box in world axes round every mesh under a built object, hidden ones too.</summary>
    private static Bounds WorldBounds(SceneObject built)
    {
        var renderers = built.FindAllBelow<ModelRenderer>(includeInactive: true);
        // Starts from the first renderer's box and not from an empty one, which could pull the
        // origin into the result. An object without renderers throws here. The loop takes in the
        // first box again, which changes nothing.
        var bounds = renderers[0].Mesh.Bounds.Transformed(renderers[0].Transform.WorldMatrix);
        foreach (var renderer in renderers)
        {
            bounds = bounds.Including(renderer.Mesh.Bounds.Transformed(renderer.Transform.WorldMatrix));
        }

        return bounds;
    }
}
