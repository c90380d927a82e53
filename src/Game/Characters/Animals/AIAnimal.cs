using Quillmoor.Game.Characters.AI;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Animals;

/// <summary>
/// A huntable animal: it wanders about where it started, and flees from anyone who comes close running fast, leg
/// after leg, for as long as anyone is near.
/// </summary>
public sealed partial class AIAnimal : AICharacter<AIAnimalType>
{
    /// <summary>How much wider than the warning volume the volume is in which a hunter raises the tool.</summary>
    public const float HuntReachBeyondWarning = 2;

    private readonly Func<bool> _isCalm;
    private readonly Func<IEnumerator<Wait>> _idle;
    private float _huntSensivity = 1;
    private GameSettings.AnimalDescriptor? _descriptor;
    private bool _fallen;

    public AIAnimal()
    {
        _isCalm = () => !HasThreats;
        _idle = Idle;
    }

    /// <summary>The volume the animal watches: a threat running fast inside it starts a flight.</summary>
    public required AIAnimalThreatTrigger WarningTrigger { get; init; }

    /// <summary>The wider volume in which a hunter raises the hunting tool.</summary>
    public required AIAnimalThreatTrigger StartHuntTrigger { get; init; }

    /// <summary>The settings of the animal's kind, looked up once.</summary>
    public GameSettings.AnimalDescriptor? Descriptor => _descriptor ??= GameSettings.Instance?.GetAnimalDescriptor(Type);

    /// <summary>Whether any threat is inside the warning volume.</summary>
    public bool HasVisibleEnemies => WarningTrigger.Targets.Count > 0;

    /// <summary>Whether the first threat inside the warning volume comes faster than the animal tolerates.</summary>
    public bool HasThreats => HasVisibleEnemies && WarningTrigger.Targets[0].SpeedFactor > _huntSensivity;

    /// <summary>An animal of a kind from its pool, placed as given.</summary>
    public static AIAnimal? Create(AIAnimalType type, Vector3 position, Quaternion rotation)
    {
        var animal = AIAnimalFactory.Instance?.Create(type);
        animal?.Initialize(position, rotation);
        return animal;
    }

    /// <summary>Whether the animal has been shot and lies where it fell.</summary>
    public bool Fallen => _fallen;

    /// <summary>Struck by the hunter's shot: it stops where it is and falls.</summary>
    public void Fall()
    {
        _fallen = true;
        ResetPath();
        Animator.DoCharacterAction(CharacterAction.Death);
    }

    public override void Initialize(Vector3 position, Quaternion rotation)
    {
        base.Initialize(position, rotation);
        if (Descriptor is { } descriptor)
        {
            WarningTrigger.SetRadius(descriptor.TriggerRadius);
            StartHuntTrigger.SetRadius(descriptor.TriggerRadius + HuntReachBeyondWarning);
        }
    }

    protected override void OnEnable()
    {
        _fallen = false;
        base.OnEnable();
        _huntSensivity = GameSettings.Instance?.HuntSensivity ?? _huntSensivity;
    }

    protected override IEnumerator<Wait> BehaviourRoutine()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            yield return Wait.For(Conditional(_isCalm, _idle));
            yield return Wait.For(RunAway());
            yield return Wait.NextFrame;
        }
    }
}
