using PlumoTools.Ui.Screens;
using Quillmoor.Content.Templates.Chests;
using Quillmoor.Engine;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Content.Tests.Screens.Offers;

/// <summary>Coin chests laid at the hero's feet on the home island: how they open, and what they spill.</summary>
public sealed class CoinChestTests : OfferRun
{
    private static GameSettings Settings => GameSettings.Instance!;

    [Fact]
    public void The_first_two_coin_chests_open_at_once_and_the_third_offers_the_multiplier_first()
    {
        foreach (var _ in (int[])[1, 2])
        {
            var chest = LayChest();
            Host.RunUntil(() => !chest.SceneObject.IsActive);
            Assert.Null(UIScreenLayout.FindScreen<ChestOfferScreen>());
            Assert.Equal(Settings.ChestMoneyAmount, CoinsSpilled());
        }

        LayChest();
        var screen = OpenMultiplier();
        Assert.Equal(($"{Settings.ChestMoneyAmount}", $"{Settings.ChestMoneyAmount * Settings.ChestMoneyXFactor}",
            $"x{Settings.ChestMoneyXFactor}"), (screen.ValueText.Text, screen.ValueFactoredText.Text, screen.FactorText.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_waiting_for_its_multiplier_outlives_its_lifetime_and_spills_what_the_answer_earned(bool watch)
    {
        Save.ChestCollectStep = Settings.ChestMoneyXPeriod - 1;
        var chest = LayChest();
        var screen = OpenMultiplier();

        // Long past the chest's own time in the world, it still waits for the answer.
        Host.Run(ChestTemplates.ChanceChestLifetime + 5);
        Assert.True(chest.SceneObject.IsActive);
        Assert.DoesNotContain(ResourceFactory.Instance!.ActiveProducts, pile => pile.Placement == ResourcePlacements.ChestOffer);
        if (watch)
        {
            WatchVideo(screen.DoubleButton);
        }
        else
        {
            Click(screen.CloseButton!.SceneObject);
        }

        Host.RunUntil(() => !chest.SceneObject.IsActive);
        var coins = Settings.ChestMoneyAmount * (watch ? Settings.ChestMoneyXFactor : 1);
        Assert.Equal(coins, CoinsSpilled());
    }

    [Fact]
    public void At_a_slow_frame_rate_the_chest_waits_for_its_last_coin_before_it_goes()
    {
        var chest = LayChest();

        // Ten frames a second: a pile a frame at most, far slower than the spill's own pace.
        for (var frame = 0; frame < 10 * 20 && chest.SceneObject.IsActive; frame++)
        {
            Host.Time.Advance(TimeSpan.FromSeconds(0.1));
            FrameLoop.Step(0.1f);
        }

        Assert.False(chest.SceneObject.IsActive);
        Assert.Equal(Settings.ChestMoneyAmount, CoinsSpilled());
    }

    private ChestOfferScreen OpenMultiplier()
    {
        Host.RunUntil(() => UIScreenLayout.FindScreen<ChestOfferScreen>() is { CanvasGroup.Interactable: true });
        return UIScreenLayout.FindScreen<ChestOfferScreen>()!;
    }

    // A coin chest the hero has walked into.
    private OfferResource LayChest()
    {
        return WalkIntoChest(OfferResourceType.Chest);
    }

    // The coins of chests that the hero has gathered, once none lies on the ground.
    private int CoinsSpilled()
    {
        return GatherCoins(ResourcePlacements.ChestOffer);
    }
}
