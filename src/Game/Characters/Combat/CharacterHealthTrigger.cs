using Quillmoor.Engine.Physics;
using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Characters.Combat;

/// <summary>
/// The reach of an attack: a trigger sphere that hands the characters coming in and going out to its target list,
/// with an optional ring on the ground that shows how far it goes.
/// </summary>
public class CharacterHealthTrigger : BehaviourTargetedTrigger<CharacterHealth, CharacterHealthTriggerTarget>
{
    // Kept, so that switching a sphere off allocates nothing.
    private readonly List<CharacterHealth> _leaving = [];

    public required SphereHitbox Trigger { get; init; }

    /// <summary>The ring on the ground, sized with the sphere.</summary>
    public TriggerBound? TriggerBound { get; init; }

    public void SetRadius(float radius)
    {
        Trigger.Radius = radius;
        TriggerBound?.SetRadius(radius);
    }

    public void ShowTriggerBound(bool show) => TriggerBound?.SceneObject.Active = show;

    /// <summary>
    /// A sphere switched off takes its characters out of reach of the attack too: left in the list, they could
    /// be hit from any distance.
    /// </summary>
    protected override void OnDisable()
    {
        _leaving.Clear();
        _leaving.AddRange(Targets);
        base.OnDisable();
        foreach (var target in _leaving)
        {
            if (Target.IsAlive)
            {
                Target.OnEndInteraction(target);
            }
        }

        _leaving.Clear();
    }
}
