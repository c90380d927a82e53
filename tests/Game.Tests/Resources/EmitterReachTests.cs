/*
 * Checks how an emitter keeps track of harvesters in its reach. One that can do damage gets begin
 * and end and is registered, while one that cannot is shown the missing tool and has that hint
 * hidden again. Test harvesters note the calls made on them, and the tests compare those lists in
 * order. Most tests call the interaction methods by hand; one lets hitboxes do it, and the last
 * asks IsAvailable alone.
 */
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Tests.Resources;

public sealed class EmitterReachTests : HarvestRun
{
    [Fact]
    public void A_harvester_with_the_tool_is_registered_and_one_without_it_is_told_which_tool_it_lacks()
    {
        var emitter = Emitter(parts: 2);
        var (armed, bare) = (Harvester(), Harvester());
        // Zero damage is how these tests say that the tool is missing.
        bare.Damage = 0;

        emitter.OnBeginInteraction(armed);
        // The second begin is on purpose: it must add no call, and a single end must be enough to
        // clear the registration.
        emitter.OnBeginInteraction(armed);
        emitter.OnBeginInteraction(bare);
        emitter.OnEndInteraction(armed);
        emitter.OnEndInteraction(bare);

        Assert.Equal(["begin", "end"], armed.Calls);
        Assert.Equal(["show Axe", "hide Axe"], bare.Calls);
        Assert.Empty(emitter.Registered);
    }

    [Fact]
    public void Leaving_ends_what_coming_in_started_though_the_tools_changed_inside()
    {
        var emitter = Emitter(parts: 2);
        var (gaining, losing) = (Harvester(), Harvester());
        gaining.Damage = 0;

        emitter.OnBeginInteraction(gaining);
        emitter.OnBeginInteraction(losing);
        // The damage is swapped while both are inside. Leaving must undo what was started, so the
        // one that was shown a hint gets hide and the registered one gets end, whatever they could
        // do by then.
        gaining.Damage = 25;
        losing.Damage = 0;
        emitter.OnEndInteraction(gaining);
        emitter.OnEndInteraction(losing);

        Assert.Equal(["show Axe", "hide Axe"], gaining.Calls);
        Assert.Equal(["begin", "end"], losing.Calls);
    }

    [Fact]
    public void Switching_the_emitter_off_lets_every_harvester_in_reach_go()
    {
        var emitter = Emitter(parts: 2);
        var (armed, bare) = (Harvester(), Harvester());
        bare.Damage = 0;
        emitter.OnBeginInteraction(armed);
        emitter.OnBeginInteraction(bare);

        // Nobody calls OnEndInteraction here, so switching off must itself send each harvester the
        // call that matches its start.
        emitter.SceneObject.Active = false;

        Assert.Equal(["begin", "end"], armed.Calls);
        Assert.Equal(["show Axe", "hide Axe"], bare.Calls);
        Assert.Empty(emitter.Registered);
    }

    [Fact]
    public void A_harvester_walking_in_by_contact_that_gains_its_tool_is_registered_when_rechecked()
    {
        var emitter = Emitter(parts: 2);
        emitter.SceneObject.Add(new SphereHitbox { Radius = 2, IsTrigger = true });
        // Starts 10 units off, well beyond the combined radii of 2 and 0.5, so contact begins only
        // with the move below.
        var harvester = Harvester(new Vector3(10, 0, 0));
        harvester.SceneObject.Add(new SphereHitbox { Radius = 0.5f });
        harvester.Damage = 0;

        harvester.Transform.Position = Vector3.Zero;
        // The frames let the contact be noticed, which brings up the hint because damage is still
        // zero.
        Host.Step(2);
        harvester.Damage = 25;
        // The harvester has not moved, so no new contact would report the gained tool. The recheck
        // hides the hint first and then registers it, and walking out later brings the end.
        emitter.RecheckHarvester(harvester);
        harvester.Transform.Position = new Vector3(10, 0, 0);
        Host.Step(2);

        Assert.Equal(["show Axe", "hide Axe", "begin", "end"], harvester.Calls);
    }

    /// <summary>
    /// At 0.3 units facing does not matter, even at 179 degrees. At 1.5 a turn of 99 is accepted
    /// and 101 is not, so the limit lies between them, and 2.5 is too far even when facing the
    /// rock.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, 179, true)]
    [InlineData(1.5f, 0, 0, true)]
    [InlineData(1.5f, 0, 99, true)]
    [InlineData(1.5f, 0, 101, false)]
    [InlineData(2.5f, 0, 0, false)]
    public void A_harvester_may_hit_a_rock_near_enough_and_facing_it(float distance, float height, float turn,
        bool available)
    {
        var rock = Emitter(parts: 2, type: ResourceType.Stone);
        var harvester = Harvester(new Vector3(-distance, height, 0));
        // The harvester stands on the negative x side, so a yaw of 90 looks straight at the rock
        // and turn is the angle away from it.
        harvester.Transform.Rotation = Quaternion.FromYaw(90 + turn);

        Assert.Equal(available, rock.IsAvailable(harvester));
        harvester.Damage = 0;
        // Runs for each row, so a harvester well placed for a hit is still refused without damage.
        Assert.False(rock.IsAvailable(harvester));
    }
}
