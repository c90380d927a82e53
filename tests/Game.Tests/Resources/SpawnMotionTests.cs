/*
 * Steps the host frame by frame to check how a newly created pile moves and when it becomes ready
 * to collect. The bounce and throw tests first replace the factory's products with a pile carrying
 * the motion under test; the drop-down test uses the products already set up. Resource.Create then
 * spawns the pile, and its scale, position and readiness are sampled after the steps.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Motions;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Tests.Resources;

public sealed class SpawnMotionTests : HarvestRun
{
    [Fact]
    public void A_bounce_pops_the_mesh_past_its_size_and_is_ready_after_two_swells_without_turning()
    {
        Pickups.UpdateFactoryProducts([Pile(ResourceType.Wood, mesh => new BounceResourceBehaviour { Mesh = mesh })
            .Build()]);
        var pile = Resource.Create(ResourceType.Wood, Vector3.Zero, amount: 1, ResourceBehaviourType.Default, "t")!;
        var scales = new List<float>();
        var readyAt = -1;

        for (var frame = 0; frame < 40; frame++)
        {
            Host.Step();
            scales.Add(pile.MeshRoot.LocalScale.X);
            // Keeps the first frame at which the pile was ready; -1 means not yet, and later
            // frames leave the value alone.
            readyAt = readyAt < 0 && pile.IsReadyToCollect() ? frame : readyAt;
        }

        Assert.InRange(scales.Max(), 1.29f, 1.3f);
        Assert.InRange(scales.IndexOf(scales.Max()), 10, 14);
        Assert.InRange(readyAt, 23, 27);
        Assert.Equal(1, scales[^1]);
        Assert.Equal(Quaternion.Identity, pile.Transform.Rotation);
        Assert.Single(Effects.ActiveProducts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_throw_with_no_ground_peaks_near_its_top_and_rests_at_its_height_ready_the_frame_after(bool oneWay)
    {
        Pickups.UpdateFactoryProducts([Pile(ResourceType.Wood, mesh => new CurvedDropResourceBehaviour
        {
            Mesh = mesh,
            FallOneZDirection = oneWay,
        }).Build()]);

        for (var spawn = 0; spawn < 6; spawn++)
        {
            var pile = Resource.Create(ResourceType.Wood, new Vector3(0, 1, 0), amount: 1,
                ResourceBehaviourType.Default, "t")!;
            var heights = new List<float>();
            // The cap of 70 frames ends the loop even if the pile never becomes ready, and the
            // count check below then fails.
            while (!pile.IsReadyToCollect() && heights.Count < 70)
            {
                Host.Step();
                heights.Add(pile.Transform.Position.Y);
            }

            Assert.InRange(heights.Count, 61, 63);
            Assert.InRange(heights.Max(), 1.9f, 2);
            // The last sample is the frame on which the pile became ready, so the one before it
            // shows that it had already come to rest at 0.5.
            Assert.Equal(0.5f, heights[^2], tolerance: 1e-4);
            // With Y zeroed, this is the flat distance from the spawn point above the origin: a
            // throw lands 2 units away.
            Assert.Equal(2, (pile.Transform.Position with { Y = 0 }).Length(), tolerance: 1e-3);
            Assert.True(!oneWay || pile.Transform.Position.Z <= 0);
            pile.Destroy();
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void A_drop_down_reaches_half_a_unit_in_half_a_second_and_is_ready_then(float height)
    {
        // From height 0 the pile starts below its rest height and has to rise, yet it takes the
        // same time as a fall from 3.
        var pile = Resource.Create(ResourceType.Wood, new Vector3(1, height, 2), amount: 1,
            ResourceBehaviourType.Default, "t")!;

        Host.Run(DropDownResourceBehaviour.FallTime - 0.05f);
        Assert.False(pile.IsReadyToCollect());
        Host.Run(0.1f);

        Assert.True(pile.IsReadyToCollect());
        Assert.Equal(new Vector3(1, DropDownResourceBehaviour.RestHeight, 2), pile.Transform.Position);
    }
}
