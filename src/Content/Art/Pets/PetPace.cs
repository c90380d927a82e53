using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Pets;

/// <summary>Keeps a pet's walk in step with its ground speed, so that its feet do not slide at a gallop.</summary>
public sealed class PetPace(float pace) : StateBehaviour
{
    private const float SlowestPace = 0.5f;
    private const float FastestPace = 2.5f;

    /// <summary>How fast the walk plays at a ground speed, for a walk that plays at its own pace at <c>pace</c>.</summary>
    public static float At(float speed, float pace) => Math.Clamp(speed / pace, SlowestPace, FastestPace);

    public override void OnUpdate(Animator animator, StateInfo state) =>
        animator.SetFloat(PetMotion.Pace, At(animator.GetFloat(PetMotion.Speed), pace));
}
