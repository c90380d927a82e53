using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Equipment;
using Quillmoor.Content.Settings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Motions;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Templates.Pickups;

/// <summary>
/// What an unlocked upgrade drops at the hero's feet: the axe, pickaxe, shovel or fishing rod, and the first
/// sword, and every other piece of equipment that a hole turns up. Each pops up where it lands with a puff, a tool
/// stood on a slant to show its head, until the hero walks over it.
/// </summary>
public static class UnlockPickupTemplates
{
    private const float PickupRadius = 0.5f;
    private const float Scale = 0.8f;

    /// <summary>A tilt that stands the tool on a slant, head up, as the icons show it.</summary>
    private const float Slant = 55;

    private static readonly (UpgradeType Type, Func<Mesh> Mesh)[] Tools =
    [
        (UpgradeType.Axe, Axe.Mesh), (UpgradeType.Pickaxe, Pickaxe.Mesh), (UpgradeType.Shovel, Shovel.Mesh),
        (UpgradeType.FishingRod, FishingRod.Mesh),
    ];

    public static IReadOnlyList<Template<ToolResource>> ToolPickups { get; } =
        [.. Tools.Select(tool => new Template<ToolResource>(() => BuildTool(tool.Type, tool.Mesh())))];

    /// <summary>Every piece of equipment, as the first sword and the holes drop them.</summary>
    public static IReadOnlyList<Template<InventoryResource>> ItemPickups { get; } =
        [.. ItemModels.Ids.Select(id => new Template<InventoryResource>(() => BuildItem(id)))];

    /// <summary>
    /// Stands up the factories of these pickups in a location, so that the upgrades unlocked there drop them; a
    /// location without them drops nothing.
    /// </summary>
    public static void AddTo(Scene scene)
    {
        scene.Add("Tool pickup factory").Add(new ToolResourceFactory { Templates = ToolPickups });
        scene.Add("Item pickup factory").Add(new InventoryResourceFactory { Templates = ItemPickups });
    }

    private static ToolResource BuildTool(UpgradeType type, Mesh mesh)
    {
        var (root, model, motion) = Build($"{type} pickup", mesh);
        return root.Add(new ToolResource { Type = type, MeshRoot = model, ResourceBehaviour = motion });
    }

    // An item stands upright on its own, so it is not slanted as a tool is.
    private static InventoryResource BuildItem(string id)
    {
        var (root, model, motion) = Build($"{id} pickup", mesh: null);
        var held = model.SceneObject.FindNamed("Model")!;
        held.Transform.LocalRotation = Quaternion.Identity;
        held.Transform.LocalPosition = Vector3.Zero;
        held.AddChild(ItemModels.Build(id));
        return root.Add(new InventoryResource { Type = id, MeshRoot = model, ResourceBehaviour = motion });
    }

    private static (SceneObject Root, Transform Mesh, ResourceBehaviour Motion) Build(string name, Mesh? mesh)
    {
        // A body of its own, so that the hero's pickup zone notices it.
        var root = new SceneObject(name) { Layer = ObjectLayer.Resource };
        root.Add(new SphereHitbox { Radius = PickupRadius });
        var model = root.AddChild("Mesh");
        var held = model.AddChild("Model");
        held.Transform.LocalScale = new Vector3(Scale);
        held.Transform.LocalRotation = Quaternion.FromAngles(0, 0, -Slant);
        held.Transform.LocalPosition = new Vector3(0.35f, 0.05f, 0);
        if (mesh is not null)
        {
            held.Add(new ModelRenderer(mesh, ArtMaterials.Lit));
        }

        var motion = root.Add(new BounceResourceBehaviour { Mesh = model.Transform });
        return (root, model.Transform, motion);
    }
}
