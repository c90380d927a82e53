using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The names that drive an enemy's animator: its parameters, its triggers, its states and the event of a blow.
/// The game's character actions for a hurt, a death and a super attack set the same states as the triggers here.
/// </summary>
public static class EnemyMotion
{
    /// <summary>A float: the enemy's ground speed in units a second.</summary>
    public const string Speed = CharacterAnimator.Speed;

    /// <summary>A float the machine sets itself: how fast the walk plays, the speed over the enemy's own pace.</summary>
    public const string Pace = "Pace";

    /// <summary>A float: how fast the death plays; a body laid out at once sets it high.</summary>
    public const string DeathSpeed = "DeathSpeed";

    /// <summary>A float: how fast the wind-up plays, so that a boss can stretch it over the time it holds still.</summary>
    public const string StartDelaySpeed = "StartDelaySpeed";

    /// <summary>A trigger: one ordinary attack, with a <see cref="Strike"/> as the blow lands or the shot leaves.</summary>
    public const string Attack = "Attack";

    /// <summary>A trigger: recoil from a blow. Attacks and super attacks are not broken off by one.</summary>
    public const string Hit = "Hit";

    /// <summary>A trigger: fall and lie still.</summary>
    public const string Die = "Die";

    /// <summary>A trigger: the wind-up of a super attack, which goes on into <see cref="Super"/> when it ends.</summary>
    public const string Charge = "Charge";

    /// <summary>A trigger: the super attack itself, straight away.</summary>
    public const string Super = "Super";

    public const string Idle = "Idle";

    public const string Walk = "Walk";

    public const string Death = "Death";

    /// <summary>The clip event sent as a blow lands or a bullet leaves the muzzle.</summary>
    public const string Strike = "Strike";

    /// <summary>The name of the wind-up's clip, by which a boss finds how long it lasts.</summary>
    public const string ChargeClip = "Attack_Super_Start";

    /// <summary>Below this speed the enemy stands; above it, it walks.</summary>
    public const float MovingSpeed = 0.2f;

    /// <summary>The character actions that play a state of the machine as its own trigger does.</summary>
    public static IReadOnlyList<(CharacterAction Action, string Trigger)> Actions { get; } =
    [
        (CharacterAction.TakeDamage, Hit),
        (CharacterAction.Death, Die),
        (CharacterAction.SuperAttack, Charge),
    ];

    /// <summary>The trigger that a character action sets.</summary>
    public static string Action(CharacterAction action) => CharacterAnimator.TriggerOf(action);

    /// <summary>Every state, in the order a fight goes.</summary>
    public static IReadOnlyList<string> States { get; } = [Idle, Walk, Attack, Hit, Charge, Super, Death];

    /// <summary>The clip of a state in a machine.</summary>
    public static Clip ClipOf(StateMachine machine, string state) =>
        machine.Base.Find(state)?.Clip ?? throw new KeyNotFoundException($"No enemy state '{state}'.");
}
