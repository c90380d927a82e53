using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// Silences layers above the base while a base state plays that moves the whole body its own way, as a cheer throws
/// the arms up or a fall lays the hero down, and gives them back when the base moves on to a state that does not.
/// It may also clear a trigger as the state begins, so that a stale one cannot end the state at once.
/// </summary>
public sealed class HushesLayers(int[] layers, IReadOnlySet<string> hushing, string? clears = null) : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state)
    {
        if (clears is not null)
        {
            animator.ResetTrigger(clears);
        }

        Hush(animator);
    }

    public override void OnUpdate(Animator animator, StateInfo state) => Hush(animator);

    public override void OnExit(Animator animator, StateInfo state)
    {
        // A base state that hushes too keeps its layers quiet through its own updates.
        if (hushing.Contains(animator.CurrentState().Name))
        {
            return;
        }

        foreach (var layer in layers)
        {
            animator.SetLayerWeight(layer, 1);
        }
    }

    private void Hush(Animator animator)
    {
        foreach (var layer in layers)
        {
            animator.SetLayerWeight(layer, 0);
        }
    }
}
