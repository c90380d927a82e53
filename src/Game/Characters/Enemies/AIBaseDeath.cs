using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// What is left of a killed character: it plays its death where the character fell, lies still, then sinks into
/// the ground and goes back to its pool.
/// </summary>
/// <typeparam name="T">The pool key of its factory.</typeparam>
public abstract class AIBaseDeath<T> : TypedFactoryProduct<T>
{
    /// <summary>A float: how fast the death plays; a body made fast is shown already fallen.</summary>
    public const string DeathSpeed = "DeathSpeed";

    public const float StillTime = 4;
    public const float SinkTime = 5;
    public const float SinkDepth = 1;

    private const float FastDeath = 100;

    private Routine? _sinking;

    public required CharacterAnimator Animator { get; init; }

    public void Initialize(Vector3 position, Quaternion rotation, bool fast)
    {
        Transform.Place(position, rotation);
        Animator.DoCharacterAction(CharacterAction.Death);
        _sinking?.Stop();
        _sinking = Run(Sink());
        Animator.SetFloat(DeathSpeed, fast ? FastDeath : 1);
        PlayFeedback();
    }

    /// <summary>The sound of the fall, if the kind has one.</summary>
    protected virtual void PlayFeedback()
    {
    }

    private IEnumerator<Wait> Sink()
    {
        yield return Wait.Seconds(StillTime);
        var target = Transform.Position - (Vector3.Up * SinkDepth);
        for (var elapsed = 0f; elapsed < SinkTime; elapsed += Clock.Delta)
        {
            Transform.Position = Vector3.Lerp(Transform.Position, target, elapsed / SinkTime);
            yield return Wait.NextFrame;
        }

        _sinking = null;
        Destroy();
    }
}
