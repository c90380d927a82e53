using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// Marks the hero dead for as long as it lies in the death state, so that a cheer, a mount or a whirl cannot stand
/// it up, and soaks up those and further deaths while it lies, so that none is left over to play on the revived
/// hero.
/// </summary>
public sealed class LiesDead(string[] soaked) : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(HeroMotion.Dead, true);

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        foreach (var trigger in soaked)
        {
            animator.ResetTrigger(trigger);
        }
    }

    public override void OnExit(Animator animator, StateInfo state) => animator.SetBool(HeroMotion.Dead, false);
}
