using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Content.Art.Clips;

/// <summary>The names the game uses to drive the hero's animator: parameters, triggers, states and clip events.</summary>
public static class HeroMotion
{
    /// <summary>A float: the hero's ground speed in units a second, as the character animator sets it.</summary>
    public const string Speed = CharacterAnimator.Speed;

    /// <summary>A float the machine sets itself: how fast the run plays, from <see cref="StridePace"/>.</summary>
    public const string Pace = "Pace";

    /// <summary>A trigger, and the upper-body state it plays: one swing of the tool.</summary>
    public const string Chop = "Chop";

    /// <summary>The upper-body state of a side chop with the axe, which the axe's action plays.</summary>
    public const string AxeSwing = "Axe swing";

    /// <summary>The upper-body state of an overhead blow with the pickaxe, which the pickaxe's action plays.</summary>
    public const string PickaxeSwing = "Pickaxe swing";

    /// <summary>The upper-body state of a low sweep with the sickle, which the sickle's action plays.</summary>
    public const string SickleSwing = "Sickle swing";

    public const string ShovelDig = "Shovel dig";

    /// <summary>
    /// A float the collector sets: its hits a second, which the tools' swings play at, one swing to a hit.
    /// </summary>
    public const string SwingRate = ResourceCollector.CollectIntervalParameter;

    /// <summary>A trigger, and the upper-body state it plays: a squash as something is picked up.</summary>
    public const string Collect = "Collect";

    /// <summary>A trigger, and the state it plays: a happy jump.</summary>
    public const string Cheer = "Cheer";

    public const string Idle = "Idle";

    /// <summary>The base state that blends a jog into a run by <see cref="Speed"/>.</summary>
    public const string Move = "Move";

    /// <summary>The upper-body state that leaves the base layer to show through.</summary>
    public const string Free = "Free";

    /// <summary>The state the hero lies in when it first arrives, as the character animator jumps to it.</summary>
    public const string ArrivalPose = CharacterAnimator.ArrivalPose;

    /// <summary>The state of getting up from the arrival pose.</summary>
    public const string RiseUpState = "Rise up";

    /// <summary>The state of standing dazed after getting up, until the daze is broken.</summary>
    public const string Dazed = "Dazed";

    /// <summary>The state of shaking the daze off, which runs or stands on.</summary>
    public const string ShakeOff = "Shake off";

    /// <summary>The upper-body state of a sword's slash, which the sword's action plays.</summary>
    public const string SwordSwing = "Sword swing";

    /// <summary>The base state of a whirl with the blade held out, which the super attack plays.</summary>
    public const string SpinAttack = "Spin attack";

    /// <summary>The upper-body state of drawing and loosing the bow.</summary>
    public const string BowShot = "Bow shot";

    /// <summary>The upper-body state of a shot from the crossbow.</summary>
    public const string CrossbowShot = "Crossbow shot";

    /// <summary>The upper-body state of a net flying from the hunting tool.</summary>
    public const string HuntShot = "Hunt shot";

    /// <summary>The upper-body state of a jab with the bare fist.</summary>
    public const string Punch = "Punch";

    /// <summary>The upper-body state of a jolt at a hit taken.</summary>
    public const string Flinch = "Flinch";

    /// <summary>The base state of falling down and lying still, held until the revive's walking action.</summary>
    public const string Death = "Death";

    /// <summary>A bool the machine sets itself while the hero lies dead, which keeps other motions from waking it.</summary>
    public const string Dead = "Dead";

    /// <summary>The carry state that leaves the arms to the layers below.</summary>
    public const string HandsFree = "Hands free";

    /// <summary>The carry state of a sword or bow held ready.</summary>
    public const string SwordCarry = "Sword carry";

    /// <summary>The carry state of a crossbow held across the chest.</summary>
    public const string CrossbowCarry = "Crossbow carry";

    /// <summary>The carry state of the hunting tool raised and aimed, near an animal.</summary>
    public const string HuntingAim = "Hunting aim";

    /// <summary>Sent as a foot lands; the character's audio emitter hears it.</summary>
    public const string StepEvent = CharacterAudioEmitter.StepEvent;

    /// <summary>Sent as the tool or weapon strikes, and as a shot leaves.</summary>
    public const string HitEvent = "Hit";

    /// <summary>Faster than this, the hero moves rather than stands.</summary>
    public const float MovingSpeed = 0.1f;

    /// <summary>The speed at which the run is a gentle jog.</summary>
    public const float JogSpeed = 1.5f;

    /// <summary>The speed at which the run is full.</summary>
    public const float RunSpeed = 5;

    /// <summary>The index of the layer that holds a weapon ready in the arms, under the upper body's motions.</summary>
    public const int CarryLayer = 1;

    /// <summary>The index of the upper-body layer, for its weight.</summary>
    public const int UpperLayer = 2;

    /// <summary>The trigger that a character action sets on the hero.</summary>
    public static string Action(CharacterAction action) => CharacterAnimator.TriggerOf(action);
}
