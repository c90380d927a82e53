/*
 * Checks the two doors of a building: a receiver moves units from the player's bag to a storage,
 * and a sender moves them the other way. The tests fill Save, place a door through the Building
 * helper, and call the begin and end of a visit by hand while the host runs in between. Amounts
 * are then read back from the Bag and Shed records.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.Tests.Resources.Zones;

public sealed class ReceiverAndSenderTests : ZoneRun
{
    private const string Shed = "Shed";

    [Fact]
    public void A_receiver_takes_one_unit_a_tick_while_there_is_room_and_only_the_kinds_carried_on_arrival()
    {
        var player = Player();
        Save.AddResource(Bag, ResourceType.Wood, count: 50, placement: null);
        Save.SetResourcesLimit(Shed, 3);
        var receiver = Building(holder => new ResourceReceiver { ResourceStorage = Storage(holder, Shed) });
        var steps = new List<int>();
        Save.SubscribeResourceUpdatedEvent(Shed, (_, count, previous, _) => steps.Add(count - previous));
        receiver.OnBeginInteraction(player);

        // Stone picked up inside is not one of the kinds it saw the player come with.
        Save.AddResource(Bag, ResourceType.Stone, count: 5, placement: null);
        Host.Run(seconds: 1);

        // The limit of 3 ends the payment after three single units, though 47 wood remain in the
        // bag.
        Assert.Equal([1, 1, 1], steps);
        Assert.Equal((47, 5), (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Bag, ResourceType.Stone)));
    }

    [Fact]
    public void A_sender_that_gave_something_tells_of_it_once_when_the_player_leaves_and_an_empty_one_never()
    {
        var player = Player();
        var sender = Building(holder => new ResourceSender { ResourceStorage = Storage(holder, Shed) });
        var ended = 0;
        sender.EndSendInteraction += () => ended++;
        // Shed is still empty on this first visit, so leaving must not raise the event.
        sender.OnBeginInteraction(player);
        Host.Run(seconds: 0.5f);
        sender.OnEndInteraction(player);
        Assert.Equal(0, ended);

        Save.AddResource(Shed, ResourceType.Wood, count: 4, placement: null);
        sender.OnBeginInteraction(player);
        Host.Run(seconds: 1);
        sender.OnEndInteraction(player);
        // A second leave without a new visit must not raise the event again, so the count stays at
        // 1.
        sender.OnEndInteraction(player);

        Assert.Equal(1, ended);
        Assert.Equal((4, 0), (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Shed, ResourceType.Wood)));
    }

    [Fact]
    public void A_door_switched_off_under_the_player_starts_afresh_on_the_next_visit()
    {
        var player = Player();
        Save.AddResource(Bag, ResourceType.Wood, count: 10, placement: null);
        var receiver = Building(holder => new ResourceReceiver { ResourceStorage = Storage(holder, Shed) });
        receiver.OnBeginInteraction(player);
        Host.Run(seconds: 0.25f);
        // The door goes off and on with no OnEndInteraction, so a visit left open in its state
        // would block the next one.
        receiver.SceneObject.Active = false;
        receiver.SceneObject.Active = true;
        // Read after the switch, so growth beyond it can come only from the second visit.
        var taken = Save.GetResource(Shed, ResourceType.Wood);

        // No leave came, but the visit that follows is served all the same.
        receiver.OnBeginInteraction(player);
        Host.Run(seconds: 0.25f);
        Assert.True(Save.GetResource(Shed, ResourceType.Wood) > taken);
    }

    /// <summary>
    /// The factory receives the holder so that it can put the storage on the same object as the
    /// door. The holder joins the stage afterwards, with the door already linked to its storage.
    /// </summary>
    private static T Building<T>(Func<SceneObject, T> make)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        var door = holder.Add(make(holder));
        Stage.Lasting.Add(holder);
        return door;
    }
}
