using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Content.Art.Workers;

/// <summary>The names that drive a worker's animator: its parameters, its states and its clip events.</summary>
public static class WorkerMotion
{
    /// <summary>A float: the worker's ground speed, as the character animator sets it.</summary>
    public const string Speed = CharacterAnimator.Speed;

    /// <summary>A float the machine sets itself: how fast the walk plays for the ground speed.</summary>
    public const string Pace = "Pace";

    /// <summary>A float: how full the worker's bag is, from its storage's fill view; above 0 it carries.</summary>
    public const string Load = ResourceStorageFillView.FillingValue;

    public const string Idle = "Idle";

    public const string Walk = "Walk";

    /// <summary>The upper-body state that leaves the legs' motion to show through.</summary>
    public const string Free = "Free";

    /// <summary>The upper-body state of holding the basket at the chest.</summary>
    public const string Carry = "Carry";

    /// <summary>The upper-body state of one swing of the tool.</summary>
    public const string Work = "Work";

    /// <summary>Sent as a foot lands.</summary>
    public const string StepEvent = CharacterAudioEmitter.StepEvent;

    /// <summary>Sent as the tool strikes.</summary>
    public const string HitEvent = "Hit";

    /// <summary>Faster than this a worker walks rather than stands.</summary>
    public const float MovingSpeed = 0.15f;

    /// <summary>The ground speed at which the walk plays at its own pace.</summary>
    public const float WalkPace = 3;

    /// <summary>A bag fuller than this is carried.</summary>
    public const float CarryingLoad = 0.001f;
}
