using Quillmoor.Engine.Animation;

namespace Quillmoor.Game.Characters.Animation;

/// <summary>Leaves a looping state after a while: once it has run <see cref="Time"/> seconds, sets a trigger.</summary>
public sealed class AnimationTimeLoop : StateBehaviour
{
    private float _timer;
    private bool _finished;

    public float Time { get; init; } = 1;

    public string ExitTrigger { get; init; } = "";

    public override void OnEnter(Animator animator, StateInfo state)
    {
        _timer = 0;
        _finished = false;
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        _timer += animator.StepSeconds;
        if (!_finished && _timer > Time)
        {
            _finished = true;
            animator.SetTrigger(ExitTrigger);
        }
    }
}
