using Quillmoor.Engine.Animation;

namespace PlumoTools;

/// <summary>
/// Lets an animated character fall as a ragdoll with a random tumble, and brings it back to its animation at once
/// or by blending from the pose it lies in, turned so that the animation rises the way the body lies.
/// </summary>
public sealed class RagdollAnimator : Component
{
    private const float LeastTumble = 60;
    private const float MostTumble = 180;
    private const float LayerDelay = 0.5f;

    private readonly List<RagdollBodyPart> _bodyParts = [];

    public required Animator Animator { get; init; }

    public required Ragdoll Ragdoll { get; init; }

    /// <summary>The bones that tell which way the body lies: our rigs name no humanoid bones, so they are set here.</summary>
    public required Transform LeftFoot { get; init; }

    public required Transform RightFoot { get; init; }

    public required Transform Head { get; init; }

    public float BlendTime { get; private set; } = 0.5f;

    /// <summary>The tag of the bones that blend back from the ragdoll's pose; the others snap to the animation.</summary>
    public string BodyPartTag { get; init; } = "BodyPart";

    public bool KeepCharacterLookToRagdoll { get; init; } = true;

    /// <summary>
    /// Switches the animator on when given a state machine and off otherwise, and tells which. Our animators keep
    /// the machine they were made with, so the machine itself is not swapped.
    /// </summary>
    public bool InitAnimator(StateMachine? animatorController)
    {
        Animator.Enabled = animatorController is not null;
        return animatorController is not null;
    }

    public void SetBlendTime(float time) => BlendTime = time;

    public void EnableRagdoll(Vector3 startedVelocity)
    {
        if (Ragdoll.IsActive)
        {
            return;
        }

        Animator.Enabled = false;
        Ragdoll.SetActive(true, LayerDelay);
        Ragdoll.SetVelocity(startedVelocity);
        Ragdoll.AddTorque(Mivek.Random.Vector3(LeastTumble, MostTumble), TorqueMode.Impulse);
    }

    /// <summary>Puts the character back into its animated pose at once, standing still.</summary>
    public void DisableRagdoll()
    {
        if (!Ragdoll.IsActive)
        {
            return;
        }

        Settle(resetRotation: true);
        Animator.Enabled = true;
        Animator.Advance(Clock.Delta);
        Animator.Enabled = false;
    }

    /// <summary>Blends from the pose the ragdoll lies in back into the animation over the blend time.</summary>
    public void BlendToAnimator()
    {
        Settle(resetRotation: false);
        CacheBodyParts();
        Run(Blend());
    }

    private void Settle(bool resetRotation)
    {
        Ragdoll.Transform.LocalPosition = Vector3.Zero;
        if (resetRotation)
        {
            Ragdoll.Transform.LocalRotation = Quaternion.Identity;
        }

        Ragdoll.SetActive(false, collisionsDelay: 0);
        Ragdoll.SetVelocity(Vector3.Zero);
    }

    private void CacheBodyParts()
    {
        if (_bodyParts.Count == 0)
        {
            AddBodyParts(Ragdoll.Hips.Transform);
        }

        foreach (var part in _bodyParts)
        {
            part.Cache();
        }
    }

    private void AddBodyParts(Transform bone)
    {
        if (bone.SceneObject.Tag == BodyPartTag)
        {
            var part = bone.SceneObject.Add(new RagdollBodyPart());
            part.Init(blendRotationOnly: bone != Ragdoll.Hips.Transform);
            _bodyParts.Add(part);
        }

        foreach (var child in bone.Children)
        {
            if (child.SceneObject.Active)
            {
                AddBodyParts(child);
            }
        }
    }

    private IEnumerator<Wait> Blend()
    {
        var (leftFoot, rightFoot, head) =
            (LeftFoot.SceneObject.Require<RagdollBodyPart>(), RightFoot.SceneObject.Require<RagdollBodyPart>(),
                Head.SceneObject.Require<RagdollBodyPart>());
        var lying = (head.CachedPosition - (leftFoot.CachedPosition + rightFoot.CachedPosition) / 2).Flat;
        var progress = 0f;
        while (progress < BlendTime)
        {
            progress += Clock.Delta;
            Animator.Advance(Clock.Delta);
            if (KeepCharacterLookToRagdoll)
            {
                var standing = (Head.Position - (LeftFoot.Position + RightFoot.Position) / 2).Flat.Normalized;
                Animator.Transform.Rotation *= Quaternion.Between(standing, lying);
            }

            var t = progress / BlendTime;
            foreach (var part in _bodyParts)
            {
                part.Blend(t);
            }

            yield return Wait.NextFrame;
        }

        Animator.Enabled = true;
    }
}
