using Quillmoor.Engine.Physics;

namespace PlumoTools;

/// <summary>Puts bodies to rest.</summary>
public static class RigidbodyExtensions
{
    /// <summary>Starts the body's next step afresh. Our bodies gather no forces between steps, so only waking remains.</summary>
    public static void ResetAllForces(this Body rigidbody) => rigidbody.Wake();

    public static void ResetAllForcesAndMovement(this Body rigidbody)
    {
        rigidbody.Velocity = Vector3.Zero;
        rigidbody.AngularVelocity = Vector3.Zero;
        rigidbody.Wake();
    }
}
