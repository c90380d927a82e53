using Quillmoor.Engine.Physics;
using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Tests.Core.Triggers;

/// <summary>Something that walks into zones on a body of one or more balls, and tells when it is disabled.</summary>
internal sealed class Walker : Component, ITriggerTarget
{
    public event Action<ITriggerTarget>? Disabled;

    public static Walker Spawn(string name, float x, int balls = 1)
    {
        var walker = new Walker();
        var root = new SceneObject(name, new Transform { LocalPosition = new Vector3(x, 0, 0) })
            .With(new Body { IsKinematic = true, UseGravity = false }, walker);
        for (var i = 0; i < balls; i++)
        {
            root.AddChild($"{name} ball {i}", new Vector3(0, 0, i * 0.5f)).Add(new SphereHitbox { Radius = 0.5f });
        }

        Stage.Lasting.Add(root);
        return walker;
    }

    /// <summary>A walker whose one ball sits on its own object, with no body.</summary>
    public static Walker SpawnBare(string name, float x)
    {
        var walker = new Walker();
        Stage.Lasting.Add(new SceneObject(name, new Transform { LocalPosition = new Vector3(x, 0, 0) })
            .With(new SphereHitbox { Radius = 0.5f }, walker));
        return walker;
    }

    public void MoveTo(float x) => Transform.Position = new Vector3(x, 0, 0);

    protected override void OnDisable() => Disabled?.Invoke(this);
}
