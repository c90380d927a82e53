/*
 * Builds a small in-memory game for tests of zones that take resources from a player. The
 * constructor starts the host, then opens preferences, registers the settings and puts the view,
 * counter and badge factories on the stage. Derived tests then add a player and zones through the
 * static helpers and let time pass on the host. The helpers work on the static stage and save
 * data, so they need the constructor to have run, and disposing the run disposes the host.
 */
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.Tests.Resources.Zones;

/// <summary>
/// A headless run with three products: a hut for 5 wood and 3 stone, a land cell for 25 wood, and a tower for 2
/// wood that wants the second player level (10 experience). Flying views and zone counters of every kind are
/// pooled, and the player's bag holds 100.
/// </summary>
public abstract class ZoneRun : IDisposable
{
    protected const string Bag = ResourceStorage.PlayerStorageName;
    protected const int HutXp = 7;

    protected ZoneRun()
    {
        Host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        Settings = new GameSettings
        {
            PriceDescriptors =
            [
                Product("Hut", xp: HutXp, level: 0, (ResourceType.Wood, 5), (ResourceType.Stone, 3)),
                Product("Cell_1", xp: 4, level: 0, (ResourceType.Wood, 25)),
                Product("Tower", xp: 1, level: 2, (ResourceType.Wood, 2)),
            ],
            LevelProgress = [0, 10, 10, 10],
        };
        // The lambda hands out this one instance, so what the game loads under the asset name is
        // the object a test reaches through Settings.
        Assets.Register(GameSettings.AssetName, () => Settings);
        Settings.InstallSaveRules();
        Stage.Lasting.Add(new ResourceViewFactory { Templates = [View(ResourceType.Wood), View(ResourceType.Stone)] });
        // Indicator types with a negative value get no template; the filter leaves them out.
        Stage.Lasting.Add(new ResourceReceiverCounterFactory
        {
            Templates = [.. Enum.GetValues<ResourceIndicatorType>().Where(type => type >= 0).Select(Counter)],
        });
        Stage.Lasting.Add(new LevelLockIndicatorFactory
        {
            Template = new(() =>
            {
                // The badge object has to exist first, because the label is created as its child.
                // The template yields the component, not the scene object.
                var badge = new SceneObject("Badge");
                return badge.Add(new LevelLockIndicator { Label = Label(badge, "Level") });
            }),
        });
        Save.SetResourcesLimit(Bag, 100);
    }

    protected HeadlessHost Host { get; }

    protected GameSettings Settings { get; }

    /// <summary>
    /// Read from the static instance at each use instead of being kept in a field, so it follows
    /// whatever instance is current.
    /// </summary>
    protected static GameSaveData Save => GameSaveData.Instance!;

    /// <summary>
    /// xUnit creates and disposes one instance of the class per test, so each test gets a fresh
    /// host.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ResourceCollector Player(Vector3 at = default)
    {
        var holder = Stage.Lasting.Add(new SceneObject("Player", new Transform { LocalPosition = at }));
        return holder.Add(new ResourceCollector
        {
            ResourceStorage = Storage(holder, Bag),
            Interval = 1,
        });
    }

    /// <summary>A zone of a product whose storage is named after it, unless told otherwise.</summary>
    protected static LimitedResourceReceiver Zone(string product, string? storage = null,
        ResourceIndicatorType counters = ResourceIndicatorType.Simple, SceneObject? under = null)
    {
        // The holder stays off the stage until canvas, storage and receiver are attached, so the
        // zone arrives complete.
        var holder = new SceneObject($"{product} zone");
        var canvas = holder.AddChild(UiCanvas.CreateWorld("Canvas", new Vector2(400, 200))).Require<UiCanvas>();
        var zone = holder.Add(new LimitedResourceReceiver
        {
            ProductId = product,
            ResourceStorage = Storage(holder, storage ?? product),
            Canvas = canvas,
            CounterType = counters,
        });
        // A zone under a parent is reached only through that parent; it is not added to the
        // lasting objects as well.
        if (under is not null)
        {
            under.AddChild(holder);
        }
        else
        {
            Stage.Lasting.Add(holder);
        }

        return zone;
    }

    /// <summary>
    /// The inner Add runs first, so the id component is already on the holder when the storage that
    /// refers to it is added.
    /// </summary>
    protected static ResourceStorage Storage(SceneObject holder, string id) =>
        holder.Add(new ResourceStorage { EnityId = holder.Add(new EntityId { Id = id }) });

    /// <summary>Runs until the collector has stood long enough for a zone to take from it.</summary>
    protected void StandStill() => Host.Run(seconds: 0.15f);

    private static GameSettings.ProductEconomyDescriptor Product(string id, int xp, int level,
        params (ResourceType Type, int Count)[] price) => new()
        {
            Id = id,
            XP = xp,
            PlayerLevel = level,
            Price = [.. price.Select(line => GameSettings.ResourceSet.Create(line.Type, line.Count))],
        };

    private static Template<ResourceView> View(ResourceType type) =>
        new(() => new SceneObject($"{type} view").Add(new ResourceView { Type = type }));

    private static Template<ResourceReceiverCounter> Counter(ResourceIndicatorType type) => new(() =>
    {
        var root = new SceneObject($"{type} counter");
        // The check mark must be added before FindNamed looks for it below, and it starts hidden.
        root.AddChild("Check").Active = false;
        return root.Add(new ResourceReceiverCounter
        {
            Type = type,
            Counter = Label(root, "Count"),
            CheckImage = root.FindNamed("Check"),
            IsCheckEnable = true,
        });
    });

    private static UiText Label(SceneObject parent, string name) =>
        parent.AddChild(name).With(new UiRect()).Add(new UiText());
}
