/*
 * Builds the world in which offer tests run and gives them short ways to act in it. The
 * constructor opens preferences in memory, registers one settings object and adds the pickup
 * factory, the two button factories and the player's collector to the lasting stage. A test then
 * writes to Save, places a spot or a cart, begins an interaction with Collector and answers the
 * resulting button through Watch. Results are read back from the factories' active products and
 * from Save, which are reached through static instances, so the constructor has to run before any
 * of them is used.
 */
using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using PlumoTools.Ui.Values;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Motions;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Tests.Resources.Offers;

/// <summary>
/// A headless run with offers of wood and stone (30 units, after 10 gathered, while the bag holds under 20, then
/// three minutes' rest), a stone pack "pack_stone" of 15 with a minute's cooldown, pickups of both, both button
/// factories and a player's collector whose bag holds 100.
/// </summary>
public abstract class OfferRun : IDisposable
{
    /// <summary>
    /// The player's collector and a spot's linked storage both carry this id, so a test that
    /// changes the stock under Bag changes what the spot sees as well.
    /// </summary>
    protected const string Bag = ResourceStorage.PlayerStorageName;
    protected const string PackId = "pack_stone";
    /// <summary>
    /// In seconds, like Cooldown. Both go into the settings and into the tests' sums, so changing
    /// one moves the limits the tests compute from it, but not waits written as plain numbers.
    /// </summary>
    protected const int Rest = 180;
    protected const int Cooldown = 60;

    /// <param name="packsEnabled">The master switch of packs.</param>
    /// <param name="disabledIds">Packs switched off by id.</param>
    /// <param name="disabledTypes">Packs switched off by resource.</param>
    protected OfferRun(bool packsEnabled = true, string[]? disabledIds = null, ResourceType[]? disabledTypes = null)
    {
        Host = new HeadlessHost();
        // A new memory file system for each run keeps saved values off the disk and out of the
        // next test.
        Preferences.Open(new MemoryFileSystem(), folder: "");
        // A switch list left null becomes an empty list, which switches nothing off. Wood and
        // stone both have an offer, but only stone has a pack, and other resources have neither.
        Settings = new GameSettings
        {
            ResourcePackOfferEnabled = packsEnabled,
            ResourcePackOfferDisabled = disabledIds ?? [],
            ResourcePackOfferDisalbleTypes = disabledTypes ?? [],
            ResourceOfferConfigs = [Offer(ResourceType.Wood), Offer(ResourceType.Stone)],
            ResourcePackOfferConfigs = [new() { Id = PackId, Type = ResourceType.Stone, ResourceOfferAmount = 15 }],
            ResourcePackOfferCooldown = Cooldown,
        };
        // The factory returns the instance held in Settings, not a new one, so a test and the code
        // under test look at the same object.
        Assets.Register(GameSettings.AssetName, () => Settings);
        Settings.InstallSaveRules();
        // The limit lies well above the 20 units at which offers stop, so a test can fill the bag
        // to that mark without running into the limit.
        Save.SetResourcesLimit(Bag, 100);
        Stage.Lasting.Add(new ResourceFactory { Templates = [Pile(ResourceType.Wood), Pile(ResourceType.Stone)] });
        Stage.Lasting.Add(new ResourceOfferButtonFactory
        {
            Template = new(() =>
        {
            // Built inside the template's function, so each call makes a separate tree and no two
            // buttons share a label or a video module.
            var parts = Parts("Offer button");
            return parts.Root.Add(new ResourceOfferButton
            {
                Rect = parts.Rect,
                CanvasGroup = parts.Group,
                Icon = parts.Icon,
                Text = parts.Text,
                RewardedButton = parts.Video,
            });
        })
        });
        Stage.Lasting.Add(new ResourcePackOfferButtonFactory
        {
            Template = new(() =>
            {
                var parts = Parts("Pack button");
                return parts.Root.Add(new ResourcePackOfferButton
                {
                    Rect = parts.Rect,
                    CanvasGroup = parts.Group,
                    Icon = parts.Icon,
                    Text = parts.Text,
                    RewardedButton = parts.Video,
                });
            }),
        });
        var holder = Stage.Lasting.Add(new SceneObject("Player"));
        // The innermost call runs first: the id is added to the holder, then the storage that
        // refers to it, then the collector. Each component therefore has its references set before
        // it is added.
        Collector = holder.Add(new ResourceCollector
        {
            ResourceStorage = holder.Add(new ResourceStorage { EnityId = holder.Add(new EntityId { Id = Bag }) }),
        });
    }

    protected HeadlessHost Host { get; }

    protected GameSettings Settings { get; }

    protected ResourceCollector Collector { get; }

    /// <summary>
    /// Read anew at each use. The null-forgiving mark checks nothing at run time, so a missing
    /// instance shows up as a null reference in the test that asks.
    /// </summary>
    protected static GameSaveData Save => GameSaveData.Instance!;

    /// <summary>
    /// Counts buttons across all spots, so a test with several spots tells them apart by each
    /// handler's own Button.
    /// </summary>
    protected static IReadOnlyList<ResourceOfferButton> OfferButtons => ResourceOfferButtonFactory.Instance!.ActiveProducts;

    protected static IReadOnlyList<ResourcePackOfferButton> PackButtons =>
        ResourcePackOfferButtonFactory.Instance!.ActiveProducts;

