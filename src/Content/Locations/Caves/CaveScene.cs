using Quillmoor.Content.Art.Caves;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Chests;
using Quillmoor.Content.Templates.Combat;
using Quillmoor.Content.Templates.Counters;
using Quillmoor.Content.Templates.Enemies;
using Quillmoor.Content.Templates.Pickups;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.World.Caves;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Content.Locations.Caves;

/// <summary>
/// The caves as places to play, "Cave 1" to "Cave 6": each is laid out when it loads from the pieces, longer the
/// deeper the cave, under a dim warm light, with the caves' own tune. The player always starts in the lobby; dying
/// here sends the player back to the island the cave was entered from.
/// </summary>
public static class CaveScene
{
    // The first cave has three pieces between its lobby and arena; every second cave after it, one more.
    private const int FirstCount = 3;

    // The light falls steeply, so that the walls throw short shadows onto the floor.
    private static readonly Vector3 LightFrom = new Vector3(-0.3f, -1, 0.45f).Normalized;

    /// <summary>How the camera looks down into a cave: a little closer than on the islands.</summary>
    public static CameraRig Camera => CameraRig.Standard with { Distance = 19 };

    /// <summary>The caves' scenes, "Cave 1" first; the cave's index is its place here counted from 1.</summary>
    public static IReadOnlyList<string> Names => IslandTable.Caves;

    public static void Register()
    {
        CaveMusic.Register();
        for (var cave = 0; cave < IslandTable.Caves.Length; cave++)
        {
            var index = cave + 1;
            Stage.Register(IslandTable.Caves[cave], scene => Build(scene, index));
        }
    }

    /// <summary>The number of corridors and halls in the cave of an index.</summary>
    public static int CountOf(int caveIndex) => FirstCount + (caveIndex - 1) / 2;

    public static Island Build(Scene scene, int caveIndex)
    {
        var root = scene.Add("Island");
        // The pools of enemies, their bodies, bullets and bars, and the enemy set, stand before the generator, so
        // that the pieces' enemies are drawn from them as they come up.
        EnemyTemplates.AddTo(scene);
        CombatTemplates.AddTo(scene);
        var cave = scene.Add("Cave");
        cave.Add(new CaveEnemySet());
        cave.Add(new CaveRestartKeeper());
        cave.Add(new CaveGenerator
        {
            CaveIndex = caveIndex,
            Count = CountOf(caveIndex),
            Chanks = CaveChunkTemplates.All,
        });
        var spawn = scene.Add("Spawn point").Add(new PlayerCharacterSpawnPoint { FixedPosition = true });
        spawn.Transform.Position = CaveChunkPlans.Spawn;
        var ground = scene.Add("Ground").Add(new NavGridBuilder());
        AddLight(scene);
        var view = new Location("Cave", new LandMap("#"), []) { Camera = Camera, Fog = CaveLook.Fog };
        GameplayCameraRig.Build(scene, view);

        scene.Add("Pickup factory").Add(PickupTemplates.Factory());
        ChestTemplates.AddTo(scene);
        scene.Add("Collect counter factory").Add(CounterTemplates.CollectFactory());
        scene.Add("Damage number factory").Add(CounterTemplates.DamageFactory());
        scene.Add("Player factory").Add(new PlayerCharacterFactory { Template = PlayerTemplate.Template });
        JoystickView.Build(scene);
        GameEffects.AddTo(scene);
        LevelHud.Build(scene, new LevelHud.Options(CaveMusic.Background) { HideHeroButton = true });
        return root.Add(new Island
        {
            NavMeshSurfaces = [ground],
            PlayerCharacterSpawnPoint = spawn,
            BattleZone = true,
            PlayerCameraDistance = Camera.Distance,
            BackgroundColor = CaveLook.Gloom,
            HideTutorial = true,
        });
    }

    /// <summary>The caves' light: a dim warm light from above, cool light from about, and the gloom beyond.</summary>
    public static void AddLight(Scene scene)
    {
        var sun = scene.Add(new Sun { Color = CaveLook.Light });
        sun.Transform.Forward = LightFrom;
        scene.Add(new Scenery
        {
            Fog = CaveLook.Fog,
            Sky = CaveLook.Ambient,
            Ground = CaveLook.Bounce,
            Facing = CaveLook.Bounce,
        });
    }
}
