using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Feedbacks;

namespace Quillmoor.Game.Characters.Combat;

/// <summary>
/// A blow at close range: every round it swings at each foe in reach and in sight, and each swing lands after
/// the wind-up on a foe that is still there and still in sight, each with its own roll for a critical hit.
/// </summary>
public sealed class CharacterMeleeAttack : BaseCharacterAttack
{
    // The swings of the round under way, kept so that a round allocates nothing.
    private readonly List<CharacterHealth> _swings = [];
    private float _windUpLeft;

    /// <summary>A swish shown from the start of a swing to its hit; a miss leaves it up until the next hit.</summary>
    public SceneObject? CustomTrail { get; init; }

    /// <summary>Whether swings of the round under way are still winding up.</summary>
    public bool IsSwinging => _swings.Count > 0;

    /// <summary>One blow on a foe, now.</summary>
    public void AttackEnemy(CharacterHealth enemy)
    {
        var damage = GetDamage(out var critical);
        enemy.TakeDamage(Attacker, damage, critical);
        CustomTrail?.Active = false;
        var library = FeedbacksLibrary.Instance;
        (critical ? library?.CriticalHitAttack : library?.HitAttack)?.Play();
    }

    protected override IEnumerator<Wait> AttackRoutine()
    {
        while (Targets.Count > 0)
        {
            if (!MayStrike)
            {
                yield return Wait.NextFrame;
                continue;
            }

            for (var i = 0; i < Targets.Count; i++)
            {
                var target = Targets[i];
                if (target.IsAlive && IsVisible(target))
                {
                    BeginSwing(target);
                }
            }

            yield return Wait.Seconds(AttackPeriod);
        }

        ForgetRoutine();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _swings.Clear();
    }

    protected override void OnFrame()
    {
        if (_swings.Count == 0)
        {
            return;
        }

        _windUpLeft -= Clock.Delta;
        if (_windUpLeft > 0)
        {
            return;
        }

        // A swing of a later round could be added by a hit's handlers; only these land now.
        var count = _swings.Count;
        for (var i = 0; i < count && i < _swings.Count; i++)
        {
            var enemy = _swings[i];
            if (enemy.IsAlive && enemy.Enabled && Targets.Contains(enemy) && IsVisible(enemy) && MayStrike)
            {
                AttackEnemy(enemy);
            }
        }

        _swings.RemoveRange(0, Math.Min(count, _swings.Count));
    }

    private void BeginSwing(CharacterHealth enemy)
    {
        SelectTool();
        Face(enemy.Transform.Position);
        Animator?.DoCharacterAction(ToolAction);
        CustomTrail?.Active = true;
        FeedbacksLibrary.Instance?.WooshAttack?.Play();
        if (!_swings.Contains(enemy))
        {
            _swings.Add(enemy);
        }

        _windUpLeft = StartAttackTime;
    }
}
