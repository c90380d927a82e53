/*
 * Photographs pets, rides, the backpack stand and offer screens on the home island. Each exhibit
 * calls Level with its own start, ride, drag, settings or screen. Level prepares the settings and
 * the save, builds the island and adds a Director last. The Director waits until the island has
 * its hero, then counts frames to time the ride, the screen and the finger.
 */
using Newtonsoft.Json;
using Quillmoor.Content.Boot;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Screens.Offers;
using Quillmoor.Content.Settings;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Game.Characters.Pets;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers.Timed;
using Quillmoor.Game.Screens.Offers;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The pets and the backpack stand on the home island through the gameplay camera: the stands along the path, the
/// hero riding, a pet asleep through its rest, the backpack stand on the beach, and the two offer screens over them.
/// </summary>
internal sealed class PetsSheet : IGallerySheet
{
    /// <summary>
    /// Where the finger goes down, in the canvas units that Screen.ToPixel turns into pixels; a
    /// drag is an offset from here in the same units.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 760);
    private static readonly Vector3 PathMiddle = new(30.4f, 0, -33.6f);

    public string Name => "pets";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("The pets along the path", scene => Level(scene, PathMiddle)) { Seconds = 1.5f };
        yield return new Exhibit("Riding the unicorn", scene => Level(scene, PathMiddle, ride: CharacterPetType.Unicorn,
            drag: new Vector2(0, 160)))
        {
            Seconds = 2.2f,
        };
        yield return new Exhibit("Riding the snail", scene => Level(scene, PathMiddle, ride: CharacterPetType.Snail,
            drag: new Vector2(120, -60)))
        {
            Seconds = 1.8f,
        };
        // The JSON shortens a single setting for this picture, so that the pet's time runs out
        // well within the 2.5 seconds of the scene.
        yield return new Exhibit("The pig asleep, resting", scene => Level(scene, PathMiddle,
            ride: CharacterPetType.Pig, settings: """{ "_petOfferTime": 0.2 }"""))
        {
            Seconds = 2.5f,
        };
        yield return new Exhibit("The backpack stand", scene => Level(scene, HomeIslandSpots.Spawn.Position))
        {
            Seconds = 1.5f,
        };
        yield return new Exhibit("The first ride, free", scene => Level(scene, PathMiddle,
            open: () => PetScreen.Show(new PetScreen.Input(CharacterPetType.Pig, Time: 1))))
        {
            Seconds = 2,
        };
        yield return new Exhibit("A ride for a video", scene => Level(scene, PathMiddle, freePetTaken: true,
            open: () => PetScreen.Show(new PetScreen.Input(CharacterPetType.Wolf, Time: 1))))
        {
            Seconds = 2,
        };
        yield return new Exhibit("A bigger bag for a video", scene => Level(scene, HomeIslandSpots.Spawn.Position,
            open: () => BackpackScreen.Show(new BackpackScreen.Input(BackpackType.Unicorn, Places: 50, Time: 2))))
        {
            Seconds = 2,
        };
    }

    private static void Level(Scene scene, Vector3 start, CharacterPetType ride = CharacterPetType.None,
        Vector2? drag = null, string settings = "{}", bool freePetTaken = false, Action? open = null)
    {
        var shipped = ShippedSettings.Build();
        // Overwrites just the members named in the JSON and leaves the other shipped values, so
        // the default "{}" changes nothing. It comes before the game starts with these settings.
        JsonConvert.PopulateObject(settings, shipped);
        var save = GalleryGame.Start(shipped);
        // The save is filled in before the level is built, so the island comes up with the intro
        // passed, the free pet taken or not, and the hero's start already known.
        save.IntroWasPassed = true;
        save.FreePetWasGotten = freePetTaken;
        save.SetCurrentPosition(start);
        PetScreenScene.Register();
        BackpackScreenScene.Register();
        scene.Add("Stats").Add(new GameplayData()).Initialize();
        scene.Add(OfferTimers.Build());
        LevelScene.Build(scene, LevelScene.Location, LevelHarvest.Home, growing: true);
        scene.Add("Director").Add(new Director { Ride = ride, Drag = drag, Open = open });
    }

    /// <summary>Once the hero stands: starts a ride, opens a screen, or walks by a finger on the stick.</summary>
    private sealed class Director : Component
    {
        private const int DragFrames = 6;

        /// <summary>
        /// Stays at -1 while the island is loading; 0 is the first frame on which the hero stands.
        /// </summary>
        private int _frame = -1;

        public CharacterPetType Ride { get; init; }

        public Vector2? Drag { get; init; }

        public Action? Open { get; init; }

        protected override void OnFrame()
        {
            // The pattern also holds back when there is no island yet. Once counting has begun the
            // test is skipped, so the count never stalls.
            if (_frame < 0 && Island.Instance is not { IsLoaded: true, PlayerCharacter: not null })
            {
                return;
            }

            _frame++;
            if (_frame == 0)
            {
                if (Ride != CharacterPetType.None)
                {
                    CharacterPetActiveOfferController.Instance!.ApplyOfferBonus(Ride);
                    // The bonus is applied first, then the pet is made at its own spawn point;
                    // when there is no such point, no pet is made and the scene goes on.
                    CharacterPetSpawnPoint.GetInstance(Ride)?.CreatePet(createIcon: false);
                }

                Open?.Invoke();
            }

            if (Drag is not { } drag || _frame < 10)
            {
                return;
            }

            // One press on frame 10, then six moves on frames 11 to 16. A drag of (0, 160) is 80
            // units along on frame 13 and complete on frame 16. No release is posted, so the stick
            // stays held for the rest of the scene.
            if (_frame == 10)
            {
                InputQueue.Post(InputEvent.Down(Screen.ToPixel(Centre)));
            }
            else if (_frame <= 10 + DragFrames)
            {
                // Multiplying the vector first keeps the fraction; the whole-number division
                // (_frame - 10) / DragFrames would give 0 until the last move.
                InputQueue.Post(InputEvent.Move(Screen.ToPixel(Centre + drag * (_frame - 10) / DragFrames)));
            }
        }
    }
}
