using PlumoTools;

namespace Quillmoor.Game.Core.Feedbacks;

/// <summary>One impulse of a designed haptic pattern, so many seconds after the pattern starts.</summary>
public readonly record struct HapticClipImpulse(float Time, HapticEmphasisOptions Options);
