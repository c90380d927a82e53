using Quillmoor.Game.Characters.Health;

namespace Quillmoor.Game.Characters.Combat;

/// <summary>
/// A shot from afar: every round it turns to the nearest foe in sight, winds up, and looses a bullet at whichever
/// foe in sight is nearest when the shot leaves.
/// </summary>
public sealed class CharacterRangedAttack : BaseCharacterAttack
{
    /// <summary>Where bullets leave from.</summary>
    public required Transform BulletAnchor { get; init; }

    /// <summary>What it shoots; a worn weapon may change it.</summary>
    public BulletType BulletType { get; set; } = BulletType.Arrow;

    /// <summary>The foe of the shot under way; none between rounds.</summary>
    public CharacterHealth? CurrentTarget { get; set; }

    /// <summary>Plays the shot and turns to the foe.</summary>
    public void BeginAttackEnemy(CharacterHealth enemy)
    {
        Animator?.DoCharacterAction(ToolAction);
        Face(enemy.Transform.Position);
    }

    /// <summary>Looses one bullet at a foe, along the ground, for its group alone.</summary>
    public Bullet? AttackEnemy(CharacterHealth enemy)
    {
        var from = Bullet.ShotFrom(BulletAnchor.Position);
        var direction = enemy.Transform.Position - from;
        direction.Y = 0;
        var damage = GetDamage(out var critical);
        return Bullet.Create(BulletType, Attacker, enemy.Id, from, direction.Normalized, damage, critical);
    }

    protected override IEnumerator<Wait> AttackRoutine()
    {
        while (Targets.Count > 0)
        {
            if (!MayStrike)
            {
                CurrentTarget = null;
                yield return Wait.NextFrame;
                continue;
            }

            CurrentTarget = NearestVisible();
            if (CurrentTarget is null)
            {
                yield return Wait.Seconds(AttackPeriod);
                continue;
            }

            SelectTool();
            BeginAttackEnemy(CurrentTarget);
            yield return Wait.Seconds(StartAttackTime);

            // The foe turned to may have gone meanwhile: the shot goes to whoever is nearest now.
            CurrentTarget = NearestVisible();
            if (CurrentTarget is not null && MayStrike)
            {
                AttackEnemy(CurrentTarget);
            }

            yield return Wait.Seconds(AttackPeriod);
        }

        CurrentTarget = null;
        ForgetRoutine();
    }

    private CharacterHealth? NearestVisible()
    {
        var origin = Transform.Position;
        var best = float.MaxValue;
        CharacterHealth? nearest = null;
        for (var i = 0; i < Targets.Count; i++)
        {
            var target = Targets[i];
            var distance = Vector3.Distance(origin, target.Transform.Position);
            if (distance < best && target.IsAlive && IsVisible(target))
            {
                best = distance;
                nearest = target;
            }
        }

        return nearest;
    }
}
