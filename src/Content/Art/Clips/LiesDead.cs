using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// Marks the hero dead for as long as it lies in the death state, so that a cheer, a mount or a whirl cannot stand
/// it up, and soaks up further deaths while it lies, so that none is left over to knock down the revived hero.
/// </summary>
public sealed class LiesDead : StateBehaviour
{
    private static readonly string DeathTrigger = HeroMotion.Action(CharacterAction.Death);

    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(HeroMotion.Dead, true);

    public override void OnUpdate(Animator animator, StateInfo state) => animator.ResetTrigger(DeathTrigger);

    public override void OnExit(Animator animator, StateInfo state) => animator.SetBool(HeroMotion.Dead, false);
}
