/*
 * Checks the catalogue's models for sound geometry, the hero for height and parts, and the round
 * tree for its variants. Models are built under a headless host and judged through the renderers
 * below their root. The theory takes its names from Models.All, so a model added there is tested
 * without a change here.
 */
using Quillmoor.Content.Art;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Tests.Art;

public sealed class ModelTests
{
    public static TheoryData<string> ModelNames => [.. Models.All.Select(model => model.Name)];

    [Theory]
    [MemberData(nameof(ModelNames))]
    public void Every_model_stands_on_the_ground_with_sound_flat_shaded_faces(string name)
    {
        using var host = new HeadlessHost();
        var renderers = Models.Named(name).Build(1).FindAllBelow<ModelRenderer>();

        Assert.NotEmpty(renderers);
        Assert.All(renderers, renderer =>
        {
            var mesh = renderer.Mesh;
            Assert.InRange(mesh.TriangleCount, 1, 3000);
            Assert.Equal(mesh.VertexCount, mesh.Colors.Length);
            // A zero normal passes too, since a triangle without area has no direction to
            // normalise.
            Assert.All(mesh.Normals, normal => Assert.True(MathF.Abs(normal.Length() - 1) < 1e-3f || normal == default));
        });
        // The boxes are moved into world space first, so that a part's offset from the root
        // counts.
        var lowest = renderers.Min(renderer => renderer.Mesh.Bounds.Transformed(renderer.Transform.WorldMatrix).Min.Y);
        // The pier reaches down into the sea; a bat hovers at head height.
        Assert.InRange(lowest, name == "Pier" ? -2 : -0.3f, name == nameof(AIEnemyType.Bat) ? 1.5f : 0.05f);
    }

    [Fact]
    public void The_hero_is_the_height_of_the_look_with_a_part_for_each_bone()
    {
        using var host = new HeadlessHost();
        var hero = Hero.Build();

        var parts = hero.FindAllBelow<ModelRenderer>();
        var top = parts.Max(part => part.Mesh.Positions.Max(point => part.Transform.ToWorld(point).Y));

        // Sorting both sides leaves the order of the parts free, while a missing, extra or doubled
        // part still fails.
        Assert.Equal(Hero.Bones.Order(), parts.Select(part => part.SceneObject.Name).Order());
        Assert.InRange(top, Hero.Height - 0.15f, Hero.Height + 0.15f);
        // The tool hangs below the right arm so that it follows the arm's movement.
        Assert.Equal("ArmR", parts.Single(part => part.SceneObject.Name == "Tool").SceneObject.Parent!.Name);
    }

    [Fact]
    public void Variants_differ_and_the_same_variant_is_one_shared_mesh()
    {
        using var host = new HeadlessHost();

        Assert.Same(RoundTree.Mesh(variant: 2), RoundTree.Mesh(variant: 2));
        // Arrays are compared here by their elements, so equal points in two separate arrays would
        // fail.
        Assert.NotEqual(RoundTree.Mesh(variant: 1).Positions, RoundTree.Mesh(variant: 2).Positions);
        Assert.InRange(RoundTree.Mesh().Bounds.Max.Y, RoundTree.Height - 0.3f, RoundTree.Height + 0.3f);
    }
}
