using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>The seven clips of an enemy, one for each state of its machine.</summary>
public sealed record EnemyClipSet(Clip Idle, Clip Walk, Clip Attack, Clip Hit, Clip Charge, Clip Super, Clip Death);
