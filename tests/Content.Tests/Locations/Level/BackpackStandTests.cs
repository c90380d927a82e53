/*
 * Plays the beach's backpack stand through a started game: the hero is set beside it, its screen
 * opens, a button is tapped, and the save and the stand are read back. The two classes differ in
 * the settings JSON they pass to StandRun, which applies it before the boot, so one run keeps a
 * skin and the other lends it for a time. Within a test the steps build on each other, since the
 * save, the stand and the clock carry over from one to the next. Waits are chosen to land just
 * before and just after the 20-second pause.
 */
using Quillmoor.Content.Locations.Home;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Offers;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>The backpack stand on the beach, its skins kept for good, with a pause of 20 seconds between offers.</summary>
public sealed class BackpackStandTests() : StandRun("""{ "_backpackCooldownTime": 20 }""")
{
    private const string Bag = ResourceStorage.PlayerStorageName;

    private static readonly Vector3 Beach = HomeIslandSpots.Spawn.Position;

    /// <summary>
    /// Looked up at each use in the stage that the base constructor has already brought up; with no
    /// stand there, the first member read throws and the test fails.
    /// </summary>
    private static CharacterBackpackOffer Stand => Stage.Find<CharacterBackpackOffer>()!;

    [Fact]
    public void A_skin_taken_for_a_video_is_kept_with_more_places_and_the_next_one_offers_more_after_a_pause()
    {
        Assert.Equal(BackpackType.Unicorn, Stand.BackpackType);
        // Read before the offer is taken, so the later check measures the gain of 50 and does not
        // depend on how large the bag is at the start.
        var places = Save.GetResourcesLimit(Bag);
        WalkUpTo(Stand.Transform, Beach);
        var screen = Opened<BackpackScreen>();
        // The offer carries a time of 2 even here, where the skin is kept; the switched-off
        // TimeRoot is what keeps that time from the player.
        Assert.Equal(new BackpackScreen.Input(BackpackType.Unicorn, Places: 50, Time: 2), screen.Offer);
        Assert.Equal("+50 places in the bag", screen.PlacesText.Text);
        Assert.False(screen.TimeRoot.Active);

        // Closed, nothing is given; walking up again offers it again.
        Run.Tap(screen.CloseButton!.SceneObject);
        Host.RunUntil(() => !IsOpen<BackpackScreen>());
        WalkAway(Beach);
        WalkUpTo(Stand.Transform, Beach);
        screen = Opened<BackpackScreen>();
        // The tap has to wait until the button reports a video ready.
        Host.RunUntil(() => screen.GetButton.IsAdsAvailable);
        Run.Tap(screen.GetButton.SceneObject);
        Host.RunUntil(() => !IsOpen<BackpackScreen>(), seconds: 5);
        Host.Step(frames: 2);

        Assert.Equal((1, BackpackType.Unicorn), (Save.PlayerBackpackGetSkinCount, Save.PlayerCharacterBackpack));
        Assert.Equal(places + 50, Save.GetResourcesLimit(Bag));
        Assert.False(Stand.BackpackActive);
        WalkAway(Beach);
        // The pause is 20 seconds: after 19 the stand must still be empty, and 1.5 more make 20.5,
        // just past the end. The few frames stepped before add too little to matter.
        Host.Run(seconds: 19);
        Assert.False(Stand.BackpackActive);
        Host.Run(seconds: 1.5f);
        Assert.True(Stand.BackpackActive);
        Assert.NotEqual(BackpackType.Unicorn, Stand.BackpackType);

        WalkUpTo(Stand.Transform, Beach);
        // The second skin offers 100 places where the first offered 50.
        Assert.Equal(100, Opened<BackpackScreen>().Offer.Places);
    }

    [Fact]
    public void Walking_away_from_the_stand_closes_its_offer_with_nothing_given()
    {
        WalkUpTo(Stand.Transform, Beach);
        Opened<BackpackScreen>();
        WalkAway(Beach);
        Host.RunUntil(() => !IsOpen<BackpackScreen>());
        Assert.Equal((0, BackpackType.Default), (Save.PlayerBackpackGetSkinCount, Save.PlayerCharacterBackpack));
        // A declined offer starts no pause: the stand still holds its backpack right after the
        // screen has gone.
        Assert.True(Stand.BackpackActive);
    }
}

/// <summary>The backpack stand with skins worn for an offer of 150 seconds, then a rest of 20.</summary>
public sealed class TimedBackpackStandTests()
    : StandRun("""{ "_backpackEndlessEnable": false, "_backpackOfferTime": 150, "_backpackCooldownTime": 20 }""")
{
    private const string Bag = ResourceStorage.PlayerStorageName;

    private static readonly Vector3 Beach = HomeIslandSpots.Spawn.Position;

    private static CharacterBackpackOffer Stand => Stage.Find<CharacterBackpackOffer>()!;

    private static CharacterBackpackOfferController Bonuses => CharacterBackpackOfferController.Instance!;

    [Fact]
    public void A_skin_is_worn_with_more_places_for_its_minutes_and_the_stand_stays_empty_through_the_rest_after()
    {
        var places = Save.GetResourcesLimit(Bag);
        WalkUpTo(Stand.Transform, Beach);
        var screen = Opened<BackpackScreen>();
        // An offer of 150 seconds is 2.5 minutes, yet the offer and its text both say 2, so the
        // half minute is not shown.
        Assert.Equal(2, screen.Offer.Time);
        Assert.True(screen.TimeRoot.Active);
        Assert.Equal("For 2 min", screen.TimeText.Text);
        Host.RunUntil(() => screen.GetButton.IsAdsAvailable);
        Run.Tap(screen.GetButton.SceneObject);
        Host.RunUntil(() => !IsOpen<BackpackScreen>(), seconds: 5);
        Host.Step(frames: 2);

        Assert.True(Bonuses.HasActive(BackpackType.Unicorn));
        Assert.Equal(BackpackType.Unicorn, Save.PlayerCharacterBackpack);
        Assert.Equal(places + 50, Save.GetResourcesLimit(Bag));
        Assert.Contains(TimerIconFactory.Instance!.ActiveProducts, icon => icon.Type == TimerIconType.Backpack);
        Assert.False(Stand.BackpackActive);

        WalkAway(Beach);
        // The 150 seconds began when the skin was taken, so a limit of 151 covers what is left of
        // them with a little to spare.
        Host.RunUntil(() => !Bonuses.HasActive(), seconds: 151);
        Assert.Equal(BackpackType.Default, Save.PlayerCharacterBackpack);
        // The 50 places were lent with the skin: the limit falls back to the number read before
        // the offer.
        Assert.Equal(places, Save.GetResourcesLimit(Bag));
        // The rest counts from the end of the offer, not from the moment the skin was taken: still
        // empty at 19 seconds, filled again by 20.5.
        Host.Run(seconds: 19);
        Assert.False(Stand.BackpackActive);
        Host.Run(seconds: 1.5f);
        Assert.True(Stand.BackpackActive);
    }
}
