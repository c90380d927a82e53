using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Characters.Tools;

namespace Quillmoor.Game.Characters.Combat;

/// <summary>
/// An automatic attack: a target list that starts its attack routine when a foe comes into reach, repeats it every
/// period while foes stay, and stops when the last has gone. Melee and ranged attacks say what one round does.
/// </summary>
public abstract class BaseCharacterAttack : CharacterHealthTriggerTarget
{
    private Routine? _attackRoutine;

    /// <summary>The owner's health, passed to every hit as the attacker.</summary>
    public required CharacterHealth Attacker { get; init; }

    /// <summary>Plays the attack action.</summary>
    public CharacterAnimator? Animator { get; init; }

    /// <summary>Selects the tool shown while attacking.</summary>
    public CharacterToolController? ToolController { get; init; }

    /// <summary>Seconds from the start of the attack action to the hit.</summary>
    public float StartAttackTime { get; set; } = 1;

    public float Damage { get; set; } = 1;

    /// <summary>What a critical hit multiplies the damage by.</summary>
    public float CriticalValue { get; set; }

    /// <summary>The chance of a critical hit, in percent.</summary>
    public float CriticalChance { get; set; }

    /// <summary>The action played, and the tool shown, for each blow.</summary>
    public CharacterAction ToolAction { get; set; } = CharacterAction.UseEmptyHands;

    /// <summary>Attacks while the owner is steered too, and starts a new rhythm with every new foe.</summary>
    public bool AttackOnTheRun { get; init; }

    /// <summary>Seconds between rounds.</summary>
    public float AttackPeriod { get; set; } = 1;

    /// <summary>Blocks every blow; set while the owner is dead.</summary>
    public bool DisableAttack { get; set; }

    /// <summary>Cleared while the player holds the stick, or while an owner decides not to fight.</summary>
    public bool CanAttack { get; set; } = true;

    public bool IsAttacking => _attackRoutine is { IsRunning: true };

    /// <summary>Whether a blow may land now.</summary>
    protected bool MayStrike => (CanAttack || AttackOnTheRun) && !DisableAttack;

    /// <summary>Damage of one blow, critical or not as the roll of the rules' random source says.</summary>
    public float GetDamage(out bool critical)
    {
        critical = CriticalChance >= Rng.Range(min: 0f, max: 1f) * 100;
        return critical ? Damage * CriticalValue : Damage;
    }

    public void SetParameters(float damage, float startAttackTime, float attackPeriod)
    {
        Damage = damage;
        StartAttackTime = startAttackTime;
        AttackPeriod = attackPeriod;
    }

    public void SetToolAction(CharacterAction action) => ToolAction = action;

    public void StopAttack()
    {
        _attackRoutine?.Stop();
        _attackRoutine = null;
    }

    /// <summary>One round after another until the list runs empty.</summary>
    protected abstract IEnumerator<Wait> AttackRoutine();

    /// <summary>The routine ends by itself on an empty list, and says so here.</summary>
    protected void ForgetRoutine() => _attackRoutine = null;

    protected override void OnTargetAdded(CharacterHealth target)
    {
        if (AttackOnTheRun)
        {
            StopAttack();
            _attackRoutine = Run(AttackRoutine());
        }
        else if (!IsAttacking)
        {
            _attackRoutine = Run(AttackRoutine());
        }
    }

    protected override void NoTargets() => StopAttack();

    protected override void OnEnable()
    {
        base.OnEnable();
        _attackRoutine = null;
    }

    /// <summary>Turns the owner to face a point, along the ground.</summary>
    protected void Face(Vector3 point)
    {
        var owner = Attacker.Transform;
        var away = point - owner.Position;
        away.Y = 0;
        if (away != Vector3.Zero)
        {
            owner.Rotation = Quaternion.Facing(away.Normalized);
        }
    }

    protected void SelectTool()
    {
        if (ToolAction != CharacterAction.None)
        {
            ToolController?.SelectTool(ToolAction);
        }
    }
}
