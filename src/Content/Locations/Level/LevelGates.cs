using Quillmoor.Content.Art.Caves;
using Quillmoor.Content.Locations.Caves;
using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.World.Caves;
using Quillmoor.Game.World.Gates;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The home island's ways elsewhere: two cave mouths, in the mines and in the wilds, each closed by the shared
/// countdown after a cave is cleared, with a button beside it that skips the wait; and four teleport stones, lit one
/// by one as the quest line asks, that send the player to the stone by the landing. Each stands once its cell has
/// risen; the cells of the mouths grow nothing else, and the dressing keeps off every stone.
/// </summary>
public static class LevelGates
{
    /// <summary>A piece of a cell that a gate or a stone takes: its offset from the cell's middle and its reach.</summary>
    public sealed record Spot(string Cell, Vector3 Offset, float Radius)
    {
        public Vector3 Position => HomeIslandPlan.Find(Cell)!.Centre + Offset;
    }

    /// <summary>The mouths and the stones' purchase zones, for the quest line.</summary>
    public sealed record Places(CaveGate MinesCave, CaveGate WildsCave,
        IReadOnlyDictionary<string, LimitedResourceReceiver> Teleports);

    public const string MinesGate = "CaveGate_Mines";
    public const string WildsGate = "CaveGate_Wilds";

    public static readonly Spot MinesMouth = new("Cell_Mines_3", new Vector3(0, 0, 1.2f), Radius: 3.2f);
    public static readonly Spot WildsMouth = new("Cell_Wilds_5", new Vector3(0, 0, 1.2f), Radius: 3.2f);

    /// <summary>
    /// The land the line raises on the way to the mouths: the mines' hills one after the other from the village's
    /// north, the one with the mines' stone in the middle and the mouth's the last but one; the wilds' western
    /// hill with its mouth.
    /// </summary>
    public static readonly IReadOnlyList<string> WayThere =
        ["Cell_Mines_1", "Cell_Mines_2", MinesMouth.Cell, "Cell_Mines_4", WildsMouth.Cell];

    /// <summary>
    /// The stones by product, in the order the line lights them, each on a cell that the line raises before it: the
    /// village's beside the storehouse.
    /// </summary>
    public static readonly IReadOnlyList<(string Product, Spot Spot)> Teleports =
    [
        (ProductTable.TeleportPrefix + 1, new Spot(LevelEconomy.StorehouseCell, new Vector3(-1.9f, 0, 1.9f), StoneReach)),
        (ProductTable.TeleportPrefix + 2, new Spot("Cell_Mines_2", new Vector3(1.5f, 0, 1.5f), StoneReach)),
        (ProductTable.TeleportPrefix + 3, new Spot("Cell_Wilds_4", new Vector3(1.9f, 0, 1.9f), StoneReach)),
        (ProductTable.TeleportPrefix + 4, new Spot("Cell_Harbour_3", new Vector3(1.9f, 0, 1.9f), StoneReach)),
    ];

    /// <summary>Where every stone sends the player: beside the landing, where the island's ways meet.</summary>
    public static readonly Vector3 TeleportHub = LandMap.Centre(HomeIsland.BeachColumn, HomeIsland.BeachRow)
        + new Vector3(-1.2f, -0.2f, 1.6f);

    private const float StoneScale = 0.75f;
    private const float StoneReach = TeleportStone.Radius * StoneScale + 0.6f;
    private const float JumpRadius = 0.7f;
    private const float MouthRadius = 0.8f;
    private const float SkipRadius = 2.4f;
    private const float SkipAhead = 1.8f;
    private const float CountdownHeight = 4.4f;

    // The skip button hangs under the countdown, high over the mouth, clear of the hero walking below.
    private const float SkipHeight = 3.1f;
    private const float CountdownScale = 0.01f;
    private const float CameraPitch = 52;

