/*
 * Adds an object with a sphere trigger and the UpgradeScreenTrigger to a scene, and returns the
 * trigger component for the caller to use.
 */
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Screens.Upgrades;

namespace Quillmoor.Content.Screens.Upgrades;

/// <summary>The spot by the house's door where the upgrade screen opens.</summary>
public static class UpgradePlace
{
    public const float DefaultRadius = 2.2f;

    public static UpgradeScreenTrigger AddTo(Scene scene, Vector3 position, float radius = DefaultRadius)
    {
        // The layer and IsTrigger go together: the sphere is there to detect, not to block
        // movement.
        var spot = scene.Add(new SceneObject("Upgrade spot") { Layer = ObjectLayer.ResourceTrigger });
        spot.Transform.Position = position;
        spot.Add(new SphereHitbox { Radius = radius, IsTrigger = true });
        return spot.Add(new UpgradeScreenTrigger());
    }
}
