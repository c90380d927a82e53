using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Tests.Core.Triggers;

/// <summary>A trigger zone that writes down its hooks as "begin name" and "end name".</summary>
internal sealed class Zone(List<string> diary) : BehaviourTrigger<Walker>
{
    public Func<Walker, bool> Accepts { get; set; } = _ => true;

    public static Zone Spawn(List<string> diary) => Place(new Zone(diary));

    /// <summary>Puts a trigger ball of radius 2 around the origin and the component on it.</summary>
    public static T Place<T>(T trigger)
        where T : Component
    {
        var ball = new SphereHitbox { Radius = 2, IsTrigger = true };
        Stage.Lasting.Add(new SceneObject(typeof(T).Name).With(ball, trigger));
        return trigger;
    }

    public override bool IsValid(Walker target) => Accepts(target);

    public override void OnBeginInteraction(Walker target) => diary.Add($"begin {target.Name}");

    public override void OnEndInteraction(Walker target) => diary.Add($"end {target.Name}");
}
