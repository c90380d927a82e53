using Quillmoor.Content.Art.Chests;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.Resources.Motions;

namespace Quillmoor.Content.Templates.Chests;

/// <summary>
/// The chests as pickups: each is thrown out of the tree or rock that dropped it and lands on the ground, opens its
/// lid where it lies when the hero walks into it, and shrinks away. Chests dropped by chance wait only a while.
/// </summary>
public static class ChestTemplates
{
    /// <summary>Seconds a chest dropped by a hit waits for the hero before it shrinks away.</summary>
    public const float ChanceChestLifetime = 30;

    private const float PickupRadius = 0.6f;

    public static IReadOnlyList<Template<OfferResource>> Pickups { get; } =
    [
        new(() => Tool()),
        new(() => Build(OfferResourceType.Gold, ChestModels.Gold, new GoldOfferResourceAction(), ChanceChestLifetime)),
        new(() => Build(OfferResourceType.Chest, ChestModels.Coins, new ChestOfferResourceAction(),
            ChanceChestLifetime)),
        new(() => Build(OfferResourceType.HomeProductChest, ChestModels.HomeProduct,
            new HomeProductOfferResourceAction(), lifetime: -1)),
    ];

    /// <summary>The chest factory a location stands up, so that its emitters and unlocks can lay chests down.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add("Chest factory").Add(new OfferResourceFactory { Templates = Pickups });

        // A chest dropped by chance may be the first of its kind: its meshes are shaped now, with the location, and
        // not in the middle of the hit that drops it.
        foreach (var style in (ReadOnlySpan<ChestStyle>)[ChestModels.Tool, ChestModels.Gold, ChestModels.Coins])
        {
            ChestModel.BodyMesh(style);
            ChestModel.LidMesh(style);
            if (style.Hoard)
            {
                ChestModel.HoardMesh(style);
            }
        }

        foreach (var (tool, _) in GoldenTools.Offered)
        {
            GoldenTools.Mesh(tool);
        }
    }

    /// <summary>
    /// A cave's boss chest: locked until the boss is dead, then opened once where it stands, giving the boss's
    /// loot and opening the way out. It stays open.
    /// </summary>
    public static SceneObject BossChest(bool includeHomeProduct)
    {
        var action = new BossChestResourceAction { IncludeHomeProduct = includeHomeProduct };
        var chest = Build(OfferResourceType.Chest, ChestModels.Boss, action, lifetime: -1, destroyAfterOpening: false);
        var root = new SceneObject("Boss chest");
        root.AddChild(chest.SceneObject);
        root.Add(new BossChestResource { OfferResource = chest, LockCanvas = Lock(chest.SceneObject) });
        return root;
    }

    private static OfferResource Tool()
    {
        var views = new List<ViewContainer>();
        var action = new ToolOfferResourceAction { ViewContainers = views };
        var chest = Build(OfferResourceType.Tool, ChestModels.Tool, action, ChanceChestLifetime);
        var frame = chest.SceneObject.FindNamed("Frame")!;
        foreach (var (type, _) in GoldenTools.Offered)
        {
            var view = frame.AddChild(ChestModels.ToolOver(GoldenTools.Build(type)));
            view.Active = false;
            views.Add(new ViewContainer(type, view));
        }

        return chest;
    }

    private static OfferResource Build(OfferResourceType type, ChestStyle style, BaseOfferResourceAction action,
        float lifetime, bool destroyAfterOpening = true)
    {
        var root = ChestModel.Build(style);
        root.Layer = ObjectLayer.Resource;

        // A body of its own, so that the hero's pickup zone notices it.
        root.Add(new SphereHitbox { Radius = PickupRadius * style.Scale, Center = new Vector3(0, PickupRadius, 0) });
        var visual = root.FindNamed("Visual")!.Transform;
        var lid = root.FindNamed("Lid")!.Transform;
        root.Add(action);
        var opening = root.Add(new ChestResourceCollectAction
        {
            Mesh = visual,
            Cover = lid,
            Hoard = root.FindNamed("Hoard"),
            DestroyAfterOpening = destroyAfterOpening,
        });
        var thrown = root.Add(new CurvedDropResourceBehaviour
        {
            Mesh = visual,
            TargetHeight = 0,
            TopHeight = 2.4f,
            FallDistance = 2.2f,
            Time = 0.7f,
            CollectDelay = 0.3f,
            FallOneZDirection = true,
        });
        return root.Add(new OfferResource
        {
            Type = type,
            MeshRoot = visual,
            OfferResourceAction = action,
            CustomCollectAction = opening,
            ResourceBehaviour = thrown,
            Lifetime = lifetime,
        });
    }

    // A padlock over the boss chest, taken away once the boss is dead.
    private static SceneObject Lock(SceneObject chest)
    {
        var padlock = chest.FindNamed("Frame")!.AddChild("Lock", new Vector3(0, ChestModel.BodyHeight, 0.45f));
        padlock.AddChild(Art.Sculpt.Object("Shackle", Padlock.Mesh(), isStatic: false));
        return padlock;
    }
}
