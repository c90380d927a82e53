/*
 * Checks the height and drops of a grass patch as it is cut and revived, and the agent positions
 * handed to the grass. A patch test first calls Start with settings from Patch, then builds the
 * emitter with Make, and cuts it with a harvester of power 2. The agent test reads static members
 * of the Grass class instead, after one step of the host.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Grass;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Tests.Resources.Respawns;
using static Quillmoor.Game.Core.Settings.GameSettings;
using GrassAgents = Quillmoor.Game.Resources.Grass.Grass;

namespace Quillmoor.Game.Tests.Resources.Grass;

public sealed class GrassTests : DropRun
{
    /// <summary>
    /// Height is 2.1 times the share of health left. With 30 health and 25 damage the first hit
    /// leaves 5/30, or 0.35, and the second would leave -20, which is held at 0.
    /// </summary>
    [Theory]
    [InlineData(100, 25, new[] { 1.575f, 1.05f, 0.525f, 0 })]
    [InlineData(50, 25, new[] { 1.05f, 0 })]
    [InlineData(30, 25, new[] { 0.35f, 0 })]
    public void Each_hit_cuts_the_patch_to_its_share_of_health_never_below_the_ground_and_drops_the_power(
        float health, float damage, float[] heights)
    {
        Start(Patch(health));
        var patch = Make();
        var harvester = Harvester(damage);
        Assert.Equal(health, patch.InitialHealth);
        Assert.Equal(2.1f, patch.Height, precision: 4);

        var cut = new List<float>();
        // Collect returns false once the patch is depleted, which ends the loop, so the number of
        // heights is also the number of hits.
        while (patch.Collect(harvester))
        {
            cut.Add(patch.Height);
        }

        Assert.Equal(heights, cut, new Tolerance());
        Assert.Equal(heights.Length * 2, harvester.Forced.Cast<Resource>().Sum(pile => pile.Amount));
    }

    [Fact]
    public void A_patch_of_no_health_is_cut_flat_rather_than_to_a_height_that_is_not_a_number()
    {
        Start(Patch(health: 0));
        var patch = Make();
        // The initial health is 0 too, and a float division by it would give infinity or NaN
        // rather than a share.
        patch.Health = -5;

        Assert.Equal(0, patch.Height);
    }

    [Fact]
    public void A_revived_patch_grows_back_and_a_hit_while_it_is_still_low_lifts_it_without_a_drop()
    {
        Start(Patch(health: 100));
        var patch = Make();
        var harvester = Harvester(damage: 100);
        patch.Collect(harvester);
        var felled = harvester.Forced.Count;
        Host.Run(10.1f);
        // At 10.1 s the patch has just revived and is still growing, so it is lower than the 1.575
        // that the next hit leaves it.
        Assert.InRange(patch.Height, 0.01f, 1.2f);

        harvester.Damage = 25;
        patch.Collect(harvester);
        Host.Run(2);

        // Three quarters of 2.1. The hit raised the patch to this height instead of cutting it,
        // and so the number of drops stays as it was.
        Assert.Equal(1.575f, patch.Height, precision: 3);
        Assert.Equal(felled, harvester.Forced.Count);
    }

    [Theory]
    [InlineData(70, 64)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void The_grass_is_told_where_the_first_64_agents_stand_and_no_positions_without_any(int agents, int told)
    {
        Start(Patch(health: 100));
        // The alias is needed because the plain name Grass means this test's own namespace here.
        Stage.Lasting.Add(new SceneObject("Grass").Add(new GrassAgents()));
        for (var i = 0; i < agents; i++)
        {
            Stage.Lasting.Add(new SceneObject($"Agent {i}", new Transform { LocalPosition = new Vector3(i, 0, 2) })
                .Add(new GrassAgent()));
        }

        Host.Step();

        Assert.Equal(told, GrassAgents.NumberOfGrassAgents);
        var last = GrassAgents.Positions[GrassAgents.ArraySize - 1];
        // With 70 agents the last slot holds agent 63, which stands at (63, 0, 2) and is reported
        // with a y of 1. With fewer than 64 that slot stays zero.
        Assert.Equal(agents >= 64 ? new Vector4(63, 1, 2, 0) : Vector4.Zero, last);
    }

    private static GameSettings Patch(float health) => new()
    {
        ResourceEmitterRecords =
        [
            ResourceEmitterSettings.Create(ResourceType.Grain, health, reviveTime: 10, ignorePose: true,
                collectOnSite: false),
        ],
    };

    private static GrassResourceEmitter Make()
    {
        // The look and its blades are attached before the emitter refers to them, and the root
        // enters the scene last, so the emitter starts with its references set.
        var root = new SceneObject("Grain");
        var blades = Enumerable.Range(0, 3).Select(i => root.AddChild($"Blades {i}").Transform).ToList();
        var patch = root.Add(new GrassResourceEmitter
        {
            Type = ResourceType.Grain,
            UpgradeType = UpgradeType.Sickle,
            Look = root.Add(new GrassLook { Blades = blades }),
        });
        Stage.Lasting.Add(root);
        return patch;
    }

    private static TestHarvester Harvester(float damage) =>
        Stage.Lasting.Add(new SceneObject("Reaper").Add(new TestHarvester { Damage = damage, Power = 2 }));

    private sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.001f;

        /// <summary>
        /// Values that count as equal must share a hash code, and nearly equal floats have
        /// different ones, so all get the same.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
