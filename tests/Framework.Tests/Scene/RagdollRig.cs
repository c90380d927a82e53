/*
 * Builds the jointed figure that the ragdoll tests let fall and blend back. The constructor makes
 * a clip, then bones at the same local positions, then the animator, ragdoll and driver that refer
 * to them. The root goes on the stage last, when everything is wired. Keep the positions of clip
 * and bones equal, or the figure would not start in its animated pose.
 */
using PlumoTools;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Framework.Tests.Scene;

/// <summary>
/// A figure of hips, head, two feet and an untagged arm, jointed to the hips, whose one animation lies it down along
/// +z with the hips a little off the ground.
/// </summary>
internal sealed class RagdollRig
{
    /// <summary>
    /// Both positions are local to the parent bone, so seen from the root the head lies at (0, 0.3,
    /// 0.8).
    /// </summary>
    public static readonly Vector3 AnimatedHips = new(0, 0.3f, 0);
    public static readonly Vector3 AnimatedHead = new(0, 0, 0.8f);

    public RagdollRig()
    {
        // Bones are addressed by their path below the root, so these paths must match the object
        // names given further down. One key at time 0 holds each bone still for the whole second.
        var clip = new ClipBuilder("Lie", length: 1)
            .Bone("Hips").Position(time: 0, AnimatedHips).Rotation(time: 0, Quaternion.Identity)
            .Bone("Hips/Head").Position(time: 0, AnimatedHead).Rotation(time: 0, Quaternion.Identity)
            .Bone("Hips/LeftFoot").Position(time: 0, new Vector3(-0.2f, 0, -0.8f))
            .Bone("Hips/RightFoot").Position(time: 0, new Vector3(0.2f, 0, -0.8f))
            .Bone("Hips/Arm").Position(time: 0, new Vector3(0.5f, 0, 0.3f))
            .Build();
        var machine = new StateMachine();
        machine.Base.State("Lie", clip);

        Root = new SceneObject("Hero");
        Hips = Bone(Root, "Hips", AnimatedHips, tagged: true);
        Head = Bone(Hips, "Head", AnimatedHead, tagged: true);
        LeftFoot = Bone(Hips, "LeftFoot", new Vector3(-0.2f, 0, -0.8f), tagged: true);
        RightFoot = Bone(Hips, "RightFoot", new Vector3(0.2f, 0, -0.8f), tagged: true);
        // The arm is left untagged to give the tests a bone that blending must not mark as a body
        // part.
        Arm = Bone(Hips, "Arm", new Vector3(0.5f, 0, 0.3f), tagged: false);

        Animator = Root.Add(new Animator { Machine = machine });
        // The ragdoll starts switched off, so the animation has the figure until a test lets it
        // fall.
        Ragdoll = Root.Add(new Ragdoll { Hips = Hips.Require<Body>(), DisableOnCreate = true });
        Driver = Root.Add(new RagdollAnimator
        {
            Animator = Animator,
            Ragdoll = Ragdoll,
            Head = Head.Transform,
            LeftFoot = LeftFoot.Transform,
            RightFoot = RightFoot.Transform,
        });
        Stage.Lasting.Add(Root);
    }

    public SceneObject Root { get; }

    public SceneObject Hips { get; }

    public SceneObject Head { get; }

    public SceneObject LeftFoot { get; }

    public SceneObject RightFoot { get; }

    public SceneObject Arm { get; }

    public Animator Animator { get; }

    public Ragdoll Ragdoll { get; }

    public RagdollAnimator Driver { get; }

    private static SceneObject Bone(SceneObject parent, string name, Vector3 at, bool tagged)
    {
        var bone = parent.AddChild(name, at);
        bone.Tag = tagged ? "BodyPart" : "";
        bone.Add(new BoxHitbox { Size = new Vector3(0.2f) });
        bone.Add(new Body());
        // The root has no body, so the hips get no joint and can fall freely; the other bones are
        // tied to the hips.
        if (parent.Get<Body>() is { } parentBody)
        {
            bone.Add(new PointJoint { Other = parentBody });
        }

        return bone;
    }
}
