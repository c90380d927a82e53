/*
 * Checks which pickups a trigger zone hands to its taker as they enter, leave or return to their
 * pool. Zone builds a character with a sphere of radius 5 at the origin, and Pile puts pickups on
 * the X axis. The taker notes each call with the pickup's X at that moment, and the Host steps
 * between changes let the physics report them.
 */
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Tests.Resources;

public sealed class ResourceTriggerTests : HarvestRun
{
    [Fact]
    public void A_zone_hands_every_pickup_in_and_out_and_drops_one_that_goes_back_to_its_pool()
    {
        var (zone, taker) = Zone(mono: false);
        var (first, second) = (Pile(at: 1), Pile(at: 2));
        Host.Step(2);

        first.Destroy();
        Host.Step(2);

        Assert.Equal(["begin 1", "begin 2", "end 1"], taker.Calls);
        Assert.Equal([second], zone.Targets);
    }

    [Fact]
    public void A_zone_for_one_ignores_a_second_pickup_until_it_comes_in_again()
    {
        var (zone, taker) = Zone(mono: true);
        var first = Pile(at: 1);
        Host.Step(2);
        var second = Pile(at: 2);
        Host.Step(2);

        first.Destroy();
        // The second pickup is still inside when the first one goes, yet it is not taken up: only
        // a fresh entry counts.
        Host.Step(3);
        Assert.Equal(["begin 1", "end 1"], taker.Calls);
        // At 20 the pickup is far outside the sphere of radius 5, which is why its exit is noted
        // as "end 20".
        second.Transform.Position = new Vector3(20, 0, 0);
        Host.Step(2);
        second.Transform.Position = new Vector3(2, 0, 0);
        Host.Step(2);

        // Leaving is reported for every pickup the zone would take, so the ignored one's exit reaches it too.
        Assert.Equal(["begin 1", "end 1", "end 20", "begin 2"], taker.Calls);
        Assert.Equal([second], zone.Targets);
    }

    private static (ResourceTrigger Zone, TestPickupTaker Taker) Zone(bool mono)
    {
        var holder = Stage.Lasting.Add("Character");
        var taker = holder.Add(new TestPickupTaker());
        var zone = holder.Add<ResourceTrigger>(mono ? new ResourceMonoTrigger { Target = taker }
            : new ResourceTrigger { Target = taker });
        holder.Add(new SphereHitbox { Radius = 5, IsTrigger = true });
        return (zone, taker);
    }

    private Resource Pile(float at)
    {
        var pile = Resource.Create(ResourceType.Wood, new Vector3(at, 0, 0), amount: 1,
            ResourceBehaviourType.Static | ResourceBehaviourType.DontDestroy, "zone")!;
        // Set again after Create, so that the pickup lies exactly at the number expected in the
        // taker's notes.
        pile.Transform.Position = new Vector3(at, 0, 0);
        pile.SceneObject.Add(new SphereHitbox { Radius = 0.3f });
        return pile;
    }
}
