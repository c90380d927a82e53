using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Enemies;
using Quillmoor.Content.Templates.Respawns;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The wilds as a place to fight: a stand with the wooden sword where the wilds begin, and bands of skeletons that
/// keep to the wilds' cells, two at a time so that a hero with the sword wins who keeps out of a second band's way.
/// They come up when the line asks for them and come back half a minute after each band is beaten.
/// </summary>
public static class LevelWilds
{
    public const string SwordCell = "Cell_Wilds_1";

    /// <summary>Skeletons a band brings; with the wooden sword two are a fair fight, three a lost one.</summary>
    public const int BandSize = 2;

    public const int SkeletonsToKill = 10;

    /// <summary>The kinds of a band: swordsmen mostly, now and then an archer.</summary>
    public static readonly AIEnemyType[] Skeletons =
        [AIEnemyType.SkeletonSwordsman, AIEnemyType.SkeletonSwordsman, AIEnemyType.SkeletonArcher];

    /// <summary>
    /// Where the bands come up: each zone's spots, by cell, as offsets from its centre. The second cell's bands
    /// keep behind the gold smelter, clear of the pads in its front where the player waits for the bars.
    /// </summary>
    private static readonly (string Zone, string Cell, (float X, float Z)[] Spots)[] Camps =
    [
        ("Skeletons_Wilds_1", "Cell_Wilds_1", [(-2.0f, -1.8f), (-1.8f, 2.0f)]),
        ("Skeletons_Wilds_2", "Cell_Wilds_2", [(2.0f, 1.6f), (-2.0f, 1.6f)]),
    ];

    private static readonly Vector3 StandOffset = new(1.9f, 0, 1.6f);

    /// <summary>What the quest line points at and counts: the sword's zone and the first band's place.</summary>
    public sealed record Places(LimitedResourceReceiver SwordZone, Transform Camp, SceneObject Bands);

    public static Places AddTo(Scene scene, LevelLand land)
    {
        EnemyTemplates.AddTo(scene);
        var sword = AddSwordStand(scene);

        // The bands stand under one holder that the quest line shows when it asks for them; a cell that has not
        // risen keeps its own band hidden until it does.
        var bands = scene.Add("Skeleton bands");
        Transform? first = null;
        foreach (var (zoneId, cellId, spots) in Camps)
        {
            var cell = HomeIslandPlan.Find(cellId)!;
            var holder = bands.AddChild($"On {cellId}");
            var zone = RespawnTemplates.Zone(holder, zoneId);
            for (var i = 0; i < spots.Length; i++)
            {
                var at = cell.Centre + new Vector3(spots[i].X, 0, spots[i].Z);
                var set = Band(holder, zone, $"{zoneId}_{i + 1}", at);
                first ??= set.Transform;
            }

            if (!land.IsBought(cellId))
            {
                holder.Add(new RisesWithCell { Land = land, Cell = cell });
            }
        }

        bands.Add(new SurfaceEnemyManager());
        return new Places(sword, first!, bands);
    }

    /// <summary>The steps of the wilds: take up the sword, then drive off ten skeletons.</summary>
    public static IEnumerable<(string Id, IslandTutorialCondition Condition)> Conditions(Places wilds)
    {
        yield return ("PurchaseSword", LevelQuests.Building(wilds.SwordZone, TaskCardView.Icon("Sword"),
            "quest_buy_sword_key"));
        yield return ("KillSkeletons10", new KillEnemyTypesTutorialCondition
        {
            EnemyTypes = [AIEnemyType.SkeletonSwordsman, AIEnemyType.SkeletonArcher],
            TargetValue = SkeletonsToKill,
            Arena = wilds.Camp,
            TargetIcon = TaskCardView.Icon("Sword"),
            DescriptionKey = "quest_kill_skeletons_key",
            AdditionalXPValue = 30,
        });
    }

    private static SurfaceEnemySet Band(SceneObject parent, Zone zone, string id, Vector3 at)
    {
        var spot = parent.AddChild(id);
        spot.Transform.Position = at;
        return spot.Add(new SurfaceEnemySet
        {
            EnityId = spot.Add(new EntityId { Id = id }),
            Zone = zone,
            EnemyTypes = Skeletons,
            EnemyCount = BandSize,
        });
    }

    private static LimitedResourceReceiver AddSwordStand(Scene scene)
    {
        var at = HomeIslandPlan.Find(SwordCell)!.Centre + StandOffset;
        var zone = PurchaseZones.AddZone(scene, ProductTable.Sword, at);
        var stand = PurchaseZones.AddTool(scene, zone, "Sword", at, UpgradeType.PlayerAttackPower);
        stand.Add(new WeaponStand { Zone = zone, WeaponId = ItemTable.FirstWeapon });
        return zone;
    }
}
