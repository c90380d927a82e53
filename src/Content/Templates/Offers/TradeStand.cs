using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Art.Trade;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Screens.Change;
using Quillmoor.Game.Screens.Container;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Content.Templates.Offers;

/// <summary>
/// The stands of trade that open a screen while the player is at them: the exchange, the player's chest and the
/// black market. Each is its model, solid to walkers, in a zone a little wider than it.
/// </summary>
public static class TradeStand
{
    // The zone reaches this far past the model's half depth, so that a player at its front is in it.
    private const float ZoneReach = 1.1f;

    // Walkers keep off most of the model's ground, but for its rim.
    private const float BlockedShare = 0.8f;

    /// <summary>What the exchange takes and pays: raw goods from the bag for diamonds.</summary>
    public static readonly ResourceType[] ExchangeTakes =
    [
        ResourceType.Wood, ResourceType.Stone, ResourceType.IronOre, ResourceType.Fruit, ResourceType.Vegetable,
        ResourceType.Gold,
    ];

    public static ChangeScreenTrigger AddExchange(Scene scene, Vector3 position, float yaw) =>
        Stand(scene, ConverterStand.Model, position, yaw).Add(new ChangeScreenTrigger
        {
            ResourceTypes = ExchangeTakes,
            ResourceTypeToConvert = ResourceType.Diamond,
        });

    /// <summary>The chest, its lid swung up while the player stands at it.</summary>
    public static PlayerContainer AddChest(Scene scene, Vector3 position, float yaw)
    {
        var root = Stand(scene, ChestStand.Model, position, yaw, isStatic: false);
        root.Add(new ContainerHandler { ContainerHandlerBase = root });
        var animator = ChestLidMachine.Rig(root, root.FindNamed(ChestStand.Model.Name)!);
        return root.Add(new PlayerContainer
        {
            Animator = animator,
            ResourceStorage = root.Add(new ResourceStorage
            {
                EnityId = root.Add(new EntityId { Id = ResourceStorage.ContainerStorageName }),
            }),
        });
    }

    public static BlackMarketScreenTrigger AddBlackMarket(Scene scene, Vector3 position, float yaw) =>
        Stand(scene, BlackMarketStall.Model, position, yaw).Add(new BlackMarketScreenTrigger());

    private static SceneObject Stand(Scene scene, BuildingModel model, Vector3 position, float yaw,
        bool isStatic = true)
    {
        var root = scene.Add(new SceneObject($"{model.Name} stand") { Layer = ObjectLayer.ResourceTrigger });
        root.Transform.Place(position, Quaternion.FromYaw(yaw));
        var radius = MathF.Max(model.Footprint.X, model.Footprint.Y) / 2 + ZoneReach;
        root.Add(new SphereHitbox { Radius = radius, IsTrigger = true });
        var building = root.AddChild(model.Build(isStatic));
        building.Add(new NavObstacle { Size = model.Footprint * BlockedShare });
        return root;
    }
}
