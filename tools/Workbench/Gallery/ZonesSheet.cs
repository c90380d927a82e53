/*
 * Sets up purchase zones on a three by three patch of land. HouseSite shows one zone and its
 * building at a chosen stage of payment, while Kinds lays out four zones together. Both call
 * Island first, because it opens the preferences and prepares the settings and the save that the
 * rest uses. Earlier payments are written into the save under the zone's id; payments meant to be
 * seen arriving go through Pay from a cue.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Effects;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// Purchase zones on a patch of island through the game's camera: the house's zone untouched and half paid, its
/// site going up and finished, a land cell rising out of the sea, and the other kinds of zone side by side.
/// </summary>
internal sealed class ZonesSheet : IGallerySheet
{
    /// <summary>
    /// Serves both as the zone's id and as the key its payments are saved under, so the two cannot
    /// drift apart.
    /// </summary>
    private const string House = "House";

    /// <summary>A little land to build on.</summary>
    private static readonly LandMap Start = new(
        "###.",
        "###.",
        "###.");

    /// <summary>
    /// Set back from the middle of the cell to leave room for the zone, which lies 4.6 units nearer
    /// the camera.
    /// </summary>
    private static readonly Vector3 Site = LandMap.Centre(1, 1) + new Vector3(0, 0, 1.2f);

    // In front of the door, which faces the camera.
    private static readonly Vector3 SiteZone = LandMap.Centre(1, 1) + new Vector3(0.4f, 0, -3.4f);

    public string Name => "zones";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Nothing paid", scene => HouseSite(scene, paid: 0, cue: null));
        yield return new Exhibit("Half paid", scene => HouseSite(scene, paid: 10, cue: null));
        // The exhibits count on a price of 20 wood, of which 10 is half. Here 5 are paid
        // beforehand and the cue adds 11, so 16 are in and the site is still unfinished.
        yield return new Exhibit("Going up", scene => HouseSite(scene, paid: 5, cue: zone => Pay(zone, 11)))
        {
            Seconds = 0.55f,
        };
        // With 19 paid beforehand, the cue's single piece makes 20, so the house is completed
        // while the scene plays.
        yield return new Exhibit("Built", scene => HouseSite(scene, paid: 19, cue: zone => Pay(zone, 1)))
        {
            Seconds = 1.6f,
        };
        yield return new Exhibit("Kinds of zone", Kinds);
    }

    private static void HouseSite(Scene scene, int paid, Action<LimitedResourceReceiver>? cue)
    {
        // The view centres between the building and its zone, so that both fit in.
        Island(scene, Start, focus: LandMap.Centre(1, 1) + new Vector3(0, 0, -1.5f));
        var zone = PurchaseZones.AddZone(scene, House, SiteZone);
        PurchaseZones.AddBuilding(scene, zone, Content.Art.Buildings.House.Level(1), Site, yaw: 180);
        GameSaveData.Instance!.AddResource(House, ResourceType.Wood, paid, placement: null);
        Hero(scene, SiteZone + new Vector3(-2.8f, 0, -0.4f), yaw: 110);
        if (cue is not null)
        {
            // Paying waits for the cue, so the zone receives the wood as a live payment and not as
            // part of its saved state.
            scene.Add("Cue").Add(new GalleryCue(() => cue(zone)));
        }
    }

    private static void Kinds(Scene scene)
    {
        Island(scene, Start, focus: LandMap.Centre(1, 1));
        // Offsets of half a cell either way put the four zones on the corners of a square one cell
        // wide.
        var half = LandCell.Size / 2;
        var comparable = PurchaseZones.AddZone(scene, "TradeShop", LandMap.Centre(1, 1) + new Vector3(-half, 0, -half),
            kind: ResourceIndicatorType.Comparable);
        var floor = PurchaseZones.AddZone(scene, "Storage", LandMap.Centre(1, 1) + new Vector3(half, 0, -half),
            kind: ResourceIndicatorType.Floor);
        PurchaseZones.AddZone(scene, "Cell_2", LandMap.Centre(1, 1) + new Vector3(-half, 0, half),
            kind: ResourceIndicatorType.Unlock);
        PurchaseZones.AddZone(scene, "Sawmill", LandMap.Centre(1, 1) + new Vector3(half, 0, half));
        var save = GameSaveData.Instance!;
        save.AddResource(comparable.Id, ResourceType.Wood, count: 9, placement: null);
        save.AddResource(comparable.Id, ResourceType.Stone, count: 5, placement: null);
        save.AddResource(floor.Id, ResourceType.Wood, count: 12, placement: null);
        // This id has to match the one given to the unlock zone above, or the 18 wood would be
        // counted for something else.
        save.AddResource("Cell_2", ResourceType.Wood, count: 18, placement: null);
    }

    /// <summary>
    /// Goes through the zone's own storage, unlike the amounts paid beforehand, which are added to
    /// the save.
    /// </summary>
    private static void Pay(LimitedResourceReceiver zone, int wood) =>
        zone.ResourceStorage.AddResource(ResourceType.Wood, wood);

    /// <summary>The land with the sea round it, the shipped settings and a fresh save, the effects and pools.</summary>
    private static void Island(Scene scene, LandMap land, Vector3 focus)
    {
        // A new file system in memory for each scene keeps payments made in one exhibit out of the
        // next.
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        // The value is dropped: the property is read for what its getter does, ahead of preloading
        // the save.
        _ = GameSettings.Instance;
        GameSaveData.Preload();
        var location = new Location("Zones", land, []);
        LocationBuilder.AddLand(location, scene);
        LocationBuilder.AddView(scene, location, focus);
        GameEffects.AddTo(scene);
        ZoneTemplates.AddFactories(scene);
    }

    private static void Hero(Scene scene, Vector3 at, float yaw)
    {
        // Spelt with its namespace because plain Hero means this method.
        var hero = Content.Art.Hero.Build();
        hero.Transform.Place(at, Quaternion.FromYaw(yaw));
        scene.Add(hero);
    }
}
