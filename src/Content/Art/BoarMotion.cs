using Quillmoor.Content.Art.Pets;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Content.Art;

/// <summary>The names that drive a boar's animator.</summary>
public static class BoarMotion
{
    /// <summary>A float: the boar's ground speed, as the character animator sets it.</summary>
    public const string Speed = CharacterAnimator.Speed;

    /// <summary>A float the machine sets itself: how fast the trot or the run plays for the speed.</summary>
    public const string Pace = PetMotion.Pace;

    public const string Idle = "Idle";

    public const string Walk = "Walk";

    public const string Run = "Run";

    public const string Death = "Death";

    /// <summary>The trigger that fells the boar: the character action of a death.</summary>
    public static string DeathTrigger => CharacterAnimator.TriggerOf(CharacterAction.Death);

    /// <summary>Faster than this the boar trots.</summary>
    public const float MovingSpeed = 0.2f;

    /// <summary>Faster than this it breaks into a run.</summary>
    public const float RunningSpeed = 2.6f;

    /// <summary>The ground speed at which the run plays at its own pace.</summary>
    public const float RunPace = 4.5f;
}