    // The player walks out of a cave this far in front of its mouth, clear of the mouth's volume and short of the
    // coast of a hill that stands alone.
    private const float ReturnAhead = 2;

    private static readonly Vector2 CountdownSize = new(300, 110);

    /// <summary>
    /// The cells the hero crosses on the way to the mouths and the stones beyond the first ring: the village's
    /// north below the mines, the hills, and the wilds' second cell before the western hill.
    /// </summary>
    private static readonly HashSet<string> Passages = ["Cell_Village_4", "Cell_Wilds_2", .. WayThere];

    // How far round the middle of a side of such a cell nothing of the dressing stands.
    private const float PassageRadius = 1.7f;

    private static IEnumerable<Spot> Spots => [MinesMouth, WildsMouth, .. Teleports.Select(stone => stone.Spot)];

    /// <summary>Whether the cell is a cave mouth's, where nothing else grows.</summary>
    public static bool TakesWholeCell(string cell) => cell == MinesMouth.Cell || cell == WildsMouth.Cell;

    /// <summary>
    /// Whether a point of a cell lies where a mouth or a stone stands, or in the way through a cell that the hero
    /// crosses to a mouth: the middle of each of its sides, where it meets the next cell.
    /// </summary>
    public static bool Covers(string cell, Vector3 point) =>
        Spots.Any(spot => spot.Cell == cell && (spot.Position - point).Flat.Length() < spot.Radius)
        || (Passages.Contains(cell) && IsInWayThrough(HomeIslandPlan.Find(cell)!, point));

    // The middles of a cell's four sides, from its centre.
    private static readonly Vector3[] SideMiddles =
    [
        new(Art.LandCell.Size / 2, 0, 0), new(-Art.LandCell.Size / 2, 0, 0),
        new(0, 0, Art.LandCell.Size / 2), new(0, 0, -Art.LandCell.Size / 2),
    ];

    /// <summary>Whether a point lies in the middle of a side of the cell, where the way to the next cell runs.</summary>
    internal static bool IsInWayThrough(PlannedCell cell, Vector3 point) =>
        SideMiddles.Any(side => (cell.Centre + side - point).Flat.Length() < PassageRadius);

    public static Places AddTo(Scene scene, LevelLand land)
    {
        GateSkipButton.AddTo(scene);
        var mines = Mouth(scene, land, MinesMouth, MinesGate);
        var wilds = Mouth(scene, land, WildsMouth, WildsGate);
        var hub = scene.Add(TeleportStone.Build());
        hub.Transform.Position = TeleportHub;
        hub.Transform.LocalScale = new Vector3(StoneScale);
        hub.Active = false;
        var arrival = scene.Add("Teleport target");
        arrival.Transform.Position = TeleportHub;
        arrival.Add(new TeleportTarget { View = hub, Vfx = TeleportStone.Flash(arrival) });
        var zones = new Dictionary<string, LimitedResourceReceiver>();
        foreach (var (product, spot) in Teleports)
        {
            zones[product] = Stone(scene, land, product, spot);
        }

        return new Places(mines, wilds, zones);
    }

    /// <summary>
    /// The conditions of the steps that raise the land on the way to the mouths, send the player down a cave or
    /// have a stone lit.
    /// </summary>
    public static IEnumerable<(string Id, IslandTutorialCondition Condition)> Conditions(Places gates,
        LevelEconomy.Places economy)
    {
        foreach (var cell in WayThere)
        {
            yield return ("Purchase" + cell, LevelQuests.Cell(economy, cell));
        }

        yield return ("EnterCave_1", Cave(gates.MinesCave));
        yield return ("EnterCave_2", Cave(gates.WildsCave));
        for (var stone = 0; stone < Teleports.Count; stone++)
        {
            var zone = gates.Teleports[Teleports[stone].Product];
            yield return ($"PurchaseTeleport_{stone + 1}",
                LevelQuests.Building(zone, ZoneTemplates.ProductIcon("Teleport stone"), "quest_light_teleport_key"));
        }
    }

