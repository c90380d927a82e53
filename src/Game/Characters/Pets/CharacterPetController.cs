using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Characters.Pets;

/// <summary>
/// The player's mount: which riding model under the hero is shown, the rider's pose on it, and how fast the
/// player's walker goes, on foot or riding.
/// </summary>
public sealed class CharacterPetController : Component, ITriggerTarget
{
    public const float DefaultSpeed = 5;

    private CharacterPetType _petType = CharacterPetType.None;
    private float _speed = DefaultSpeed;

    public event Action<ITriggerTarget>? Disabled;

    public required NavAgent Agent { get; init; }

    public required CharacterAnimator CharacterAnimator { get; init; }

    /// <summary>The riding models under the player, one per kind of pet.</summary>
    public IReadOnlyList<CharacterPet> Pets { get; init; } = [];

    /// <summary>The walker's speed last applied.</summary>
    public float Speed => _speed;

    /// <summary>The pet ridden; <see cref="CharacterPetType.None"/> on foot.</summary>
    public CharacterPetType PetType
    {
        get => _petType;
        set
        {
            if (value != _petType)
            {
                Select(value);
            }
        }
    }

    protected override void OnEnable()
    {
        // A battle zone leaves the walker at the speed it has.
        if (Island.Instance is not { BattleZone: true })
        {
            Select(_petType);
        }
    }

    protected override void OnDisable() => Log.Guard(Disabled, this);

    private void Select(CharacterPetType value)
    {
        _petType = value;
        var action = CharacterAction.Walking;
        foreach (var pet in Pets)
        {
            if (pet.Select(value))
            {
                action = pet.MountAction;
            }
        }

        var descriptor = GameSettings.Instance?.PlayerCharacter;
        _speed = value == CharacterPetType.None
            ? descriptor?.PlayerSpeed ?? DefaultSpeed
            : descriptor?.PetSpeed ?? DefaultSpeed;
        // A trigger waits until a transition takes it: the walking one fired on foot would pull the rider off the
        // pet as soon as the ride began, so only the newest of these actions is left standing.
        var animator = CharacterAnimator.GetAnimator();
        animator.ResetTrigger(CharacterAnimator.TriggerOf(CharacterAction.Walking));
        foreach (var pet in Pets)
        {
            animator.ResetTrigger(CharacterAnimator.TriggerOf(pet.MountAction));
        }

        CharacterAnimator.DoCharacterAction(action);
        Agent.Speed = _speed;
    }
}
