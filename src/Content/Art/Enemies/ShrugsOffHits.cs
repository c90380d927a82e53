using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// Lets the blows that land during an attack pass, so that the enemy does not recoil late, after its swing.
/// </summary>
public sealed class ShrugsOffHits : StateBehaviour
{
    private static readonly string HurtAction = EnemyMotion.Action(Game.Characters.Animation.CharacterAction.TakeDamage);

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        animator.ResetTrigger(EnemyMotion.Hit);
        animator.ResetTrigger(HurtAction);
    }
}
