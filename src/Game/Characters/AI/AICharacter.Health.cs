using Quillmoor.Game.Characters.Health;

namespace Quillmoor.Game.Characters.AI;

// The character's health, when it has one: its attacks and its death reach the subclass.
public abstract partial class AICharacter<T>
{
    private Action<CharacterHealth>? _attacked;
    private Action<CharacterHealth?>? _killed;

    /// <summary>Absent on characters that cannot be hurt.</summary>
    public CharacterHealth? Health { get; init; }

    /// <summary>The character's death at an attacker's hand; the handlers live on the health.</summary>
    public event Action<CharacterHealth?>? Killed
    {
        add => Health?.Killed += value;
        remove => Health?.Killed -= value;
    }

    /// <summary>Walks to where a character stands to strike it: one unit short of it, on the line between.</summary>
    public void SetDestination(CharacterHealth target)
    {
        _lastDestination = target.GetTargetPoint(Transform.Position);
        Agent.GoTo(_lastDestination);
    }

    /// <summary>A hit from a live attacker.</summary>
    protected virtual void OnAttacked(CharacterHealth attacker)
    {
    }

    /// <summary>The hit that left no health, from a live attacker.</summary>
    protected virtual void OnKilled(CharacterHealth attacker)
    {
    }

    protected override void OnCreate()
    {
        if (Health is { } health)
        {
            _attacked = OnAttacked;
            _killed = attacker =>
            {
                if (attacker is not null)
                {
                    OnKilled(attacker);
                }
            };
            health.Attacked += _attacked;
            health.Killed += _killed;
        }
    }
}
