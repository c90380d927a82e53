using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Content.Screens.Shop;

/// <summary>The spot in front of a trade shop's counter where the shop's screen opens.</summary>
public static class ShopPlace
{
    public const float DefaultRadius = 2.2f;

    /// <summary>
    /// Puts the spot into a scene at a ground point. It buys what the settings list for the main shop; with
    /// <paramref name="openFromStart"/> it does so before the bag has held stone, iron ore or fruit.
    /// </summary>
    public static ShopScreenTrigger AddTo(Scene scene, Vector3 position, float radius = DefaultRadius,
        bool openFromStart = false)
    {
        var spot = scene.Add(new SceneObject("Trade shop spot") { Layer = ObjectLayer.ResourceTrigger });
        spot.Transform.Position = position;
        spot.Add(new SphereHitbox { Radius = radius, IsTrigger = true });
        return spot.Add(new ShopScreenTrigger
        {
            UseMainShopResourceTypesFromSettings = true,
            ForceMultyConverter = openFromStart,
        });
    }
}
