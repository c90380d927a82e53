using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// Keeps the run's cadence in step with the ground speed outside the range that its blend covers, so that the feet
/// do not slide when the hero goes slower than a jog or faster than a run.
/// </summary>
public sealed class StridePace : StateBehaviour
{
    private const float SlowestPace = 0.6f;

    /// <summary>How fast the run plays at a ground speed.</summary>
    public static float At(float speed) => speed switch
    {
        < HeroMotion.JogSpeed => MathF.Max(SlowestPace, speed / HeroMotion.JogSpeed),
        > HeroMotion.RunSpeed => speed / HeroMotion.RunSpeed,
        _ => 1,
    };

    public override void OnUpdate(Animator animator, StateInfo state) =>
        animator.SetFloat(HeroMotion.Pace, At(animator.GetFloat(HeroMotion.Speed)));
}