    protected static IReadOnlyList<Resource> Spilled => ResourceFactory.Instance!.ActiveProducts;

    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it afterwards, so each case
    /// starts with its own host.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A spot of a resource linked to the bag, unless told otherwise past its first half second.</summary>
    protected ResourceOfferHandler Spot(ResourceType type, string woodTutorial = "PurchaseHome", bool settle = true)
    {
        var root = Stage.Lasting.Add(new SceneObject($"{type} spot"));
        var linked = root.AddChild("Linked");
        var spot = root.Add(new ResourceOfferHandler
        {
            ResourceType = type,
            LinkededRourceStorage = linked.Add(new ResourceStorage
            {
                EnityId = linked.Add(new EntityId { Id = Bag }),
            }),
            WoodTutorial = woodTutorial,
        });
        // An offer is not available during a spot's first half second: 0.6 s passes that mark,
        // while 0.1 s stays inside it for the test of a spot just created.
        Host.Run(seconds: settle ? 0.6f : 0.1f);
        return spot;
    }

    /// <summary>A cart of the stone pack, with a load for stone and one for wood, past its first half second.</summary>
    protected ResourcePackOfferHandler Cart()
    {
        var root = Stage.Lasting.Add(new SceneObject("Cart"));
        var cart = root.AddChild("View");
        // The child names matter: the handler leaves active the load whose name ends in its own
        // resource. For this stone pack, PackOffer_Stone stays on and PackOffer_Wood goes off.
        cart.AddChild("PackOffer_Stone");
        cart.AddChild("PackOffer_Wood");
        var obstacle = cart.AddChild("Obstacle");
        var label = root.AddChild("Label").With(new UiRect(), new UiGroup());
        // The id picks the pack's entry in the settings, and with it the resource and the 15 units
        // shown on the label; the handler is given neither directly.
        var handler = root.Add(new ResourcePackOfferHandler
        {
            ViewBase = cart.Transform,
            EnityId = root.Add(new EntityId { Id = PackId }),
            OfferAmountText = label.Add(new UIIntTextValue { Text = label.Add(new UiText()) }),
            BoxCollider = cart.Add(new BoxHitbox()),
            NavMeshObstacle = obstacle,
        });
        Host.Run(seconds: 0.6f);
        return handler;
    }

    /// <summary>
    /// Works for both kinds of offer button, as both templates above put a VideoButton in
    /// RewardedButton. A button built elsewhere with another module would fail at the cast.
    /// </summary>
    protected static void Watch(OfferButton button, bool watched = true) =>
        ((VideoButton)button.RewardedButton).Answer(watched);

    private static GameSettings.ResourceOfferConfig Offer(ResourceType type) => new()
    {
        Type = type,
        ResourceOfferAmount = 30,
        ResourceOfferAvailableAfterAmount = 10,
        ResourceOfferMaxAmountInBag = 20,
        ResourceOfferTime = Rest,
    };

    /// <summary>
    /// Gives both button templates the same tree. The press and its video module sit on a child,
    /// while the rect, group, icon and label sit on the root that the template returns.
    /// </summary>
    private static ButtonParts Parts(string name)
    {
        var root = new SceneObject(name).With(new UiRect());
        var press = root.AddChild("Video").With(new UiRect(), new UiImage());
        var video = press.Add(new VideoButton());
        press.Add(new PlumoButton());
        return new ButtonParts(root, root.Require<UiRect>(), root.Add(new UiGroup()), root.Add(new UiImage()),
            root.Add(new UiText()), video);
    }

    /// <summary>
    /// Sets no amount: the units in a pickup are decided when it is spilled, which is why the tests
    /// add up Amount instead of counting pickups.
    /// </summary>
    private static Template<Resource> Pile(ResourceType type) => new(() =>
    {
        var root = new SceneObject(type.ToString());
        var mesh = root.AddChild("Mesh");
        var builder = new ShapeBuilder();
        builder.BevelledBox(Vector3.Zero, Vector3.One, bevel: 0, Color.White);
        mesh.Add(new ModelRenderer(builder.ToMesh(type.ToString()), new Material(type.ToString())));
        var behaviour = root.Add(new DropDownResourceBehaviour { Mesh = mesh.Transform });
        return root.Add(new Resource { Type = type, MeshRoot = mesh.Transform, ResourceBehaviour = behaviour });
    });

    private sealed record ButtonParts(SceneObject Root, UiRect Rect, UiGroup Group, UiImage Icon, UiText Text,
        VideoButton Video);

    /// <summary>
    /// Answer calls the inherited completion method directly, so the button reacts within the call,
    /// with no ad shown and no frame run. Tests can check the outcome on the next line.
    /// </summary>
    private sealed class VideoButton : RewardedVideoButtonModule
    {
        public void Answer(bool watched) => OnAdImpressionComplete(new Result(watched));

        private sealed record Result(bool IsWatched) : IAdsImpressionResult
        {
            /// <summary>
            /// Derived from IsWatched, so the code and the flag cannot contradict each other.
            /// </summary>
            public AdsImpressionResultCode ResultCode =>
                IsWatched ? AdsImpressionResultCode.Ok : AdsImpressionResultCode.Failed;
        }
    }
}
