using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;
using Quillmoor.Game.Characters.Health;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// A boss rears up where it stands for a wind-up the player can see and step away from, then charges at its foe
/// with a burning zone about it that hurts everything it passes.
/// </summary>
public sealed class CastAndChaseAttack : AISuperAttack
{
    private const float HoldStep = 0.1f;
    private const float ChaseSlack = 0.5f;

    public required DamageZone DamageZone { get; init; }

    /// <summary>The wind-up, in seconds, during which the boss is held where it stands.</summary>
    public float StartDelay { get; init; } = 2.367f;

    /// <summary>How long the charge lasts, in seconds.</summary>
    public float SuperAttackTime { get; init; } = 1.1f;

    public override bool Active
    {
        get => base.Active;
        set
        {
            DamageZone.Activate(value);
            base.Active = value;
        }
    }

    protected override IEnumerator<Wait> Attack(CharacterHealth target)
    {
        var boss = AIEnemy;
        boss.Attack.CanAttack = false;
        SetStartDelayAnimationParam(StartDelay);
        boss.Animator.DoCharacterAction(CharacterAction.SuperAttack);
        var mark = 0f;
        for (var elapsed = 0f; elapsed < StartDelay; elapsed += Clock.Delta)
        {
            if (elapsed >= mark)
            {
                boss.SetDestination(Transform.Position);
                mark += HoldStep;
            }

            yield return Wait.NextFrame;
        }

        Active = true;
        for (var elapsed = 0f; elapsed < SuperAttackTime; elapsed += Clock.Delta)
        {
            if (target.SceneObject.IsActive
                && Vector3.Distance(boss.CurrentDestination, target.Transform.Position) > ChaseSlack)
            {
                boss.SetDestination(target);
            }

            yield return Wait.NextFrame;
        }

        Active = false;
        boss.Attack.CanAttack = true;
    }
}
