using Quillmoor.Content.Art.Effects;
using Quillmoor.Content.Art.Sounds.Music;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Content.Templates.Chests;
using Quillmoor.Content.Templates.Combat;
using Quillmoor.Content.Templates.Counters;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The home island as a place to play: its land and what stands on it, the ground the player walks, the player's
/// spawn point where the location's hero stands, the floating stick, the gameplay camera, the sun and the sea,
/// under an island root that starts it all.
/// </summary>
public static class LevelScene
{
    public const string Name = GameSaveData.LevelName;

    /// <summary>The model whose placement is the player's spawn point rather than a thing to show.</summary>
    public const string SpawnModel = "Hero";

    /// <summary>The land of the home island.</summary>
    public static Location Location => HomeIsland.Location;

    public static void Register() =>
        Stage.Register(Name, scene => Build(scene, Location, LevelHarvest.Home, growing: true));

    /// <summary>
    /// Builds a location as a playable scene, with what grows there to harvest. Growing land is the home island's
    /// plan, whose bought cells stand beside the start; otherwise the location's land stands as it is drawn.
    /// </summary>
    public static Island Build(Scene scene, Location location,
        IReadOnlyList<LevelHarvest.Planting>? harvest = null, bool growing = false)
    {
        var root = scene.Add("Island");
        Func<LandMap> land = () => location.Land;
        LevelLand? grown = null;
        if (growing)
        {
            grown = scene.Add("Land").Add(new LevelLand
            {
                SeaMargin = location.SeaMargin,
                Dressing = LevelWorkshopPlots.Dressing,
                Planting = cell => LevelHarvest.Plant(scene, cell.Centre, LevelWorkshopPlots.Plantings(cell)),
            });
            land = () => grown.Map;
        }
        else
        {
            LocationBuilder.AddLand(location, scene);
        }

        var spawn = scene.Add("Spawn point").Add(new PlayerCharacterSpawnPoint());
        foreach (var thing in location.Things)
        {
            if (thing.Model == SpawnModel)
            {
                spawn.Transform.Place(thing.Position, Quaternion.FromYaw(thing.Yaw));
                continue;
            }

            LevelObstacles.Block(LocationBuilder.AddThing(scene, thing), thing);
        }

        LocationBuilder.AddLight(scene, location);
        GameplayCameraRig.Build(scene, location);
        GameplayCameraRig.Bound(scene, location.Land);
        var decks = location.Things.Where(thing => thing.Model == LevelDeck.Model)
            .Select(pier => LevelDeck.Of(pier, location.Land)).ToList();
        var ground = scene.Add("Ground").Add(new NavGridBuilder
        {
            Bounds = LevelGround.Extent(location.Land),
            Sampler = point => LevelGround.Sample(land(), point, decks),
        });
        LevelHarvest.AddTo(scene, harvest ?? []);
        if (grown is not null)
        {
            AddPlay(scene, grown);
        }

        scene.Add("Collect counter factory").Add(CounterTemplates.CollectFactory());
        scene.Add("Damage number factory").Add(CounterTemplates.DamageFactory());
        CombatTemplates.AddTo(scene);
        scene.Add("Player factory").Add(new PlayerCharacterFactory { Template = PlayerTemplate.Template });
        JoystickView.Build(scene);
        GameEffects.AddTo(scene);
        LevelHud.Build(scene, new LevelHud.Options(LevelMusic.Background, SeaAmbience.Background));
        return root.Add(new Island
        {
            NavMeshSurfaces = [ground],
            PlayerCharacterSpawnPoint = spawn,
            IsIsland = true,
            PlayerCameraDistance = location.Camera.Distance,
            BackgroundColor = location.Fog.Color,
        });
    }

    // What the player does on the home island: trade, build and raise land, guided by the quest line.
    private static void AddPlay(Scene scene, LevelLand land)
    {
        var economy = LevelEconomy.AddTo(scene, land);
        ChestTemplates.AddTo(scene);
        LevelOffers.AddTo(scene, land, economy.Storehouse);
        var workshops = LevelWorkshops.AddTo(scene, land);
        LevelPets.AddTo(scene);
        LevelWorkers.AddTo(scene, land, workshops);
        LevelHunting.AddTo(scene, land);
        Transform Focus(string name, Vector3 at)
        {
            var mark = scene.Add(name).Transform;
            mark.Position = at;
            return mark;
        }

        var respawns = LevelRespawns.AddTo(scene, land);
        var wilds = LevelWilds.AddTo(scene, land);
        var armoury = LevelItemsShop.AddTo(scene);
        var gates = LevelGates.AddTo(scene, land);
        LevelQuests.AddTo(scene, new LevelQuests.Places(economy,
            Focus("Trees to chop", HomeIslandSpots.TreesToChop[0].Position),
            Focus("Rocks to break", HomeIslandSpots.RocksToBreak[0].Position),
            Focus("Farm", HomeIslandPlan.Find("Cell_Farm_1")!.Centre), workshops)
        { Respawns = respawns, Wilds = wilds, ItemsShop = armoury, Gates = gates }, land);
    }
}
