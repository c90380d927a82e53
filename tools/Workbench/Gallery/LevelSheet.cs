using Quillmoor.Content.Locations;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Game.Core.Stats;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The playable home island through the gameplay camera: the first arrival lying, rising and dazed, and the hero
/// walked by a finger on the floating stick, inland and along the coast, and up to a tree that it chops down.
/// </summary>
internal sealed class LevelSheet : IGallerySheet
{
    private static readonly Vector2 Centre = new(540, 760);

    public string Name => "level";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Arrival", scene => Level(scene, introPassed: false, drag: null)) { Seconds = 1 };
        yield return new Exhibit("Rising", scene => Level(scene, introPassed: false, new Vector2(0, 200)))
        {
            Seconds = 1.2f,
        };
        yield return new Exhibit("Dazed", scene => Level(scene, introPassed: false, new Vector2(0, 200), release: 0.2f))
        {
            Seconds = 3,
        };
        yield return new Exhibit("Walking", scene => Level(scene, introPassed: true, new Vector2(-140, 160)))
        {
            Seconds = 1.1f,
        };
        yield return new Exhibit("Along the coast", scene => Level(scene, introPassed: true, new Vector2(200, -60)))
        {
            Seconds = 2.2f,
        };
        yield return new Exhibit("Out on the pier", scene => Level(scene, introPassed: true, new Vector2(200, 0),
            start: PierShore()))
        {
            Seconds = 1.6f,
        };
        yield return Harvesting("Chopping", spot: 0, seconds: 1.4f);
        yield return Harvesting("Wood into the bag", spot: 0, seconds: 2.6f);
        yield return Harvesting("Felled", spot: 0, seconds: 6f);
        yield return Rising("A cell rising", seconds: 0.7f);
        yield return Rising("Risen", seconds: 2.2f);
    }

    /// <summary>The wood's first cell of land coming up out of the sea beside the hero.</summary>
    private static Exhibit Rising(string name, float seconds) =>
        new(name, scene =>
        {
            Level(scene, introPassed: true, drag: null, start: LandMap.Centre(column: 4, row: 5));
            scene.Add("Buyer").Add(new Buyer { ProductId = "Cell_Forest_1" });
        })
        {
            Seconds = seconds + 1,
        };

    /// <summary>The hero at a tree's side, stepping up to it, the tree shaken and its wood flying into the bag.</summary>
    private static Exhibit Harvesting(string name, int spot, float seconds) =>
        new(name, scene => Level(scene, introPassed: true, drag: null, release: 0.25f,
            start: HomeIslandSpots.TreesToChop[spot].Position + new Vector3(1.6f, 0, 0),
            towards: HomeIslandSpots.TreesToChop[spot].Position))
        {
            Seconds = seconds,
        };

    /// <summary>A step short of the landward end of the home island's first pier.</summary>
    private static Vector3 PierShore()
    {
        var location = LevelScene.Location;
        var pier = location.Things.First(thing => thing.Model == LevelDeck.Model);
        var deck = LevelDeck.Of(pier, location.Land);
        var along = Quaternion.FromYaw(deck.Yaw) * Vector3.Forward * deck.LandwardEnd;
        var across = Quaternion.FromYaw(deck.Yaw) * Vector3.Right;
        return deck.Centre + along * (deck.Length / 2 + 0.8f) + across * 0.5f;
    }

    private static void Level(Scene scene, bool introPassed, Vector2? drag, float release = float.PositiveInfinity,
        Vector3? start = null, Vector3? towards = null)
    {
        var save = GalleryGame.Start();
        save.IntroWasPassed = introPassed;
        if (start is { } place)
        {
            save.SetCurrentPosition(place);
        }

        scene.Add("Stats").Add(new GameplayData()).Initialize();
        LevelScene.Build(scene, LevelScene.Location, LevelHarvest.Home, growing: true);
        if (drag is not null || towards is not null)
        {
            scene.Add("Finger").Add(new Finger { Drag = drag ?? Vector2.Zero, Towards = towards, ReleaseAfter = release });
        }
    }

    /// <summary>Raises a cell of land a second after the island is ready, as its purchase would.</summary>
    private sealed class Buyer : Component
    {
        private float _waited;

        public required string ProductId { get; init; }

        protected override void OnFrame()
        {
            if (Game.World.Islands.Island.Instance is { IsLoaded: true } && _waited < 1 && (_waited += Clock.Delta) >= 1)
            {
                Stage.Find<LevelLand>()?.Raise(ProductId);
            }
        }
    }

    /// <summary>Puts a finger down once the island is ready, drags it and holds it, lifting it after a while.</summary>
    private sealed class Finger : Component
    {
        private const int DragFrames = 6;

        private int _frame = -1;
        private float _held;

        public required Vector2 Drag { get; set; }

        /// <summary>A point to walk towards, in place of a fixed drag, worked out once the hero stands.</summary>
        public Vector3? Towards { get; init; }

        public float ReleaseAfter { get; init; }

        protected override void OnFrame()
        {
            if (_frame < 0 && Game.World.Islands.Island.Instance is not { IsLoaded: true })
            {
                return;
            }

            _frame++;
            if (_frame == 0 && Towards is { } point && Game.World.Islands.Island.Instance?.PlayerCharacter is { } hero
                && Game.World.Camera.GameplayCamera.Instance is { } camera)
            {
                var local = camera.Transform.Rotation.Inverted * (point - hero.Transform.Position).Flat;
                Drag = Vector2.Normalize(new Vector2(local.X, local.Z)) * 160;
            }

            if (_frame == 0)
            {
                InputQueue.Post(InputEvent.Down(Screen.ToPixel(Centre)));
            }
            else if (_frame <= DragFrames)
            {
                InputQueue.Post(InputEvent.Move(Screen.ToPixel(Centre + Drag * _frame / DragFrames)));
            }
            else if (_held <= ReleaseAfter && (_held += Clock.Delta) > ReleaseAfter)
            {
                InputQueue.Post(InputEvent.Up(Screen.ToPixel(Centre + Drag)));
            }
        }
    }
}
