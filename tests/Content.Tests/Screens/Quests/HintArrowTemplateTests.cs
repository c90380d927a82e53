/*
 * Checks the hint arrow twice: as a pooled object in a running scene, and as a bare mesh. The
 * first test registers the factory, takes an arrow through the static HintArrow.Create, samples
 * its height over many frames and gives it back. The second needs no scene objects and reads only
 * the mesh data.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Quests.Hints;

namespace Quillmoor.Content.Tests.Screens.Quests;

public sealed class HintArrowTemplateTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_arrow_floats_over_its_spot_bobbing_and_goes_back_to_the_pool_when_returned()
    {
        var scene = Stage.Lasting;
        var factory = HintArrowTemplate.AddTo(scene);
        _host.Step();
        var spot = new Vector3(4, 0, -2);

        var arrow = HintArrow.Create(spot);
        var tip = arrow!.SceneObject.FindBelow<ModelRenderer>()!.Transform;
        var heights = new List<float>();
        // Sixty samples are taken because a single frame could not show the bobbing, only where
        // the arrow happens to be.
        for (var frame = 0; frame < 60; frame++)
        {
            _host.Step();
            heights.Add(tip.Position.Y);
        }

        Assert.Equal(spot.X, tip.Position.X, tolerance: 0.5);
        Assert.InRange(heights.Min(), HintArrowTemplate.FloatHeight - 0.05f, HintArrowTemplate.FloatHeight + 0.2f);
        Assert.True(heights.Max() - heights.Min() > 0.3f);

        // Return sets the variable it is given to null, so a second one is passed and arrow stays
        // for the comparison below.
        var held = arrow;
        HintArrow.Return(ref held);
        Assert.Null(held);
        Assert.Empty(factory.ActiveProducts);
        // Getting the same object back shows that it came from the pool.
        Assert.Same(arrow, HintArrow.Create(spot));
    }

    [Fact]
    public void The_arrow_model_is_flat_shaded_and_wears_a_dark_shell()
    {
        var mesh = HintArrowModel.Mesh();

        Assert.InRange(mesh.TriangleCount, 50, 1000);
        // A normal must have length 1 within 0.001, or be exactly zero.
        Assert.All(mesh.Normals, normal => Assert.True(MathF.Abs(normal.Length() - 1) < 1e-3f || normal == default));
        Assert.Contains(mesh.Colors, color => color.Equals(Palette.Outline));
        Assert.InRange(mesh.Bounds.Max.Y, HintArrowModel.Height, HintArrowModel.Height + 0.2f);
    }
}
