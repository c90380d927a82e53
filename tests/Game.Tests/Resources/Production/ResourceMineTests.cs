/*
 * Checks how a stone mine fills its store, both frame by frame and in one go for time spent away.
 * The store's limit is set in the save first, then Mine puts a complete mine on stage, and Stone
 * reads the result back from the save.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;

namespace Quillmoor.Game.Tests.Resources.Production;

public sealed class ResourceMineTests : ProductionRun
{
    private const string Store = "Quarry";

    [Fact]
    public void A_mine_digs_a_unit_every_interval_while_its_store_has_room_and_works_only_then()
    {
        Save.SetResourcesLimit(Store, 2);
        var mine = Mine();
        Host.Run(seconds: 0.1f);

        // Twelve a minute is one every five seconds, the first at once.
        Assert.Equal((5f, 1, true), (mine.MiningInterval, Stone(), mine.IsWorking));
        Host.Run(seconds: 5);
        Assert.Equal(2, Stone());
        Host.Run(seconds: 5);
        // Full since the second unit, the mine has stopped by the time a further interval is over.
        Assert.Equal((2, false), (Stone(), mine.IsWorking));
        Assert.Equal(0f, mine.Animation!.GetBool(ResourceMine.WorkParameter) ? 1f : 0f);

        Save.RemoveResource(Store, ResourceType.Stone, count: 1, placement: null);
        Host.Run(seconds: 5);
        // Full again, yet still marked as working: a full store and a true flag can go together
        // for a while after a unit is dug.
        Assert.Equal((2, true), (Stone(), mine.IsWorking));
    }

    /// <summary>
    /// At five seconds a unit, 62 seconds give 12 whole units, cut to 3 when only 3 fit. Four
    /// seconds are less than one unit, and negative time digs nothing.
    /// </summary>
    [Theory]
    [InlineData(62, 3, 3)]
    [InlineData(62, 20, 12)]
    [InlineData(4, 20, 0)]
    [InlineData(-30, 20, 0)]
    public void Time_away_digs_as_much_as_the_pace_gives_and_the_store_takes(double seconds, int room, int dug)
    {
        Save.SetResourcesLimit(Store, room);
        var mine = Mine();

        // Before its first frame, when it has not dug its first unit yet.
        mine.AddOfflineResources(seconds);
        Assert.Equal(dug, Stone());
    }

    private static int Stone() => Save.GetResource(Store, ResourceType.Stone);

    private static ResourceMine Mine()
    {
        var holder = new SceneObject("Quarry");
        var mine = holder.Add(new ResourceMine
        {
            ResourceType = ResourceType.Stone,
            ResourceStorage = Storage(holder, Store),
            Animation = holder.Add(new Animator { Machine = new StateMachine().Bool(ResourceMine.WorkParameter) }),
        });
        // The holder goes on stage last, when the mine already has its store and animator.
        Stage.Lasting.Add(holder);
        return mine;
    }
}