    private static CompleteCaveTutorialCondition Cave(CaveGate gate) => new()
    {
        Cave = gate.Transform,
        TargetValue = 1,
        TargetIcon = ZoneTemplates.ProductIcon("Cave mouth"),
        DescriptionKey = "quest_enter_cave_key",
        AdditionalXPValue = 40,
    };

    private static CaveGate Mouth(Scene scene, LevelLand land, Spot spot, string id)
    {
        var mouth = scene.Add(CaveMouth.Build(island: true));
        mouth.Transform.Position = spot.Position;
        var volume = mouth.AddChild(new SceneObject("Volume") { Layer = ObjectLayer.ResourceTrigger });
        volume.Transform.LocalPosition = new Vector3(0, 0, -0.4f);
        volume.Add(new SphereHitbox { Radius = MouthRadius, IsTrigger = true });
        var back = mouth.AddChild("Return", new Vector3(0, 0, -ReturnAhead)).Transform;
        var trigger = volume.Add(new LevelReloadTrigger { ReturnPose = back });

        var skipZone = mouth.AddChild(new SceneObject("Skip zone") { Layer = ObjectLayer.ResourceTrigger });
        skipZone.Transform.LocalPosition = new Vector3(0, 0, -SkipAhead);
        skipZone.Add(new SphereHitbox { Radius = SkipRadius, IsTrigger = true });
        var anchor = mouth.AddChild("Skip anchor", new Vector3(0, SkipHeight, -0.2f)).Transform;
        var skip = skipZone.Add(new SkipButtonHandler { AnchorPoint = anchor });

        var gate = mouth.Add(new CaveGate
        {
            IsCaveEntering = true,
            IsGateAtLevel = true,
            Id = id,
            TargetLevelName = IslandTable.Caves[0],
            Trigger = trigger,
            CaveTimer = Countdown(mouth),
            SkipButtonHandler = skip,
        });
        mouth.Add(new RisesWithCell { Land = land, Cell = HomeIslandPlan.Find(spot.Cell)! });
        return gate;
    }

    /// <summary>The countdown over a mouth, turned to the camera.</summary>
    public static CaveTimer Countdown(SceneObject mouth)
    {
        var holder = mouth.AddChild("Countdown", new Vector3(0, CountdownHeight, 0));
        holder.Transform.LocalRotation = Quaternion.FromAngles(CameraPitch, 0, 0);
        var canvas = holder.AddChild(UiCanvas.CreateWorld("Canvas", CountdownSize));
        canvas.Transform.LocalScale = new Vector3(CountdownScale);
        var slab = Kit.Slab(canvas, "Face", Kit.Fill(), Palette.Title);
        var text = Kit.LightLabel(slab, "00:00", 70, Kit.Fill(margin: 10));
        return holder.Add(new CaveTimer { Timer = text });
    }

    private static LimitedResourceReceiver Stone(Scene scene, LevelLand land, string product, Spot spot)
    {
        var holder = scene.Add($"{product} stone");
        holder.Transform.Position = spot.Position;
        var stone = holder.AddChild(TeleportStone.Build());
        stone.Transform.LocalScale = new Vector3(StoneScale);
        stone.AddChild(TeleportStone.Lit());
        var jump = holder.AddChild(new SceneObject("Jump") { Layer = ObjectLayer.ResourceTrigger });
        jump.Add(new SphereHitbox { Radius = JumpRadius, IsTrigger = true });

        var zone = PurchaseZones.AddZone(scene, product, spot.Position + new Vector3(0, 0, -StoneReach - 1.1f));
        zone.SceneObject.Active = false;
        jump.Add(new Teleport { ResourceReceiver = zone, View = stone, Vfx = TeleportStone.Flash(holder) });
        holder.Add(new RisesWithCell { Land = land, Cell = HomeIslandPlan.Find(spot.Cell)! });
        return zone;
    }
}
