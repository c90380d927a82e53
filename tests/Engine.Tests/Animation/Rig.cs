using Quillmoor.Engine.Animation;

namespace Quillmoor.Engine.Tests.Animation;

/// <summary>A small character to animate: a root with a body, legs below it and a chest with an arm.</summary>
internal sealed class Rig
{
    public Rig(StateMachine machine, bool unscaled = false)
    {
        var root = new SceneObject("Hero");
        var body = root.AddChild("Body");
        Legs = body.AddChild("Legs").Transform;
        Arm = body.AddChild("Chest").AddChild("Arm").Transform;
        Animator = root.Add(new Animator { Machine = machine, UnscaledTime = unscaled });
        Stage.Lasting.Add(root);
    }

    public Animator Animator { get; }

    public Transform Legs { get; }

    public Transform Arm { get; }

    /// <summary>A clip that holds the bones at the given heights for a second.</summary>
    public static Clip Hold(string name, float legs = 0, float arm = 0, bool looping = true) =>
        new ClipBuilder(name, length: 1, looping)
            .Bone("Body/Legs").Position(time: 0, new Vector3(0, legs, 0))
            .Bone("Body/Chest/Arm").Position(time: 0, new Vector3(0, arm, 0))
            .Build();

    /// <summary>A clip that raises the legs from 0 to the height over its length, in a straight line.</summary>
    public static Clip Rise(string name, float height, float length = 1, bool looping = true) =>
        new ClipBuilder(name, length, looping)
            .Bone("Body/Legs").Interpolate(Interpolation.Linear)
            .Position(time: 0, Vector3.Zero).Position(length, new Vector3(0, height, 0))
            .Build();
}
