using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;

namespace Quillmoor.Content.Templates.Production;

/// <summary>
/// The workshops of the distant islands, each turning what grows there into a good: sakura logs into sakura planks,
/// dead wood into dead planks, winter trees into cones, bamboo into tissue and cactus into potion. Each stands whole,
/// fed and emptied at its pads like the home island's workshops, with its machinery and its bar.
/// </summary>
public static class DistantFactories
{
    /// <summary>A distant workshop: its id, which names its stores, its building, and what it turns into what.</summary>
    public sealed record Kind(string Name, BuildingModel Model, ResourceType From, ResourceType To);

    // Stands as the home island's buildings do, in the building's own units.
    private const float Scale = WorkshopPlot.Scale;
    private const float PadsAhead = 1.2f;
    private const float BarHeight = 5.2f;
    private const float BlockedShare = 0.85f;

    public static IReadOnlyList<Kind> All { get; } =
    [
        new("SakuraFactory", SakuraFactory.Model, ResourceType.Sakura, ResourceType.SakuraPlank),
        new("DeadFactory", DeadFactory.Model, ResourceType.Deadtree, ResourceType.DeadPlank),
        new("ConeFactory", ConeFactory.Model, ResourceType.WinterTree, ResourceType.Cone),
        new("BambooTissueFactory", BambooFactory.Model, ResourceType.Bamboo, ResourceType.BambooTissue),
        new("CactusPotionFactory", CactusFactory.Model, ResourceType.Cactus, ResourceType.CactusPotion),
    ];

    /// <summary>Stands a distant workshop whole at a place, its door turned by a heading, and gives its rules.</summary>
    public static ResourceProcessingFactory AddTo(Scene scene, Kind kind, Vector3 position, float yaw)
    {
        var root = scene.Add(kind.Name);
        root.Transform.Place(position, Quaternion.FromYaw(yaw));
        root.Transform.LocalScale = new Vector3(Scale);
        var building = root.AddChild(kind.Model.Build());
        root.Add(new NavObstacle { Size = kind.Model.Footprint * BlockedShare });
        var padsAt = new Vector3(0, 0, (kind.Model.Footprint.Y / 2) + (PadsAhead / Scale));
        return ProductionGear.Workshop(root, kind.Name, kind.From, kind.To, padsAt, BarHeight,
            BuildingMachinery.AddTo(building, kind.Model), BuildingSmoke.AddTo(building, kind.Model));
    }
}
