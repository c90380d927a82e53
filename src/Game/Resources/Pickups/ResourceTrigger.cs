using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>
/// A character's zone that notices pickups coming in and going out and hands them to the character's collecting
/// side, which decides which it takes.
/// </summary>
public class ResourceTrigger : BehaviourTargetedTrigger<IBaseResource, BehaviourTriggerTarget<IBaseResource>>;
