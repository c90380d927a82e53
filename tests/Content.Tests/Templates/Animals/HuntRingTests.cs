using Quillmoor.Content.Templates.Animals;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Tests.Templates.Animals;

public sealed class HuntRingTests
{
    // A reach is marked by its edge alone: the ground inside it, where the hunter and the boar stand, stays clear.
    [Fact]
    public void A_hunt_ring_is_a_band_round_its_reach_with_nothing_drawn_inside()
    {
        using var host = new HeadlessHost();
        var mesh = HuntRing.Build(radius: 2.5f, Color.White).Get<ModelRenderer>()!.Mesh;

        // Where each face's middle lies from the centre: a face across the inside has its middle far within.
        var distances = Enumerable.Range(0, mesh.TriangleCount).Select(triangle =>
        {
            var middle = Enumerable.Range(0, 3)
                .Aggregate(Vector3.Zero, (sum, corner) => sum + mesh.Positions[mesh.Indices[(3 * triangle) + corner]]) / 3;
            return new Vector2(middle.X, middle.Z).Length();
        }).ToList();

        Assert.NotEmpty(distances);
        Assert.InRange(distances.Min(), 2.3f, 2.5f);
        Assert.InRange(distances.Max(), 2.5f, 2.7f);
    }
}
