using PlumoTools.Data;
using Quillmoor.Game.Characters.AI;

namespace Quillmoor.Game.Characters.Workers;

/// <summary>
/// The workers' house, where they shelter while enemies are about. Those who come are sent to its doorsteps in
/// turn.
/// </summary>
public sealed class House : Singleton<House>, IAITarget
{
    private int _targetPointIndex;

    /// <summary>Where sheltering workers stand, at least one.</summary>
    public required IReadOnlyList<Transform> TargetPoints { get; init; }

    public Vector3 GetTargetPoint(Transform source)
    {
        var point = TargetPoints[_targetPointIndex].Position;
        _targetPointIndex = (_targetPointIndex + 1) % TargetPoints.Count;
        return point;
    }
}
