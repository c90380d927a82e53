using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Zones;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.Screens.Items;

namespace Quillmoor.Content.Locations.Level;

/// <summary>
/// The armoury on the meadow, between the path and the flag: a stall whose counter opens the items shop from the
/// first moment.
/// </summary>
public static class LevelItemsShop
{
    /// <summary>Where the stall stands, on the meadow's middle cell east of the path, its counter to the beach.</summary>
    public static readonly Vector3 Stall = LandMap.Centre(column: 5, row: 5) + new Vector3(2.25f, 0, 1.0f);

    /// <summary>The spot in front of the counter where the shop opens.</summary>
    public static readonly Vector3 Counter = Stall + new Vector3(0, 0, -1.9f);

    private const float Yaw = 180;
    private const float Scale = 0.7f;
    private const float CounterRadius = 1.3f;

    /// <summary>The counter, for the step that sends the player to buy.</summary>
    public sealed record Places(ItemsShopScreenTrigger Counter);

    public static Places AddTo(Scene scene)
    {
        var placement = new Placement(Armoury.Name, Stall, Yaw, Scale);
        var stall = LocationBuilder.AddThing(scene, placement);
        LevelObstacles.Block(stall, placement);

        var spot = scene.Add(new SceneObject("Armoury counter") { Layer = ObjectLayer.ResourceTrigger });
        spot.Transform.Position = Counter;
        spot.Add(new SphereHitbox { Radius = CounterRadius, IsTrigger = true });
        var counter = spot.Add(new ItemsShopScreenTrigger());
        return new Places(counter);
    }
}
