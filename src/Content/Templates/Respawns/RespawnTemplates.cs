using Quillmoor.Content.Art;
using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Grass;
using Quillmoor.Game.Resources.Respawns;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Content.Templates.Respawns;

/// <summary>
/// What comes and goes on the island: the zones, and in them the holes to dig, the big trees and the spots where
/// shells lie; and what is cut or cleared where it stands, grain and piles of junk.
/// </summary>
public static class RespawnTemplates
{
    private const float HoleReach = 1.3f;
    private const float TrashReach = 1.6f;
    private const float GrainReach = 1.3f;
    private const float BigTreeScale = 1.25f;

    /// <summary>The old giant of the wood, felled with the axe for a big pile of logs.</summary>
    public static EmitterRecipe BigTreeRecipe { get; } = new(BigTreeStages.Model, ResourceType.Wood, UpgradeType.Axe)
    {
        BreakVfx = CustomVfxType.FxLeaves,
        HitVfx = CustomVfxType.FxLeaves,
        HitVfxHeight = 2.5f,
        DialHeight = 5.5f,
        ObstacleRadius = 0.8f,
        Reach = 2.2f,
    };

    /// <summary>A zone marker, known to the save by its id.</summary>
    public static Zone Zone(SceneObject parent, string id)
    {
        var made = parent.AddChild($"Zone {id}");
        return made.Add(new Zone { EnityId = made.Add(new EntityId { Id = id }) });
    }

    /// <summary>A spot of a zone where a hole can be dug, its mound hidden until the zone chooses it.</summary>
    public static ResourceHole Hole(SceneObject parent, Zone zone, string id, Vector3 at, bool sand,
        bool useFirst = false)
    {
        var root = Spot(parent, id, at);
        var model = sand ? DigHoleStages.Sand : DigHoleStages.Earth;
        var hole = root.AddChild(new SceneObject(model.Name) { Active = false, Layer = ObjectLayer.ResourceTrigger });
        var grown = hole.AddChild("Grown");
        grown.Add(new ModelRenderer(model.Base, ArtMaterials.Lit));
        var parts = model.Parts.Select(part =>
            Sculpt.Part(grown, part.Name, part.Centre, part.Mesh).Add(new EmitterPart { UsePartSpawnPosition = false }))
            .ToList();
        hole.Add(new SphereHitbox { Radius = HoleReach, IsTrigger = true });
        var emitter = hole.Add(new ResourceHoleEmitter
        {
            UpgradeType = UpgradeType.Shovel,
            Parts = parts,
            Root = grown.Transform,
            ShakeRoot = grown.Transform,
            VfxType = CustomVfxType.FxMassifDirt,
        });
        return root.Add(new ResourceHole
        {
            EnityId = root.Add(new EntityId { Id = id }),
            HoleEmitter = emitter,
            Zone = zone,
            UseFirst = useFirst,
        });
    }

    /// <summary>A spot of a zone where a big tree can stand, the tree hidden until the zone chooses it.</summary>
    public static BigTree BigTree(SceneObject parent, Zone zone, string id, Vector3 at, float yaw)
    {
        var root = Spot(parent, id, at);
        var tree = EmitterKit.Build(BigTreeRecipe);
        tree.SceneObject.Active = false;
        tree.Transform.LocalScale = new Vector3(BigTreeScale);
        tree.Transform.LocalRotation = Quaternion.FromYaw(yaw);
        root.AddChild(tree.SceneObject);
        return root.Add(new BigTree { EnityId = root.Add(new EntityId { Id = id }), Emitter = tree, Zone = zone });
    }

    /// <summary>A spot of a zone on the sand where a shell can lie.</summary>
    public static ResourceSpawnPoint ShellSpot(SceneObject parent, Zone zone, string id, Vector3 at)
    {
        var root = Spot(parent, id, at);
        return root.Add(new ResourceSpawnPoint { EnityId = root.Add(new EntityId { Id = id }), Zone = zone });
    }

    /// <summary>A square of grain to reap with the sickle; it bends round whoever walks through it.</summary>
    public static GrassResourceEmitter Grain(SceneObject parent, Vector3 at, int variant)
    {
        var root = parent.AddChild(new SceneObject("Grain") { Layer = ObjectLayer.ResourceTrigger, Tag = "Grass" });
        root.Transform.LocalPosition = at;
        root.Transform.LocalRotation = Quaternion.FromYaw(variant * 90);
        root.Add(new ModelRenderer(GrainPatch.Bed, ArtMaterials.Lit) { IsStatic = true });
        var blades = new List<Transform>();
        var clump = 0;
        foreach (var foot in GrainPatch.Feet())
        {
            var made = Sculpt.Part(root, $"Clump {clump}", foot, GrainPatch.Clump(variant + clump));
            made.Transform.LocalRotation = Quaternion.FromYaw(clump++ * 47);
            blades.Add(made.Transform);
        }

        root.Add(new SphereHitbox { Radius = GrainReach, IsTrigger = true });
        return root.Add(new GrassResourceEmitter
        {
            Type = ResourceType.Grain,
            UpgradeType = UpgradeType.Sickle,
            VfxType = CustomVfxType.FxCrop,
            Look = root.Add(new GrassLook { Blades = blades, Radius = GrainPatch.Size / 2 }),
        });
    }

    /// <summary>A heap of junk that the hero clears by hand as it passes, for good.</summary>
    public static TrashResourceEmitter Trash(SceneObject parent, Vector3 at, float yaw)
    {
        var root = parent.AddChild(new SceneObject("Trash pile") { Layer = ObjectLayer.ResourceTrigger });
        root.Transform.LocalPosition = at;
        root.Transform.LocalRotation = Quaternion.FromYaw(yaw);
        var pile = root.AddChild("Pile");
        foreach (var (name, mesh, place, turn) in TrashPile.Pieces)
        {
            Sculpt.Part(pile, name, place, mesh).Transform.LocalRotation = Quaternion.FromYaw(turn);
        }

        root.Add(new SphereHitbox { Radius = TrashReach, IsTrigger = true });
        return root.Add(new TrashResourceEmitter
        {
            UpgradeType = UpgradeType.None,
            Root = pile.Transform,
            NeverRevives = true,
            Obstacle = root.Add(new NavObstacle { Shape = NavObstacleShape.Circle, Radius = 0.45f }),
        });
    }

    private static SceneObject Spot(SceneObject parent, string id, Vector3 at)
    {
        var root = parent.AddChild(id);
        root.Transform.LocalPosition = at;
        return root;
    }
}
