namespace Quillmoor.Content.Art.Clips;

/// <summary>The key times of one of the hero's swings: the wind-up, the strike, the follow-through, the end.</summary>
/// <param name="WindUp">When the tool or weapon is drawn back furthest.</param>
/// <param name="Strike">When it lands, and the hit is sent.</param>
/// <param name="Through">When it has swung on furthest past the strike.</param>
/// <param name="Length">The swing's length, when the hero is back in its hold.</param>
internal readonly record struct SwingTimes(float WindUp, float Strike, float Through, float Length);
