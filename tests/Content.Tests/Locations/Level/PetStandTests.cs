/*
 * Takes the hero through the offers of the island's pet stands: a free first ride, its end, the
 * pet's rest and the next offer for a video. Visit sets the hero beside a stand, Opened waits for
 * the screen, and WalkAway returns the hero to the path. The state is then read from three sides
 * that must agree: the ride controller, the hero and the stand. The steps of a test hang together,
 * as the save remembers the free ride and the clock runs on through the visits.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Game.Characters.Pets;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Offers;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>The home island's pets with rides of 90 seconds and a rest of 20 after each.</summary>
public sealed class PetStandTests() : StandRun("""{ "_petOfferTime": 90, "_petCooldownTime": 20 }""")
{
    /// <summary>
    /// The whole point is where WalkAway puts the hero; Visit borrows just its X.
    /// </summary>
    private static readonly Vector3 Path = new(30.4f, 0, -33);

    private static CharacterPetSpawnPoint Stand(CharacterPetType type) => CharacterPetSpawnPoint.GetInstance(type)!;

    private static CharacterPetOfferController Rides => CharacterPetOfferController.Instance!;

    /// <summary>
    /// Names the clip state the animator is in now, so it lags behind a change; the tests run half
    /// a second before reading it.
    /// </summary>
    private static string HeroState => Player.Animator.GetAnimator().CurrentState().Name;

    /// <summary>Walks up to a pet from the path beside it.</summary>
    private void Visit(CharacterPetType type)
    {
        // Keeps the stand's own Z and takes the path's X, so the hero comes straight along X. A
        // stand at X 33 would have the hero at 32.05, 0.95 short of it on the path's side.
        var stand = Stand(type).Transform;
        WalkUpTo(stand, stand.Position with { X = Path.X });
    }

    [Fact]
    public void The_first_ride_is_free_and_ends_with_the_pet_asleep_on_its_stand_and_the_hero_on_foot()
    {
        // None is a value of the enum but no pet, so it is left out before the stands are asked
        // for.
        Assert.All(Enum.GetValues<CharacterPetType>().Where(type => type != CharacterPetType.None),
            type => Assert.NotNull(Stand(type).CharacterPet));
        Visit(CharacterPetType.Pig);
        var screen = Opened<PetScreen>();
        Assert.Single(UIScreenLayout.Screens.OfType<PetScreen>());
        Assert.True(screen.IsFree);
        Assert.Equal((true, false), (screen.GetFreeButton.SceneObject.Active, screen.GetButton.SceneObject.Active));
        // A ride of 90 seconds is 1.5 minutes, and the text gives 1.
        Assert.Equal("For 1 min", screen.TimeText.Text);

        Run.Tap(screen.GetFreeButton.SceneObject);
        Host.RunUntil(() => !IsOpen<PetScreen>());
        Host.Step(frames: 2);
        Assert.True(Save.FreePetWasGotten);
        Assert.Equal(CharacterPetType.Pig, Player.PetController!.PetType);
        Assert.Equal(Settings.PlayerCharacter.PetSpeed, Player.Agent.Speed);
        // The pet has left its stand to carry the hero, and comes back there when the ride ends.
        Assert.Null(Stand(CharacterPetType.Pig).CharacterPet);
        Assert.Contains(TimerIconFactory.Instance!.ActiveProducts, icon => icon.Type == TimerIconType.Pet);
        Host.Run(seconds: 0.5f);
        Assert.Equal(HeroRideClips.Ride, HeroState);

        // No other pet is offered while one is ridden.
        Visit(CharacterPetType.Unicorn);
        // That a screen stays shut can be told only after it has had time to open, hence the
        // second's wait.
        Host.Run(seconds: 1);
        Assert.False(IsOpen<PetScreen>());

        WalkAway(Path);
        // The ride has been running since the tap, so 91 seconds cover what is left of its 90.
        Host.RunUntil(() => !Rides.HasActive(), seconds: 91);
        Host.Step(frames: 2);
        Assert.Equal(CharacterPetType.None, Player.PetController.PetType);
        Assert.Equal(Settings.PlayerCharacter.PlayerSpeed, Player.Agent.Speed);
        Host.Run(seconds: 0.5f);
        Assert.NotEqual(HeroRideClips.Ride, HeroState);
        var pig = Stand(CharacterPetType.Pig).CharacterPet!;
        Assert.True(pig.IsSleeping);
        Assert.True(Stand(CharacterPetType.Pig).Timer!.SceneObject.Active);

        // Resting, it offers nothing; rested, it wakes and is offered again, now for a video.
        Visit(CharacterPetType.Pig);
        Host.Run(seconds: 1);
        Assert.False(IsOpen<PetScreen>());
        WalkAway(Path);
        // Part of the 20 seconds has passed by now, in the half second and the second run above,
        // so a limit of 20 is enough.
        Host.RunUntil(() => !Rides.HasActiveCooldown(CharacterPetType.Pig), seconds: 20);
        Assert.False(pig.IsSleeping);
        Visit(CharacterPetType.Pig);
        screen = Opened<PetScreen>();
        // The reverse of the first visit: the free button is gone and the video button has its
        // place.
        Assert.Equal((false, true), (screen.GetFreeButton.SceneObject.Active, screen.GetButton.SceneObject.Active));
    }

    [Fact]
    public void Walking_away_declines_a_ride_but_not_one_whose_video_was_watched_as_the_screen_went()
    {
        // Marks the free ride as used, so that the wolf is offered for a video.
        Save.FreePetWasGotten = true;
        Visit(CharacterPetType.Wolf);
        Opened<PetScreen>();
        WalkAway(Path);
        Host.RunUntil(() => !IsOpen<PetScreen>());
        Assert.False(Rides.HasActive());

        Visit(CharacterPetType.Wolf);
        var screen = Opened<PetScreen>();
        Host.RunUntil(() => screen.GetButton.IsAdsAvailable);
        Run.Tap(screen.GetButton.SceneObject);
        // Stops as soon as the screen starts to hide, not when it is gone, so that the step away
        // falls while it is closing.
        Host.RunUntil(() => screen.IsHiding, seconds: 5);

        // The hero steps off while the screen shrinks away with the pet taken.
        WalkAway(Path);
        Host.RunUntil(() => !IsOpen<PetScreen>());
        Host.Step(frames: 2);
        // Leaving during the close must not count as declining: the controller and the hero both
        // still have the wolf.
        Assert.True(Rides.HasActive(CharacterPetType.Wolf));
        Assert.Equal(CharacterPetType.Wolf, Player.PetController!.PetType);
    }
}
