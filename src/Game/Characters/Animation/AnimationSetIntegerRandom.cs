using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Characters.Animation;

/// <summary>Sets an integer parameter to a random whole number below a limit as its state begins.</summary>
public sealed class AnimationSetIntegerRandom : StateBehaviour
{
    public required string Name { get; init; }

    public int Limit { get; init; } = 1;

    public override void OnEnter(Animator animator, StateInfo state) =>
        animator.SetInt(Name, Rng.Cosmetic.Range(0, Limit));
}
