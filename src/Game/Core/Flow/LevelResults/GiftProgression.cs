using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Flow.LevelResults;

/// <summary>
/// The gifts that won levels fill towards, one after another in the settings' order. Every won level is one step;
/// a gift whose steps are all done is reached, and the progression moves to the first gift neither reached nor
/// unlocked. Where it stands lives in the save.
/// </summary>
public sealed class GiftProgression(GameSaveData save, GameSettings settings)
{
    private int GiftCount => settings.GiftsUnlockingOrder.Count;

    /// <summary>
    /// What the gift in progress has filled to before this level, and what the level adds; false, with an empty
    /// record, once the progression is over or when the settings give the gift no steps.
    /// </summary>
    public bool CalculateGiftProgression(out GiftProgressData data)
    {
        data = default;
        var index = save.GiftProgressionIndex;
        if (index >= GiftCount || StepsOf(index) is not { } steps)
        {
            return false;
        }

        data = new GiftProgressData(
            ProgressionIndex: index,
            Progress: (float)save.GiftProgressionStep / steps,
            ProgressDiff: 1f / steps,
            GiftType: settings.GetGiftType(index));
        return true;
    }

    /// <summary>One won level's step; the last step of a gift reaches it and moves on to the next gift.</summary>
    public void MakeGiftProgressionStep()
    {
        var index = save.GiftProgressionIndex;
        if (index >= GiftCount || StepsOf(index) is not { } steps)
        {
            return;
        }

        save.GiftProgressionStep++;
        if (save.GiftProgressionStep < steps)
        {
            return;
        }

        save.SetGiftReached(index);
        save.GiftProgressionStep = 0;
        save.GiftProgressionIndex = GetNextGiftProgressionIndex();
    }

    /// <summary>
    /// The first gift neither reached nor unlocked; with none left, one past the current gift, and never past the
    /// end of the order, where the progression is over.
    /// </summary>
    public int GetNextGiftProgressionIndex()
    {
        var order = settings.GiftsUnlockingOrder;
        for (var index = 0; index < order.Count; index++)
        {
            if (!save.UnlockedGifts.Contains(order[index]) && !save.ReachedGifts.Contains(order[index]))
            {
                return index;
            }
        }

        var current = save.GiftProgressionIndex;
        return current < order.Count ? current + 1 : current;
    }

    /// <summary>Takes the gift that was in progress when the result screen opened.</summary>
    public void UnlockGift(GiftProgressData data) => save.SetGiftUnlocked(data.GiftType);

    /// <summary>
    /// The gift's step count. A gift with no steps, or none given for it, would fill by dividing by zero: it is
    /// logged and gives no gift.
    /// </summary>
    private int? StepsOf(int index)
    {
        var steps = settings.GetGiftsProgressionTotalSteps(index);
        if (steps <= 0)
        {
            Log.Error($"The settings give gift {index} of the unlocking order no steps, so it cannot be filled.");
            return null;
        }

        return steps;
    }
}
