using Quillmoor.Engine.Animation;

namespace Mivek.StateMachine;

/// <summary>
/// Picks a random variant whenever its state is entered: the first entry whose condition holds sets its selector
/// to a whole number below its count of variants.
/// </summary>
public sealed class AnimatorRandomizer : StateBehaviour
{
    public required SwitchCondition[] Conditions { get; init; }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        foreach (var condition in Conditions)
        {
            var name = condition.ConditionParameter;
            if (string.IsNullOrEmpty(name) || animator.GetBool(name))
            {
                animator.SetInt(condition.SelectorParameter, Rng.Range(0, condition.TotalVariants));
                return;
            }
        }
    }

    /// <summary>One selector, enabled by a boolean parameter or always.</summary>
    public sealed class SwitchCondition
    {
        /// <summary>The boolean parameter that enables the entry; empty for always.</summary>
        public string? ConditionParameter { get; init; }

        public required string SelectorParameter { get; init; }

        public int TotalVariants { get; init; }
    }
}
