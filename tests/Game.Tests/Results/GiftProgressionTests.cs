/*
 * Checks how wins fill up gifts one after another, from the progress shown to the saved index,
 * step and gift lists. Each test starts its own flow run with a gift order and a step count per
 * gift, then calls the gift progression directly instead of playing levels. Calculating reports
 * the state before a win, and making a step records the win, so the order of the two calls decides
 * what is seen.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Core.Flow.LevelResults;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Tests.Core.Flow;

namespace Quillmoor.Game.Tests.Results;

public sealed class GiftProgressionTests
{
    /// <summary>
    /// Both shortcuts are properties, so they look up the objects of the run that the current test
    /// has started.
    /// </summary>
    private static GameSaveData Save => FlowRun.Save;

    private static GiftProgression Gifts => GameManager.Gifts;

    [Fact]
    public void Each_win_is_one_step_and_the_last_step_reaches_the_gift_and_moves_on()
    {
        using var run = Started([GiftType.TempGift1, GiftType.TempGift2], [3, 5]);

        var shown = new List<(int Index, float Progress, float Diff, GiftType Gift)>();
        // Gift one needs 3 steps, so wins one to three show 0, 1/3 and 2/3. The fourth reading
        // already belongs to gift two, where a step is worth 1/5.
        for (var level = 0; level < 4; level++)
        {
            Assert.True(Gifts.CalculateGiftProgression(out var data));
            shown.Add((data.ProgressionIndex, data.Progress, data.ProgressDiff, data.GiftType));
            Gifts.MakeGiftProgressionStep();
        }

        Assert.Equal(
            [
                (0, 0f, 1 / 3f, GiftType.TempGift1),
                (0, 1 / 3f, 1 / 3f, GiftType.TempGift1),
                (0, 2 / 3f, 1 / 3f, GiftType.TempGift1),
                (1, 0f, 1 / 5f, GiftType.TempGift2),
            ],
            shown);
        Assert.Equal([GiftType.TempGift1], Save.ReachedGifts);
        // Four steps minus the three spent on the first gift leave index 1 and step 1.
        Assert.Equal((1, 1), (Save.GiftProgressionIndex, Save.GiftProgressionStep));
    }

    [Fact]
    public void A_gift_taken_on_the_result_screen_stays_unlocked_when_its_last_step_reaches_it()
    {
        using var run = Started([GiftType.TempGift1, GiftType.TempGift2], [1, 1]);
        Assert.True(Gifts.CalculateGiftProgression(out var data));

        // Unlocking comes before the step, so the step that completes the gift finds it unlocked:
        // it logs that, leaves the reached list empty and still moves the index on.
        Gifts.UnlockGift(data);
        Gifts.MakeGiftProgressionStep();

        Assert.Equal([GiftType.TempGift1], Save.UnlockedGifts);
        Assert.Empty(Save.ReachedGifts);
        Assert.Contains(run.Host.Entries, entry => entry.Message == "Gift 'TempGift1' is already unlocked.");
        Assert.Equal(1, Save.GiftProgressionIndex);
    }

    [Fact]
    public void With_every_gift_done_the_index_counts_on_to_the_end_and_no_progress_is_shown_after()
    {
        // The second gift was unlocked some other way, so after the first the order has nothing left to fill.
        using var run = Started([GiftType.TempGift1, GiftType.TempGift2], [1, 1]);
        Save.SetGiftUnlocked(GiftType.TempGift2);

        var indices = new List<int>();
        for (var level = 0; level < 4; level++)
        {
            Gifts.MakeGiftProgressionStep();
            indices.Add(Save.GiftProgressionIndex);
        }

        // The first step completes gift 0 and gives 1, the second passes the unlocked gift and
        // gives 2, the length of the order, where the index stays.
        Assert.Equal([1, 2, 2, 2], indices);
        Assert.False(Gifts.CalculateGiftProgression(out var data));
        Assert.Equal(default, data);
    }

    /// <summary>
    /// An empty array has no entry for the gift, and a 0 entry has no steps to divide the progress
    /// by.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0 })]
    public void Settings_that_give_a_gift_no_steps_are_logged_and_give_no_gift(int[] steps)
    {
        using var run = Started([GiftType.TempGift1], steps);

        Assert.False(Gifts.CalculateGiftProgression(out var data));
        Gifts.MakeGiftProgressionStep();

        Assert.Equal(default, data);
        Assert.Equal((0, 0), (Save.GiftProgressionIndex, Save.GiftProgressionStep));
        Assert.Empty(Save.ReachedGifts);
        var errors = run.Host.TakeErrors();
        // Assert.All passes on an empty list, so this check is what proves that something was
        // logged.
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains("no steps", error.Message));
    }

    /// <summary>
    /// The two arrays are matched by index: steps[i] is the number of wins for order[i]. The caller
    /// owns the started run and disposes it.
    /// </summary>
    private static FlowRun Started(GiftType[] order, int[] steps)
    {
        var run = new FlowRun(new GameSettings
        {
            StartingMoney = 150,
            UseIntro = false,
            GiftsUnlockingOrder = order,
            GiftsUnlockingProgression = steps,
        });
        run.Start();
        return run;
    }
}
