/*
 * Sets up the stage on which drop tables are tested. The constructor starts the host, the
 * preferences and the fake ads; a test then calls Start with its settings, usually built by Table,
 * and after that makes a Controller and draws from it. Start has to come first, because it
 * supplies the settings as well as the factories that a drop takes its pickups from. Describe
 * reduces a drop to a kind and a total, so that tests need not care how an amount was split.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Storage;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Drops;
using Quillmoor.Game.Resources.Motions;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Tests.Quests;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Resources.Respawns;

/// <summary>
/// A headless run over settings that a test gives before it starts: pickups of wood, stone and the shells, the
/// items "cap" and "sword", an effect of every kind, and a fake advertising service that notes what it shows.
/// </summary>
public abstract class DropRun : IDisposable
{
    /// <summary>
    /// Serves both as the list of pickup templates and as the list of amounts in Table, so a kind
    /// added here gets both and can be dropped.
    /// </summary>
    public static readonly ResourceType[] PileTypes =
    [
        ResourceType.Wood, ResourceType.Stone, ResourceType.Grain, ResourceType.Shell, ResourceType.ShellStar,
    ];

    /// <summary>
    /// Null until Start; settings asked for before that are empty ones.
    /// </summary>
    private GameSettings? _settings;

    protected DropRun()
    {
        Host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        // The field is read when the asset is loaded, not here, which lets Start supply the
        // settings after the constructor has run.
        Assets.Register(GameSettings.AssetName, () => _settings ?? new GameSettings());
        Ads = QuestRun.StartAds(Host);
    }

    protected HeadlessHost Host { get; }

    protected FakeAds Ads { get; }

    protected static GameSaveData Save => GameSaveData.Instance!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the run over the settings, with the factories of pickups, items and effects.</summary>
    protected void Start(GameSettings settings)
    {
        _settings = settings;
        settings.InstallSaveRules();
        Stage.Lasting.Add(new CustomVfxFactory
        {
            Templates = [.. Enum.GetValues<CustomVfxType>().Where(type => type >= 0).Select(Effect)],
        });
        Stage.Lasting.Add(new ResourceFactory { Templates = [.. PileTypes.Select(Pile)] });
        Stage.Lasting.Add(new InventoryResourceFactory { Templates = [Item("cap"), Item("sword")] });
    }

    /// <summary>A hole drop table over the given rows, amounts of every pile kind from 3 to 3, and two items.</summary>
    protected static GameSettings Table(ResourceSpawnChance[] chances, ResourceSpawnChance[]? shells = null,
        string firstItem = "", bool noItems = false) => new()
        {
            HoleSpawnChances = chances,
            HoleSpawnAmounts = [.. PileTypes.Select(type =>
                new ResourceSpawnAmount { ResourceType = type, MinValue = 3, MaxValue = 3 })],
            ShellSpawnChances = shells ?? [new(ResourceType.Shell, 1)],
            InventoryResourceSpawnChances = noItems
                ? []
                : [new("cap", InventoryItemType.Helmet, 1), new("sword", InventoryItemType.Weapon, 1)],
            FirstInventoryItemToSpawn = firstItem,
            HoleRespawnTime = 30,
            ResourceEmitterRecords =
            [
                ResourceEmitterSettings.Create(ResourceType.Grain, health: 100, reviveTime: 10, ignorePose: true,
                    collectOnSite: false),
            ],
        };

    /// <summary>
    /// The drop rows come from the settings, so call this after Start.
    /// </summary>
    protected static ResourceHoleDropController Controller() =>
        Stage.Lasting.Add(new SceneObject("Hole drops").Add(new ResourceHoleDropController()));

    /// <summary>What a drop gave, as kind and amount.</summary>
    protected static (string Kind, int Amount) Describe(List<IBaseResource> drop) => drop switch
    {
        [InventoryResource item] => (item.Type, 1),
        [Resource first, ..] => (first.Type.ToString(), drop.Cast<Resource>().Sum(pile => pile.Amount)),
        _ => ("nothing", 0),
    };

    /// <summary>
    /// Each call builds a fresh object. The mesh is a child, so the motion and the pickup can move
    /// it apart from the root, and the motion is handed to the pickup because one without it is
    /// never ready to collect.
    /// </summary>
    private static Template<Resource> Pile(ResourceType type) => new(() =>
    {
        var root = new SceneObject(type.ToString());
        var mesh = root.AddChild("Mesh");
        var motion = root.Add(new DropDownResourceBehaviour { Mesh = mesh.Transform });
        return root.Add(new Resource { Type = type, MeshRoot = mesh.Transform, ResourceBehaviour = motion });
    });

    /// <summary>
    /// Built like a pile, but its Type is the item's id, the string that Describe returns as the
    /// kind.
    /// </summary>
    private static Template<InventoryResource> Item(string id) => new(() =>
    {
        var root = new SceneObject(id);
        var mesh = root.AddChild("Mesh");
        var motion = root.Add(new DropDownResourceBehaviour { Mesh = mesh.Transform });
        return root.Add(new InventoryResource { Type = id, MeshRoot = mesh.Transform, ResourceBehaviour = motion });
    });

    private static Template<CustomVfx> Effect(CustomVfxType type) =>
        new(() => new SceneObject(type.ToString()).Add(new CustomVfx { Type = type }));
}
