/*
 * Resets a single animator parameter on state entry, using Type to choose the setter that matches
 * the parameter's kind.
 */
using Quillmoor.Engine.Animation;

namespace Mivek.StateMachine;

/// <summary>Puts one animation parameter back to false or zero whenever its state is entered.</summary>
public sealed class AnimatorParameterResetter : StateBehaviour
{
    public enum ParameterType
    {
        Bool = 0,
        Int = 1,
        Float = 2,
    }

    /// <summary>
    /// Left unset, this is Bool, the member with value zero.
    /// </summary>
    public ParameterType Type { get; init; }

    public required string Parameter { get; init; }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        switch (Type)
        {
            case ParameterType.Bool:
                animator.SetBool(Parameter, false);
                break;
            case ParameterType.Int:
                animator.SetInt(Parameter, 0);
                break;
            case ParameterType.Float:
                animator.SetFloat(Parameter, 0);
                break;
            // An enum can hold a number that has no member, so such a value throws here instead of
            // skipping the reset silently.
            default:
                throw new ArgumentOutOfRangeException(nameof(Type), Type, "No such kind of parameter.");
        }
    }
}
