using Quillmoor.Game.Characters.AI;
using Quillmoor.Game.Core.Instances;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Game.Characters.Workers;

/// <summary>
/// Marks something that grows to be harvested as a place where workers gather. Each worker that comes is sent a
/// little further round it than the last, so that they work it from all sides.
/// </summary>
public sealed class AIResourceSource : MultiInstanceBehaviour<AIResourceSource>, IAICollectorTarget
{
    /// <summary>How far from the middle of the source a worker stands.</summary>
    public const float StandOff = 1.5f;

    // Each caller is sent between a fifth and a quarter of a half turn further round.
    private const float MinTurnDivisor = 4;
    private const float MaxTurnDivisor = 5;

    private Vector3 _previousDirection = Vector3.Forward * StandOff;

    public required ResourceEmitter ResourceEmitter { get; init; }

    public ResourceType ResourceType => ResourceEmitter.Type;

    public bool IsReady(ResourceType type) => type == ResourceEmitter.Type && ResourceEmitter.IsReady;

    public Vector3 GetTargetPoint(Transform source)
    {
        // Turned about the vertical, the places stay on a circle round the source.
        var degrees = 180 / Rng.Range(MinTurnDivisor, MaxTurnDivisor);
        _previousDirection = Quaternion.FromYaw(degrees) * _previousDirection;
        return ResourceEmitter.Transform.Position + _previousDirection;
    }
}
