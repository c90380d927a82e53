using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>Shows the hero's dizzy stars for as long as the state it is on plays.</summary>
public sealed class ShowsDizzyStars : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => animator.Get<DizzyStars>()?.Show(true);

    public override void OnExit(Animator animator, StateInfo state) => animator.Get<DizzyStars>()?.Show(false);
}
