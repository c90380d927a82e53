namespace Quillmoor.Engine.Physics;

/// <summary>A contact hook waiting to be called, for the pair at the generation it had when queued.</summary>
internal readonly record struct ContactEvent(Hook Hook, Collider A, Collider B, ContactPair? Pair, int Generation);
