using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// Lets the triggers set while a state plays pass unheeded, so that none is kept for later: a blow that lands during
/// a swing does not make the enemy recoil after it, and nothing set on a dead enemy plays when its pool brings it back.
/// </summary>
public sealed class LetsTriggersPass(IReadOnlyList<string> triggers) : StateBehaviour
{
    public override void OnUpdate(Animator animator, StateInfo state)
    {
        for (var index = 0; index < triggers.Count; index++)
        {
            animator.ResetTrigger(triggers[index]);
        }
    }
}
