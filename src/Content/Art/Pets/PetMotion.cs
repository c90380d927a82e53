using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Content.Art.Pets;

/// <summary>The names that drive a pet's animator: its parameters, its states and the event of a footfall.</summary>
public static class PetMotion
{
    /// <summary>A float: the pet's measured ground speed in units a second.</summary>
    public const string Speed = "Speed";

    /// <summary>A trigger: lie down and sleep until <see cref="Ready"/>.</summary>
    public const string Sleep = "Sleep";

    /// <summary>A trigger: wake and stand.</summary>
    public const string Ready = "Ready";

    /// <summary>A float the machine sets itself: how fast the walk plays, the speed over the pet's own pace.</summary>
    public const string Pace = "Pace";

    public const string Stand = "Stand";

    public const string Walk = "Walk";

    /// <summary>The clip event sent as a foot lands, which the rider's steps sound on.</summary>
    public const string StepEvent = CharacterAudioEmitter.StepEvent;

    /// <summary>Below this speed the pet stands; above it, it walks.</summary>
    public const float MovingSpeed = 0.2f;
}
