/*
 * Follows one tool chest from its drop to its effect in a single test: a forced chest falls from a
 * tree, the player walks into it, the offer opens, its video is watched and a tree then falls at
 * one blow. Each stage waits for the state left by the stage before, so the order can't be
 * changed. The walking, tree finding and video watching are helpers inherited from OfferRun.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Materials;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Offers.Timed;

namespace Quillmoor.Content.Tests.Screens.Offers;

/// <summary>A tool chest from a tree on the home island, taken to the golden axe through the pointer.</summary>
public sealed class ToolChestTests : OfferRun
{
    /// <summary>
    /// Looked up again on each read, so the player needs a node named Axe whenever this is asked.
    /// </summary>
    private static BoostedToolLook Axe => Player.SceneObject.FindNamed("Axe")!.Require<BoostedToolLook>();

    [Fact]
    public void A_forced_tool_chest_drops_from_a_tree_and_its_watched_video_makes_the_axe_golden_and_fell_at_a_blow()
    {
        // Set before the walk, so that it already holds when the first blow lands on the tree.
        OfferResource.ForceCreateTool = true;
        var tree = TreeNear(HomeIslandSpots.TreesToChop[0].Position);
        WalkTo(tree.Transform.Position);
        Host.RunUntil(() => OfferResource.Find(OfferResourceType.Tool) is not null, seconds: 20);
        var chest = OfferResource.Find(OfferResourceType.Tool)!;
        // The drop uses the flag up: one forcing gives one chest.
        Assert.False(OfferResource.ForceCreateTool);
        Assert.Equal(UpgradeType.Axe, chest.UpgradeType);
        // Exactly two children of the frame start with Golden, and the check depends on their
        // order: the first is shown, the second hidden.
        Assert.Equal([true, false], chest.SceneObject.FindNamed("Frame")!.Transform.Children
            .Where(child => child.SceneObject.Name.StartsWith("Golden", StringComparison.Ordinal))
            .Select(child => child.SceneObject.Active));

        // Walking into it opens the lid, then the offer.
        Host.RunUntil(() => chest.IsReadyToCollect());
        WalkTo(chest.Transform.Position, within: 0.3f);
        Host.RunUntil(() => UIScreenLayout.FindScreen<OfferScreen>() is { CanvasGroup.Interactable: true });
        var screen = UIScreenLayout.FindScreen<OfferScreen>()!;
        Assert.True(OfferScreenConroller.Instance!.HasActiveOfferScreen);
        Assert.Equal(OfferScreen.AxeTitleKey, screen.Title.Key);
        Assert.Equal($"{(int)GameSettings.Instance!.BoostTime} seconds", screen.TimeText.Text);
        Assert.False(Axe.IsGolden);

        WatchVideo(screen.GetButton);
        Host.RunUntil(() => UIScreenLayout.FindScreen<OfferScreen>() is null);
        Assert.False(OfferScreenConroller.Instance.HasActiveOfferScreen);
        Assert.True(PlayerBoostController.Instance!.HasActive(UpgradeType.Axe));
        // The boost is on by now, and one more frame lets the axe's look follow it.
        Host.Step();
        Assert.True(Axe.IsGolden);

        // The next tree falls at the first blow.
        var next = TreeNear(Player.Transform.Position);
        var hits = 0;
        // Counted from before the walk, so a blow struck on arrival is not missed.
        next.ResourceCollected += () => hits++;
        WalkTo(next.Transform.Position);
        Host.RunUntil(() => next.IsDepleted, seconds: 5);
        Assert.Equal(1, hits);
    }
}
