using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Characters.Animation;

/// <summary>Sets an integer parameter to a value as its state begins.</summary>
public sealed class AnimationSetInteger : StateBehaviour
{
    public required string Name { get; init; }

    public int Value { get; init; }

    public override void OnEnter(Animator animator, StateInfo state) => animator.SetInt(Name, Value);
}
