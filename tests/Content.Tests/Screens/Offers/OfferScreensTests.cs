using PlumoTools.Ui.Screens;
using Quillmoor.Content.Screens.Offers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Content.Tests.Screens.Offers;

/// <summary>The tool offer and the gold chest's bonus coins, opened in a started game and answered by the pointer.</summary>
public sealed class OfferScreensTests : OfferRun
{
    // Below the panel, on the shade.
    private static readonly Vector2 BesideThePanel = new(540, 200);

    [Theory]
    [InlineData(UpgradeType.Axe, "Golden axe", OfferScreen.AxeTitleKey)]
    [InlineData(UpgradeType.Pickaxe, "Golden pickaxe", OfferScreen.PickaxeTitleKey)]
    [InlineData(UpgradeType.Sickle, null, OfferScreen.AxeTitleKey)]
    public void The_tool_offer_shows_the_offered_tool_turning_under_its_title(UpgradeType tool, string? view,
        string title)
    {
        var screen = Open(tool);
        var shown = screen.Rotator.Children.Where(child => child.SceneObject.Active).Select(child => child.SceneObject.Name);
        Assert.Equal(view is null ? [] : [view], shown);
        Assert.Equal(title, screen.Title.Key);
        if (view is not null)
        {
            var turntable = screen.Model!.Parent!.SceneObject.Require<ToolTurntable>();
            var before = turntable.Shown;
            Host.Run(seconds: 2);
            Assert.NotEqual(before, turntable.Shown);
        }

        // No chest drops while the offer is open, not even a forced one, which waits for the next hit.
        OfferResource.ForceCreateTool = true;
        var tree = TreeNear(Player.Transform.Position);
        tree.TryDropOfferResource(Player.Collector!, tree.Transform.Position, ResourcePlacements.CollectDropOffer);
        Assert.True(OfferResource.HasNoInstances);
        Assert.True(OfferResource.ForceCreateTool);

        // A text that arrives with a stray brace is shown as it came.
        screen.TimeText.SetCustomText("{0 seconds", forceUpdateView: true);
        Assert.Equal("{0 seconds", screen.TimeText.Text);
        Click(screen.SceneObject.FindNamed("Close")!);
        Host.RunUntil(() => UIScreenLayout.FindScreen<OfferScreen>() is null);
        Assert.True(PlayerActiveBoostController.Instance!.HasActive(tool));
        Assert.False(PlayerBoostController.Instance!.HasActive(tool));
    }

    [Theory]
    [InlineData(true, GoldOfferResourceAction.EarnedCoins)]
    [InlineData(false, GoldOfferResourceAction.RefusedCoins)]
    public void A_gold_chest_pays_what_the_first_answer_earned_whatever_is_tapped_while_its_screen_goes(bool watch,
        int coins)
    {
        WalkIntoChest(OfferResourceType.Gold);
        Host.RunUntil(() => UIScreenLayout.FindScreen<BonusScreen>() is { CanvasGroup.Interactable: true });
        var screen = UIScreenLayout.FindScreen<BonusScreen>()!;
        Assert.Equal(("10", "x2"), (screen.ValueText.Text, screen.FactorText.Text));
        if (watch)
        {
            // A video closed early earns nothing and leaves the offer open.
            Host.RunUntil(() => screen.DoubleButton.IsAdsAvailable);
            Click(screen.DoubleButton.SceneObject);
            Click(KelvoKit.KelvoKit.uiCanvas!.SceneObject.FindNamed("Close")!);
            Host.Run(seconds: 1);
            Assert.True(screen.CanvasGroup.Interactable);
            WatchVideo(screen.DoubleButton);
        }
        else
        {
            Tap(BesideThePanel);
        }

        // A tap beside the panel while it goes changes nothing.
        Host.Step();
        Tap(BesideThePanel);
        Host.RunUntil(() => UIScreenLayout.FindScreen<BonusScreen>() is null);
        Host.Step();
        Assert.Equal(coins, GatherCoins(ResourcePlacements.GoldOffer));
    }

    private OfferScreen Open(UpgradeType tool)
    {
        OfferScreenConroller.Instance!.ShowOfferScreen(tool);
        Host.RunUntil(() => UIScreenLayout.FindScreen<OfferScreen>() is { CanvasGroup.Interactable: true });
        return UIScreenLayout.FindScreen<OfferScreen>()!;
    }
}
