using Quillmoor.Engine.Animation;
using Quillmoor.Game.Core.Feedbacks;

namespace Quillmoor.Game.Characters.Animation;

/// <summary>
/// Drives a character's animator: actions as triggers named after <see cref="CharacterAction"/>, and the wanted
/// forward speed, smoothed, as the floats <see cref="Direct"/> and <see cref="Speed"/>.
/// </summary>
public sealed class CharacterAnimator : Component
{
    /// <summary>A float: the smoothed forward motion, 1 at full speed, negative backwards.</summary>
    public const string Direct = "Direct";

    /// <summary>A float: the same motion as ground speed in units a second, for machines that pace by it.</summary>
    public const string Speed = "Speed";

    /// <summary>The state an arriving character lies in until it rises.</summary>
    public const string ArrivalPose = "Arrival_Pose";

    private const float Smoothing = 20;

    private static readonly string[] TriggerNames = MakeTriggerNames();

    private float _moveDirection;
    private float _currentMoveDirection;

    public required Animator Animator { get; init; }

    /// <summary>The ground speed, in units a second, that a forward motion of 1 stands for.</summary>
    public float FullSpeed { get; set; } = 1;

    /// <summary>How fast the character goes now, smoothed, as a share of its full speed.</summary>
    public float MoveSpeed => MathF.Abs(_currentMoveDirection);

    /// <summary>The trigger that an action sets, "CharacterAction_" and the action's name.</summary>
    public static string TriggerOf(CharacterAction action) =>
        action is >= CharacterAction.Empty and <= CharacterAction.UseBroom
            ? TriggerNames[(int)action]
            : $"CharacterAction_{action}";

    public Animator GetAnimator() => Animator;

    public void SetFloat(string name, float value) => Animator.SetFloat(name, value);

    /// <summary>Plays an action, and the sound that a tool makes when it is put to use.</summary>
    public void DoCharacterAction(CharacterAction action)
    {
        Animator.SetTrigger(TriggerOf(action));
        ToolUseFeedback(action)?.Play();
    }

    /// <summary>The sound of a tool put to use: the shovel's dig, the rod's cast, the splash of a catch.</summary>
    public static FeedbacksLibrary.Feedback? ToolUseFeedback(CharacterAction action) =>
        FeedbacksLibrary.Instance is not { } library ? null : action switch
        {
            CharacterAction.UseShovel => library.ShovelUse,
            CharacterAction.StartFishing => library.FishingRodUse,
            CharacterAction.EndFishing => library.FishSpawn,
            _ => null,
        };

    /// <summary>Shows the character lying where it arrived, at once.</summary>
    public void InitCharacterArrival()
    {
        Animator.ResetTrigger(TriggerOf(CharacterAction.Walking));
        Animator.SetTrigger(TriggerOf(CharacterAction.Arrival));
        Animator.Play(ArrivalPose);
    }

    /// <summary>Takes a world motion and keeps how much of it goes the way the character faces.</summary>
    public void SetDirection(Vector3 worldDirection) =>
        _moveDirection = Vector3.Dot(worldDirection, Transform.Forward);

    protected override void OnFrame()
    {
        _currentMoveDirection = float.Lerp(_currentMoveDirection, _moveDirection,
            Maths.Clamp01(Clock.Delta * Smoothing));
        Animator.SetFloat(Direct, _currentMoveDirection);
        Animator.SetFloat(Speed, _currentMoveDirection * FullSpeed);
    }

    private static string[] MakeTriggerNames()
    {
        var names = new string[(int)CharacterAction.UseBroom + 1];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = $"CharacterAction_{(CharacterAction)i}";
        }

        return names;
    }
}
