using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Settings;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The playable home island through the gameplay camera: the first arrival lying, rising and dazed, and the hero
/// walked by a finger on the floating stick, inland and along the coast.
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
    }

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
        Vector3? start = null)
    {
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        _ = GameSettings.Instance;
        GameSaveData.Preload();
        GameSaveData.Instance!.IntroWasPassed = introPassed;
        if (start is { } place)
        {
            GameSaveData.Instance.SetCurrentPosition(place);
        }

        LevelScene.Build(scene, LevelScene.Location);
        if (drag is { } offset)
        {
            scene.Add("Finger").Add(new Finger { Drag = offset, ReleaseAfter = release });
        }
    }

    /// <summary>Puts a finger down once the island is ready, drags it and holds it, lifting it after a while.</summary>
    private sealed class Finger : Component
    {
        private const int DragFrames = 6;

        private int _frame = -1;
        private float _held;

        public required Vector2 Drag { get; init; }

        public float ReleaseAfter { get; init; }

        protected override void OnFrame()
        {
            if (_frame < 0 && Game.World.Islands.Island.Instance is not { IsLoaded: true })
            {
                return;
            }

            _frame++;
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
