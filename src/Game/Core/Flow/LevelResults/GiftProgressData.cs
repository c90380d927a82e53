using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Flow.LevelResults;

/// <summary>Where the gift in progress stands when a level ends, as the result screen shows it.</summary>
/// <param name="ProgressionIndex">The gift's position in the settings' unlocking order.</param>
/// <param name="Progress">The share of its steps done before this level, 0 to 1.</param>
/// <param name="ProgressDiff">The share one level adds.</param>
/// <param name="GiftType">The gift being filled.</param>
public readonly record struct GiftProgressData(
    int ProgressionIndex,
    float Progress,
    float ProgressDiff,
    GiftType GiftType);
