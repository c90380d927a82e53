/*
 * Lays out a field of trigger zones, sends bodies running through it and measures the physics
 * step, then ray and sphere queries on the world those steps leave behind. Each runner carries a
 * Counter that adds to the total in one shared Referee, which also keeps the runners within the
 * field by turning their velocity. Random places and headings come from the seeded host, so the
 * order of the draws is part of the layout. Moving or adding a draw changes what is measured.
 */
using System.Diagnostics;
using System.Globalization;
using Quillmoor.Engine.Physics;

namespace Quillmoor.Workbench.Benches;

/// <summary>The cost of a physics step on a busy island: many resting trigger zones, and bodies running through.</summary>
internal sealed class PhysicsBench : IBench
{
    private const int Zones = 5000;
    private const int Runners = 200;
    private const float Side = 280;
    private const int WarmUpSteps = 900;
    private const int MeasuredSteps = 1200;
    private const int MeasuredRuns = 10;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost(seed: 7);
        var field = Stage.Lasting.Add("field");
        var zoneLayer = Layers.Define("Zone");
        // The root of 5000 cut to a whole number is 70, so zones stand 280 / 70 = 4 units apart,
        // in 72 rows with the last one partly filled.
        var columns = (int)MathF.Sqrt(Zones);
        for (var i = 0; i < Zones; i++)
        {
            var place = new Vector3(i % columns, 0, i / columns) * (Side / columns) + new Vector3(Rng.Range(-1f, 1f));
            // The height is set to 1 after the random shift, level with where the runners start,
            // so that they meet the zones.
            var zone = field.AddChild($"zone {i}", place with { Y = 1 });
            zone.Layer = zoneLayer;
            zone.Add(new SphereHitbox { Radius = Rng.Range(0.8f, 2f), IsTrigger = true });
        }

        // Made before the runners, since each Counter takes it and each body is entered in its
        // list.
        var referee = field.Add(new Referee());
        for (var i = 0; i < Runners; i++)
        {
            var runner = field.AddChild($"runner {i}", new Vector3(Rng.Range(0, Side), 1, Rng.Range(0, Side)));
            runner.With(new SphereHitbox { Radius = 0.5f }, new Body { UseGravity = false }, new Counter(referee));
            var heading = Rng.InCircle.Normalized * Rng.Range(3f, 8f);
            runner.Require<Body>().Velocity = heading.OnGround;
            referee.Bodies.Add(runner.Require<Body>());
        }

        // Contacts begun in these steps also count in the referee's total, which is why that
        // figure is later divided by 900 + 1200 steps.
        host.Step(WarmUpSteps);
        // The median of several runs, so that a busy moment of the machine does not count.
        var runs = new double[MeasuredRuns];
        // Clears the garbage of the set-up, so that collecting it is less likely to fall inside a
        // timed run.
        GC.Collect();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < MeasuredRuns; run++)
        {
            var started = Stopwatch.GetTimestamp();
            // Each run is 120 steps. The division is whole, so the number of steps must stay a
            // multiple of the number of runs, or the per-step figures would divide by steps that
            // were not taken.
            host.Step(MeasuredSteps / MeasuredRuns);
            runs[run] = Stopwatch.GetElapsedTime(started).TotalMilliseconds / (MeasuredSteps / MeasuredRuns);
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        // Sorted so that index 5 of 10, the upper middle run, can be reported as the median.
        Array.Sort(runs);

        var (rayMicroseconds, overlapMicroseconds, queryBytes) = MeasureQueries();

        yield return ("physics_step_ms", Format(runs[MeasuredRuns / 2]));
        yield return ("physics_step_bytes", Format((double)bytes / MeasuredSteps));
        yield return ("physics_contacts_begun_per_step", Format((double)referee.Begun / (WarmUpSteps + MeasuredSteps)));
        yield return ("physics_raycast_us", Format(rayMicroseconds));
        yield return ("physics_overlap_sphere_us", Format(overlapMicroseconds));
        yield return ("physics_query_bytes", Format(queryBytes));
    }

    /// <summary>Rays of 50 m in any direction along the ground, and searches of 3 m, from places across the field.</summary>
    private static (double Ray, double Overlap, long Bytes) MeasureQueries()
    {
        const int queries = 2000;
        const float reach = 50;
        const float radius = 3;
        // Places and directions are drawn in advance, which keeps the random draws and these
        // arrays out of the times and bytes.
        var places = new Vector3[queries];
        var directions = new Vector3[queries];
        for (var i = 0; i < queries; i++)
        {
            places[i] = new Vector3(Rng.Range(0, Side), 1, Rng.Range(0, Side));
            directions[i] = Rng.InCircle.Normalized.OnGround;
        }

        // One buffer serves all the searches, so the byte count does not include a result array
        // for each.
        var found = new Hitbox[32];
        (double Ray, double Overlap, long Bytes) measured = default;

        // The first round only warms up.
        for (var round = 0; round < 2; round++)
        {
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            for (var i = 0; i < queries; i++)
            {
                PhysicsWorld.CastRay(new Ray(places[i], directions[i]), out _, reach);
            }

            measured.Ray = Stopwatch.GetElapsedTime(started).TotalMicroseconds / queries;
            started = Stopwatch.GetTimestamp();
            for (var i = 0; i < queries; i++)
            {
                PhysicsWorld.FindInSphere(places[i], radius, found);
            }

            measured.Overlap = Stopwatch.GetElapsedTime(started).TotalMicroseconds / queries;
            // A total for the round's 2,000 rays and 2,000 searches together, not a figure per
            // query, unlike the two times.
            measured.Bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }

        return measured;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's language. At most three
    /// decimals are kept and trailing zeros dropped, so 1.50 gives 1.5 and 0.0004 gives 0.
    /// </summary>
    private static string Format(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>Turns the runners back at the edges of the field.</summary>
    private sealed class Referee : Component
    {
        public List<Body> Bodies { get; } = [];

        public int Begun { get; set; }

        protected override void OnPhysicsStep()
        {
            foreach (var body in Bodies)
            {
                var (position, velocity) = (body.Transform.Position, body.Velocity);
                // Outside the field, each axis keeps its speed but takes the sign that leads back
                // to the middle. At X -1 a velocity of -5 becomes 5, and at X 281 a velocity of 5
                // becomes -5. A body already heading inward is left as it is, so it does not flip
                // back and forth while still outside.
                var turned = velocity with
                {
                    X = position.X is < 0 or > Side ? MathF.CopySign(velocity.X, Side / 2 - position.X) : velocity.X,
                    Z = position.Z is < 0 or > Side ? MathF.CopySign(velocity.Z, Side / 2 - position.Z) : velocity.Z,
                };
                if (turned != velocity)
                {
                    body.Velocity = turned;
                }
            }
        }
    }

    /// <summary>Listens to its runner's contacts, as game code would.</summary>
    private sealed class Counter(Referee referee) : Component
    {
        /// <summary>
        /// The total is shared by all runners, so it counts contacts over the whole field.
        /// </summary>
        protected override void OnContactBegin(Hitbox other) => referee.Begun++;

        /// <summary>
        /// Leaves the total unchanged, so ends are not counted, but the callback still has a body
        /// that runs.
        /// </summary>
        protected override void OnContactEnd(Hitbox other) => referee.Begun += 0;
    }
}
