using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Caves;
using Quillmoor.Content.Art.Chests;
using Quillmoor.Content.Templates.Chests;
using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.World.Caves;
using Quillmoor.Game.World.Gates;

namespace Quillmoor.Content.Locations.Caves;

/// <summary>
/// What the boss's arena holds besides its rock: the boss's chest, locked until the boss is down, and the way out
/// in the end wall, locked until the chest is opened, with the padlock over it. The arena keeps whether the boss
/// is down and the chest opened across a death in the cave.
/// </summary>
public static class CaveArena
{
    private const float TriggerRadius = 1.3f;
    private const float PadlockHeight = 3.1f;
    private const float PadlockScale = 1.6f;

    // The way out's volume stands this far in front of the opening, and the player comes back this far further.
    private const float TriggerAhead = 1.2f;
    private const float ReturnAhead = 3.5f;

    public static void AddTo(SceneObject arena)
    {
        var chestRoot = arena.AddChild(ChestTemplates.BossChest(includeHomeProduct: true));
        chestRoot.Transform.LocalPosition = CaveChunkPlans.Chest;
        chestRoot.Transform.LocalRotation = Quaternion.FromYaw(180);
        var chest = chestRoot.Require<BossChestResource>();
        var action = chestRoot.FindBelow<BossChestResourceAction>()!;

        var wayOut = arena.AddChild(CaveMouth.Build(island: false));
        wayOut.Transform.LocalPosition = CaveChunkPlans.WayOut;
        var padlock = wayOut.AddChild(Sculpt.Object("Padlock", Padlock.Mesh(), isStatic: false));
        padlock.Transform.LocalPosition = new Vector3(0, PadlockHeight, -0.4f);
        padlock.Transform.LocalScale = new Vector3(PadlockScale);

        var ahead = CaveChunkPlans.WayOut - new Vector3(0, 0, TriggerAhead);
        var volume = arena.AddChild(new SceneObject("Way out volume") { Layer = ObjectLayer.ResourceTrigger });
        volume.Transform.LocalPosition = ahead;
        volume.Add(new SphereHitbox { Radius = TriggerRadius, IsTrigger = true });
        var back = arena.AddChild("Way out return", ahead - new Vector3(0, 0, ReturnAhead)).Transform;
        var trigger = volume.Add(new LevelReloadTrigger { ReturnPose = back });
        wayOut.Add(new CaveGate { Trigger = trigger, ChestAction = action, Lock = padlock, Id = "Cave way out" });
        arena.Add(new CaveBossState { BossChest = chest, BossChestAction = action });
    }
}
