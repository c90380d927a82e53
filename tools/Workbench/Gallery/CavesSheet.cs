/*
 * Stages cave scenes for the gallery: Exhibits yields titled scene builders, and a scene is filled
 * only when its builder runs. Each builder starts GalleryGame before adding cave content, then
 * adds light, and finishes in Look, which puts in the camera. Piece serves both the single pieces
 * and the boss arena, while WholeCave and ShutMouth compose their own scenes.
 */
using Quillmoor.Content.Art.Caves;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Locations.Caves;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.World.Caves;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The caves: every piece they are laid out from under the caves' own light, a whole cave from high above, the
/// boss's arena with its chest and way out, and a cave mouth on the island shut by its countdown.
/// </summary>
internal sealed class CavesSheet : IGallerySheet
{
    private const int ShownCave = 3;

    public string Name => "caves";

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var plan in CaveChunkPlans.All)
        {
            yield return new Exhibit($"{plan.Type}: {plan.Name}", scene => Piece(scene, plan)) { Seconds = 1 };
        }

        yield return new Exhibit($"Cave {ShownCave} from above", WholeCave) { Seconds = 1 };
        yield return new Exhibit("Boss arena", scene => Piece(scene, CaveChunkPlans.Arena, closer: true))
        {
            Seconds = 1,
        };
        yield return new Exhibit("Cave mouth, shut", ShutMouth) { Seconds = 1 };
    }

    private static void Piece(Scene scene, CaveChunkPlan plan, bool closer = false)
    {
        GalleryGame.Start();
        scene.Add(CaveChunkTemplates.Build(plan).SceneObject);
        CaveScene.AddLight(scene);
        // Takes the larger of the length and 1.4 times the width, so a wide, short piece pushes
        // the camera back too: 10 long and 12 wide gives a reach of 16.8, hence a distance of
        // about 26.9, or 22.7 when closer is set.
        var reach = MathF.Max(plan.Length, plan.Width * 1.4f);
        Look(scene, new Vector3(0, 0, plan.Length / 2), new CameraRig(Pitch: 58, FieldOfView: 40,
            Distance: reach * (closer ? 1.35f : 1.6f)));
    }

    private static void WholeCave(Scene scene)
    {
        GalleryGame.Start();
        scene.Add("Cave").Add(new CaveGenerator
        {
            CaveIndex = ShownCave,
            Count = CaveScene.CountOf(ShownCave, enemyLevel: 0),
            Chanks = CaveChunkTemplates.All,
        });
        CaveScene.AddLight(scene);

        // About as long as the lobby, the arena and a middling piece for each between them.
        var length = CaveChunkPlans.Lobby.Length + CaveChunkPlans.Arena.Length
            + CaveScene.CountOf(ShownCave, enemyLevel: 0) * 15;
        var rig = new CameraRig(Pitch: 80, FieldOfView: 34, Distance: length * 1.7f);
        // The camera stands rig.Distance from its target, so the fog is moved to begin at that
        // distance; fog starting nearer would veil the cave from this height. A Scenery, active or
        // not, must be in the scene by now.
        scene.Find<Scenery>(includeInactive: true)!.Fog = CaveLook.Fog with
        {
            Start = rig.Distance,
            End = rig.Distance + 80,
        };
        Look(scene, new Vector3(0, 0, length / 2), rig);
    }

    private static void ShutMouth(Scene scene)
    {
        GalleryGame.Start();
        var location = new Location("Mouth", new LandMap("###", "###"), []);
        LocationBuilder.AddLand(location, scene);
        var mouth = scene.Add(CaveMouth.Build(island: true));
        mouth.Transform.Position = LandMap.Centre(1, 0) + new Vector3(0, 0, 1.2f);
        var countdown = LevelGates.Countdown(mouth);
        // 1537 seconds is 25 minutes and 37 seconds, so the countdown has both minutes and seconds
        // to show.
        countdown.Initialize(secondsLeft: 1537, unlocked: null);
        LocationBuilder.AddLight(scene, location);
        Look(scene, mouth.Transform.Position + new Vector3(0, 1.5f, -2), CameraRig.Standard with { Distance = 16 });
    }

    private static void Look(Scene scene, Vector3 target, CameraRig rig)
    {
        var camera = scene.Add(new Camera { FieldOfView = rig.FieldOfView, Background = CaveLook.Gloom });
        camera.Transform.Place(rig.PositionFor(target), rig.Rotation);
    }
}
