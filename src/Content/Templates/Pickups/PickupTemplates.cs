using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources;
using Quillmoor.Game.Resources.Motions;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Templates.Pickups;

/// <summary>
/// The pickup of every resource: its model under a visible root that hops, thrown out on an arc by default and
/// popping in place with the alternative motion; and the factory that pools them, for a location to stand up.
/// </summary>
public static class PickupTemplates
{
    /// <summary>Pickups rest tilted a little, so that a pile of them does not look stamped out.</summary>
    private const float RestingTilt = 12;

    private const float PickupRadius = 0.3f;

    public static IReadOnlyList<Template<Resource>> Resources { get; } =
        [.. ResourceTypeNames.All.Select(Of)];

    /// <summary>A resource factory holding every pickup, to be put in a location's scene.</summary>
    /// <summary>
    /// Every pickup's factory, stocked with what comes in bursts: a coin chest spills some forty coins, and felled
    /// trees and broken rocks throw a dozen pieces or more at a time.
    /// </summary>
    public static ResourceFactory Factory() => new()
    {
        Templates = Resources,
        Stock = [(ResourceType.Money, 48), (ResourceType.Wood, 24), (ResourceType.Stone, 16)],
    };

    public static Template<Resource> Of(ResourceType type) => new(() => Build(type));

    private static Resource Build(ResourceType type)
    {
        var name = ResourceTypeNames.Latin(type);
        // A body of its own, so that characters' pickup zones notice it come and go.
        var root = new SceneObject($"{name} pickup") { Layer = ObjectLayer.Resource };
        root.Add(new SphereHitbox { Radius = PickupRadius });
        var mesh = root.AddChild("Mesh");
        mesh.Add(new ModelRenderer(ResourceModels.Mesh(name), ArtMaterials.Lit));
        var thrown = root.Add(new CurvedDropResourceBehaviour
        {
            Mesh = mesh.Transform,
            MeshRotationAxis = Vector3.UnitX,
            MeshRotationAngle = RestingTilt,
            TargetHeight = 0.1f,
            TopHeight = 2.2f,
            FallDistance = 1.6f,
            Time = 0.6f,
            CollectDelay = 0.15f,
            LandingVfx = CustomVfxType.None,
        });
        var popped = root.Add(new BounceResourceBehaviour { Mesh = mesh.Transform });
        return root.Add(new Resource
        {
            Type = type,
            MeshRoot = mesh.Transform,
            ResourceBehaviour = thrown,
            AlternativeResourceBehaviour = popped,
        });
    }
}
