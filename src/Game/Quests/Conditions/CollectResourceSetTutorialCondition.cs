/*
 * Turns the summed bag amount of the listed types into the step's value, at the start and on later
 * bag changes, with Total as the mark that rises are measured from.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to bring so many of a set of resources, together, into the bag.</summary>
public class CollectResourceSetTutorialCondition : BagCondition
{
    public IReadOnlyList<ResourceType> ResourceTypes { get; init; } = [];

    public Transform? CameraFocus { get; init; }

    public override Transform? GetCameraFocus() => CameraFocus;

    protected override void OnInitialize()
    {
        Total = BagAmount(ResourceTypes);
        Check();
        // Check may reach the target and, with no missions, release the condition at once; a
        // listener added after that would stay subscribed.
        if (!WasPerformed)
        {
            ListenToBag();
        }
    }

    protected override void OnBagUpdated(ResourceType type, int amount, int previous, string? placement)
    {
        if (!IsIgnored(placement))
        {
            Check();
        }
        else if (ResourceTypes.Contains(type))
        {
            FollowMove(amount, previous);
        }
    }

    private void Check()
    {
        var amount = BagAmount(ResourceTypes);
        if (IgnorePreviousReachedTarget)
        {
            if (amount > Total)
            {
                // From a mark of 5, a bag of 8 adds 3; a drop to 2 only lowers the mark, so a
                // later 4 adds 2.
                CurrentValue += amount - Total;
            }
        }
        else if (!UseCachedState)
        {
            CurrentValue = amount;
        }

        Total = amount;
    }
}
