namespace Quillmoor.Engine.Physics;

/// <summary>A contact hook waiting to be called, for the pair at the generation it had when queued.</summary>
internal readonly record struct ContactEvent(Hook Hook, Hitbox A, Hitbox B, ContactPair? Pair, int Generation);
