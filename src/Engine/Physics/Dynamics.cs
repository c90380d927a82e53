/*
 * Moves the bodies in the registry through one physics step, in stages whose order matters. Each
 * step copies the registry into static working lists, moves bodies without joints in one go and
 * jointed ones in smaller steps, then separates overlaps and puts calm bodies to sleep.
 * PhysicsWorld runs this before Contacts.Step, so separation works from the pairs the previous
 * step left on the hitboxes.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>
/// Steps the awake bodies and their joints, then pushes apart solid hitboxes that overlap. Sleeping bodies are not
/// visited at all.
/// </summary>
internal static class Dynamics
{
    public const int StepsToSleep = 30;
    private const int SubSteps = 4;
    private const int JointPasses = 2;
    private const int SleepPasses = 16;

    private static readonly Registry<Body> Bodies = new();
    private static readonly List<Body> Awake = [];
    private static readonly List<Body> Joined = [];

    static Dynamics() => Statics.OnReset(() =>
    {
        Bodies.Clear();
        Awake.Clear();
        Joined.Clear();
    });

    public static void Add(Body body) => Bodies.Add(body);

    public static void Remove(Body body) => Bodies.Remove(body);

    public static void Step()
    {
        Awake.Clear();
        Joined.Clear();
        foreach (var body in Bodies)
        {
            // Set before any body moves and cleared only at the end, because Separate reads it to
            // tell whether the other body of a pair is in this step too.
            body.IsStepping = true;
            Awake.Add(body);
            if (body.Joints.Count > 0)
            {
                Joined.Add(body);
            }
        }

        if (Awake.Count == 0)
        {
            return;
        }

        Contacts.Measure();
        foreach (var body in Awake)
        {
            body.BeginStep();
        }

        // Only joints need the finer steps: a body on its own takes the whole step at once.
        foreach (var body in Awake)
        {
            if (body.Joints.Count == 0)
            {
                body.Integrate(Clock.StepLength);
                body.HoldOnGround();
                body.DeriveVelocity(Clock.StepLength);
                body.MeetGround(Clock.StepLength);
            }
        }

        // Joined bodies advance together, a quarter of the step at a time, so that the joints are
        // solved again before the bodies drift far apart.
        for (var i = 0; i < SubSteps && Joined.Count > 0; i++)
        {
            SubStep(Clock.StepLength / SubSteps);
        }

        foreach (var body in Awake)
        {
            body.EndStep();
        }

        Separate();
        FallAsleep();
        foreach (var body in Awake)
        {
            body.IsStepping = false;
        }
    }

    private static void SubStep(float step)
    {
        foreach (var body in Joined)
        {
            body.Integrate(step);
        }

        // Solving one joint moves bodies that other joints also hold, so the whole set is gone
        // over again.
        for (var pass = 0; pass < JointPasses; pass++)
        {
            foreach (var body in Joined)
            {
                foreach (var joint in body.Joints)
                {
                    // Each joint once: from the body that holds it.
                    if (joint.Owner == body)
                    {
                        joint.Solve();
                    }
                }
            }
        }

        // The ground comes after the joints, which may have pulled a body into it, and before the
        // velocities, which are derived once the positions are settled.
        foreach (var body in Joined)
        {
            body.HoldOnGround();
        }

        foreach (var body in Joined)
        {
            body.DeriveVelocity(step);
            body.MeetGround(step);
        }
    }

    /// <summary>Bodies that have been still for a while sleep, but only with every body joined to them.</summary>
    private static void FallAsleep()
    {
        foreach (var body in Awake)
        {
            body.JudgeCalm();
            body.MaySleep = body.IsCalm;
        }

        // Wakefulness spreads along the joints: where only one end may sleep, both are kept awake.
        // With A-B-C joined and only C restless, B is marked first and then A, perhaps a pass
        // later. The loop stops once a pass changes nothing, and the cap bounds the work on long
        // chains.
        for (var pass = 0; pass < SleepPasses; pass++)
        {
            var changed = false;
            foreach (var body in Joined)
            {
                foreach (var joint in body.Joints)
                {
                    var (owner, other) = (joint.Owner!, joint.Other);
                    if (owner.MaySleep != other.MaySleep)
                    {
                        owner.MaySleep = other.MaySleep = false;
                        changed = true;
                    }
                }
            }

            if (!changed)
            {
                break;
            }
        }

        foreach (var body in Awake)
        {
            if (body.MaySleep)
            {
                body.Sleep();
            }
        }
    }

    /// <summary>Pushes apart, the shortest way, the solid hitboxes of bodies that overlapped in the last step.</summary>
    private static void Separate()
    {
        // Measured again, since the bodies have moved since the start of the step.
        Contacts.Measure();
        foreach (var body in Awake)
        {
            foreach (var hitbox in body.HitboxList)
            {
                foreach (var pair in hitbox.Pairs)
                {
                    // A pair of two bodies stepped together is met once, from its first hitbox.
                    var other = pair.Other(hitbox).Body;
                    // When both bodies are stepping, the pair is listed on a hitbox of each, and
                    // handling it twice would push twice. When the other has no body or is not
                    // stepping, this is the only visit, so it is taken from either side.
                    if (pair.A == hitbox || other is null || other == body || !other.IsStepping)
                    {
                        Separate(pair.A, pair.B);
                    }
                }
            }
        }
    }

    private static void Separate(Hitbox a, Hitbox b)
    {
        if (a.IsTrigger || b.IsTrigger || (a.Body is { } joined && b.Body is { } other && joined.IsJoinedTo(other)))
        {
            return;
        }

        // A hitbox without a body counts as infinitely heavy: its inverse mass is zero and it is
        // never shifted.
        var weightA = a.Body?.InverseMass ?? 0;
        var weightB = b.Body?.InverseMass ?? 0;
        var weight = weightA + weightB;
        // Zero weight means neither side can move, and it would also divide by zero below. The
        // overlap is tested afresh because the pair may have parted since it was recorded.
        if (weight == 0 || !Overlaps.Separation(a.Volume, b.Volume, out var normal, out var depth))
        {
            return;
        }

        // The depth is shared out by inverse mass. With a depth of 0.2 and inverse masses of 1 and
        // 3, a moves back 0.05 and b moves on 0.15, which together make up the 0.2.
        var push = normal * (depth / weight);
        if (weightA > 0)
        {
            a.Body!.Shift(-push * weightA, -normal);
        }

        if (weightB > 0)
        {
            b.Body!.Shift(push * weightB, normal);
        }
    }
}
