using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks to bring so many of one resource into the bag. Only rises of the bag count; spending and selling lower
/// the mark it counts from, and moving resources the player already had does not count at all.
/// </summary>
public class CollectResourceTutorialCondition : BagCondition
{
    public ResourceType ResourceType { get; init; }

    /// <summary>Where the camera flies to show the resource.</summary>
    public Transform? CameraFocus { get; init; }

    public override Transform? GetCameraFocus() => CameraFocus;

    protected override void OnInitialize()
    {
        Total = BagAmount(ResourceType);
        Check();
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
        else if (type == ResourceType)
        {
            FollowMove(amount, previous);
        }
    }

    private void Check()
    {
        var amount = BagAmount(ResourceType);
        if (IgnorePreviousReachedTarget)
        {
            if (amount > Total)
            {
                CurrentValue += amount - Total;
            }
        }
        else if (CurrentValue == 0)
        {
            CurrentValue = Math.Max(amount, Total);
        }
        else if (amount > Total)
        {
            CurrentValue += amount - Total;
        }

        Total = amount;
    }
}
