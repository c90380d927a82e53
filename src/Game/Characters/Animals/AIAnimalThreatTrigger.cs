using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Characters.Animals;

/// <summary>
/// A volume round an animal that notices threats: the wider one tells a hunter to raise the hunting tool, the
/// narrower one is what the animal watches to decide whether to flee.
/// </summary>
public sealed class AIAnimalThreatTrigger : BehaviourTrigger<AIAnimalThreat>
{
    public required SphereHitbox Trigger { get; init; }

    /// <summary>Shown while a threat is inside; optional.</summary>
    public SceneObject? ObjectToEnable { get; init; }

    /// <summary>Whether a threat coming in is told to raise its hunting tool, and going out to lower it.</summary>
    public bool StartHunt { get; init; }

    public float Radius => Trigger.Radius;

    public void SetRadius(float radius) => Trigger.Radius = radius;

    public override void OnBeginInteraction(AIAnimalThreat target)
    {
        if (StartHunt)
        {
            target.PrepareToHunt(true);
        }

        ObjectToEnable?.Active = true;
    }

    public override void OnEndInteraction(AIAnimalThreat target)
    {
        if (StartHunt)
        {
            target.PrepareToHunt(false);
        }

        ObjectToEnable?.Active = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ObjectToEnable?.Active = false;
    }

    protected override void OnDisable()
    {
        if (StartHunt)
        {
            foreach (var target in Targets)
            {
                target.PrepareToHunt(false);
            }
        }

        base.OnDisable();
    }
}
