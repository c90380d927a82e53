using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Content.Templates.Offers;

/// <summary>
/// A resource offer spot: a small heap of the resource on the grass, which shows its video button to a player who
/// steps onto it while the offer is due, and spills the offer beside it.
/// </summary>
public static class OfferSpotTemplate
{
    public const float Radius = 1.3f;

    /// <summary>How high over the spot its button floats.</summary>
    public const float ButtonHeight = 2.4f;

    private static readonly (Vector3 Spot, float Yaw)[] Heap =
        [(new(-0.25f, 0, 0.1f), 20), (new(0.28f, 0, -0.05f), -40), (new(0.02f, 0.3f, 0.02f), 75)];

    /// <summary>
    /// Puts a spot of a resource into a scene. Its offers count what goes into the linked store, and wood waits for
    /// the quest step named.
    /// </summary>
    public static ResourceOfferHandler AddTo(Scene scene, ResourceType type, Vector3 position, string linkedStorage,
        string woodTutorial)
    {
        var root = scene.Add(new SceneObject($"{type} offer spot") { Layer = ObjectLayer.ResourceTrigger });
        root.Transform.Position = position;
        root.Add(new SphereHitbox { Radius = Radius, IsTrigger = true });
        var model = ResourceTypeNames.Latin(type);
        foreach (var (spot, yaw) in Heap)
        {
            var piece = Sculpt.Part(root, $"{model} heap", spot, ResourceModels.Mesh(model));
            piece.Transform.LocalRotation = Sculpt.Turn(y: yaw);
        }

        var anchor = root.AddChild("Button anchor", new Vector3(0, ButtonHeight, 0));
        var spill = root.AddChild("Spill", new Vector3(0, 0.3f, -0.9f));
        var linked = root.AddChild("Linked store");
        return root.Add(new ResourceOfferHandler
        {
            ResourceType = type,
            Anchor = anchor.Transform,
            SpawnPoint = spill.Transform,
            LinkededRourceStorage = linked.Add(new ResourceStorage
            {
                EnityId = linked.Add(new EntityId { Id = linkedStorage }),
            }),
            WoodTutorial = woodTutorial,
        });
    }
}
