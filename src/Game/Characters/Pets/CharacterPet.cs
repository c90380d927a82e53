using PlumoTools;
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Game.Characters.Pets;

/// <summary>
/// A pet model: asleep or awake on its stand, where it is pooled, or carrying the hero as one of the riding models
/// under the player. It measures how fast it moves and hands that to its animations and its footsteps.
/// </summary>
public sealed class CharacterPet : TypedFactoryProduct<CharacterPetType>
{
    public const string SpeedParameter = "Speed";
    public const string SleepTrigger = "Sleep";
    public const string ReadyTrigger = "Ready";

    private const float SpeedSmoothing = 10;
    private const float StillSpeed = 0.001f;

    private Vector3 _previousPosition;
    private float _maxSpeed = 1;
    private float _currentSpeed;
    private Routine? _sleep;

    public Animator? Animator { get; init; }

    /// <summary>The rider's action while on this pet.</summary>
    public CharacterAction MountAction { get; init; } = CharacterAction.Walking;

    public Vfx? SleepVfx { get; init; }

    /// <summary>The pet's footfalls, heard through its rider; none on a stand.</summary>
    public MountStepsInvoker? StepsInvoker { get; init; }

    public float CurrentSpeed => _currentSpeed;

    public bool IsSleeping => _sleep is { IsRunning: true };

    /// <summary>A pet of the kind from its pool, placed under a parent and asleep for the cooldown given.</summary>
    public static CharacterPet? Create(CharacterPetType type, Transform parent, Vector3 localPosition,
        Quaternion localRotation, float cooldown)
    {
        var pet = CharacterPetFactory.Instance?.Create(type, parent);
        pet?.Initialize(localPosition, localRotation, cooldown);
        return pet;
    }

    /// <summary>Shows the model exactly when it is of the kind given; true when it is.</summary>
    public bool Select(CharacterPetType type)
    {
        var shown = type == Type;
        SceneObject.Active = shown;
        return shown;
    }

    public void Initialize(Vector3 localPosition, Quaternion localRotation, float cooldown)
    {
        Transform.LocalPosition = localPosition;
        Transform.LocalRotation = localRotation;
        _previousPosition = Transform.Position;
        CustomVfx.Create(CustomVfxType.FxFirePoof, Transform.Position);
        _sleep?.Stop();
        _sleep = cooldown > 0 ? Run(SleepRoutine(cooldown)) : null;
    }

    protected override void OnEnable()
    {
        _previousPosition = Transform.Position;
        _currentSpeed = 0;
        _maxSpeed = MathF.Max(GameSettings.Instance?.PlayerCharacter.PetSpeed ?? 1, Maths.Epsilon);
    }

    protected override void OnFrame()
    {
        var delta = MathF.Max(Clock.Delta, float.Epsilon);
        var position = Transform.Position;
        var measured = Vector3.Distance(position, _previousPosition) / delta;
        _currentSpeed = Maths.Mix(_currentSpeed, measured, delta * SpeedSmoothing);
        if (_currentSpeed < StillSpeed)
        {
            _currentSpeed = 0;
        }

        _previousPosition = position;
        Animator?.SetFloat(SpeedParameter, _currentSpeed);
        StepsInvoker?.SpeedFactor = _currentSpeed / _maxSpeed;
    }

    private IEnumerator<Wait> SleepRoutine(float cooldown)
    {
        SleepVfx?.Play();
        Animator?.SetTrigger(SleepTrigger);
        yield return Wait.Seconds(cooldown);
        SleepVfx?.Stop();
        Animator?.SetTrigger(ReadyTrigger);
    }
}
