/*
 * Hands the pop to a tween sequence tagged with this component, so the start routine ends after
 * one frame while the sequence scales the mesh on and reports readiness itself.
 */
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Game.Resources.Motions;

/// <summary>A pop in place: a puff, then the pickup swells past its size and settles, ready in 0.4 s.</summary>
public sealed class BounceResourceBehaviour : ResourceBehaviour
{
    public const float SwellScale = 1.3f;
    public const float SwellTime = 0.2f;

    protected override IEnumerator<Wait> InitializeRoutine(Vector3 position, Action<bool>? readyToCollect)
    {
        CustomVfx.Create(CustomVfxType.FxFirePoof, Transform.Position);
        // Starting from nothing makes the first tween grow from 0 to 1.3 before the second shrinks
        // it to 1.
        Mesh.LocalScale = Vector3.Zero;
        var sequence = Tween.Sequence()
            .Append(Mesh.ScaleTo(SwellScale, SwellTime))
            .Append(Mesh.ScaleTo(1, SwellTime))
            .WithId(this);
        // Appended last, so true comes only after both scalings, 0.2 + 0.2 s.
        if (readyToCollect is not null)
        {
            sequence.AppendCallback(() => readyToCollect(true));
        }

        yield return Wait.NextFrame;
    }

    /// <summary>
    /// Replaces the base's endless turn with a single frame's wait, so this pickup neither spins
    /// nor tilts.
    /// </summary>
    protected override IEnumerator<Wait> RotateRoutine()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// Matches the id given to the sequence, which could otherwise go on scaling the mesh and call
    /// back after disabling.
    /// </summary>
    protected override void OnDisable() => Tween.Kill(this);
}
