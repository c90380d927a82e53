namespace Quillmoor.Game.Characters.AI;

/// <summary>Anything a computer-controlled character walks to: it names the exact point to walk to.</summary>
public interface IAITarget
{
    /// <summary>The world point that the character coming from <paramref name="source"/> should walk to.</summary>
    Vector3 GetTargetPoint(Transform source);
}
