using PlumoTools;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Characters.Combat;

/// <summary>
/// An area that hurts every character of another group inside it, a little every frame, while it is switched on:
/// a boss's burning ground. Its owner's group is never hurt by it, and its trickle shows no numbers.
/// </summary>
public sealed class DamageZone : BehaviourTrigger<CharacterHealth>
{
    // A copy of those inside, kept: a hit may drive one out of the zone while it is walked.
    private readonly List<CharacterHealth> _hurt = [];
    private Routine? _damageRoutine;

    public required CharacterHealth Attacker { get; init; }

    public float DamagePerSecond { get; init; } = 1;

    public Vfx? Vfx { get; init; }

    public bool IsActive => _damageRoutine is { IsRunning: true };

    public override bool IsValid(CharacterHealth target) => target.Id != Attacker.Id;

    public void Activate(bool value)
    {
        if (value)
        {
            if (!IsActive)
            {
                _damageRoutine = Run(DamageRoutine());
            }

            return;
        }

        _damageRoutine?.Stop();
        _damageRoutine = null;
        Vfx?.Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _damageRoutine = null;
    }

    private IEnumerator<Wait> DamageRoutine()
    {
        Vfx?.Play();
        while (true)
        {
            _hurt.Clear();
            _hurt.AddRange(Targets);
            var damage = DamagePerSecond * Clock.Delta;
            foreach (var target in _hurt)
            {
                target.TakeDamage(Attacker, damage, critical: false);
            }

            yield return Wait.NextFrame;
        }
    }
}
