/*
 * Takes an offer action through a wait that is cut short by leaving the location and a second wait
 * that runs to its end. The set builder passed to QuestRun runs again on the return, so the test
 * deals with two actions in turn: the first dies with its location, and the second places the
 * chest.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Actions;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Tests.Resources.Chests;
using static Quillmoor.Game.Tests.Quests.SampleQuests;

namespace Quillmoor.Game.Tests.Quests.Steps;

public sealed class OfferActionTests : IDisposable
{
    private static readonly Vector3 Spot = new(3, 0, -4);

    /// <summary>
    /// Overwritten each time the set is built, so it refers to the action of the present location.
    /// </summary>
    private SpawnOfferResourceTutorialAction? _offer;

    private readonly QuestRun _run;

    public OfferActionTests() => _run = new QuestRun(set =>
    {
        var pose = set.AddChild("Offer spot", Spot);
        set.AddChild("Chests").Add(new OfferResourceFactory { Templates = [TestChests.Of(OfferResourceType.Tool)] });
        _offer = set.AddChild("Offer").Add(new SpawnOfferResourceTutorialAction
        {
            OfferResourceType = OfferResourceType.Tool,
            UpgradeType = UpgradeType.Axe,
            Pose = pose.Transform,
        });
        return [Step(DigHoles, new DigHoleTutorialCondition { TargetValue = 1 },
            new IslandTutorial { AdditionalShowActions = [_offer] })];
    });

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_offer_waits_for_the_flight_to_be_over_its_wait_ends_with_the_location_and_its_chest_lies_at_the_spot()
    {
        _run.Start();
        // Keeps hold of the first action, since LeaveAndReturn makes the builder replace the
        // field.
        var offer = _offer!;
        Assert.Equal(Spot, offer.PendingPosition);

        _run.LeaveAndReturn();

        Assert.False(offer.IsAlive);
        Assert.Null(offer.PendingPosition);
        Assert.Equal(Spot, _offer!.PendingPosition);
        // PendingPosition is set only while the offer waits. Once 4.5 seconds have passed it is
        // null and the chest can be found.
        _run.Host.Run(seconds: 4.5f);
        Assert.Null(_offer.PendingPosition);
        var chest = OfferResource.Find(OfferResourceType.Tool)!;
        Assert.Equal((UpgradeType.Axe, SpawnOfferResourceTutorialAction.Placement), (chest.UpgradeType, chest.Placement));
        Assert.Equal(Spot.Flat, chest.Transform.Position.Flat);
    }
}
