/*
 * Checks clocks, seeded random numbers, routines and the frame loop's thread, and that a whole
 * game can be replayed exactly. Each test starts its own HeadlessHost and steps it by hand, so
 * time moves only when the test says so. Waiter begins a wait at a chosen place in the frame and
 * records when it woke. Isle plays a short game and returns a transcript, which must come out the
 * same in a second run within the process.
 */
using System.Globalization;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Tweens;

namespace Quillmoor.Engine.Tests.Rules;

public sealed class TimeRules
{
    /// <summary>
    /// The first text is where the wait begins and the second is what it waits for. Places that end
    /// in "hook" start straight from that hook; the others start inside a routine that has just
    /// been resumed there.
    /// </summary>
    public static TheoryData<string, string> Waits => new()
    {
        { "frame hook", "next frame" },
        { "frame hook", "seconds 0" },
        { "frame hook", "physics step" },
        { "frame hook", "end of frame" },
        { "late frame hook", "next frame" },
        { "late frame hook", "physics step" },
        { "physics step hook", "physics step" },
        { "physics step hook", "next frame" },
        { "start hook", "next frame" },
        { "end of frame", "end of frame" },
        { "physics step", "physics step" },
        { "next frame", "next frame" },
    };

    [Fact]
    public void The_clock_reads_the_hosts_time_and_scale_slows_only_game_time()
    {
        using var host = new HeadlessHost();
        host.Time.Now = new DateTimeOffset(2030, 6, 1, 8, 0, 0, TimeSpan.Zero);
        Clock.Scale = 0.5f;

        host.Run(2);

        Assert.Equal(new DateTime(2030, 6, 1, 8, 0, 2, DateTimeKind.Utc), Clock.UtcNow, TimeSpan.FromMilliseconds(1));
        // Two seconds of host time at half scale make 1 second of game time, while real time and
        // the UTC clock move on by the full 2.
        Assert.Equal((1f, 2f), (Clock.Time, Clock.RealTime), new RoundedPair());
    }

    [Fact]
    public void Cosmetic_draws_leave_the_rules_draws_as_the_seed_made_them()
    {
        using var host = new HeadlessHost(seed: 42);
        float[] plain = [Rng.Value, Rng.Value, Rng.Value];

        Rng.Seed(42);
        var withSparks = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            // The cosmetic draw sits between the seeded draws, so a shared generator would shift
            // the values that follow.
            _ = Rng.Cosmetic.Value;
            withSparks.Add(Rng.Value);
        }

        Assert.Equal(plain, withSparks);
        Rng.Seed(43);
        Assert.NotEqual(plain[0], Rng.Value);
    }

    [Fact]
    public void A_game_run_twice_in_one_process_plays_the_same()
    {
        var transcript = new List<string>();
        var first = Isle.Play(transcript);
        // Play returns a copy, so clearing the list leaves the first result intact. Both games
        // write to the same list, so a handler that outlived the first one would add extra lines
        // to the second.
        transcript.Clear();
        var second = Isle.Play(transcript);

        // These two make sure that contacts and the quit were recorded, since transcripts without
        // them could match and prove little.
        Assert.Contains(first, line => line.Contains(" meets "));
        Assert.Contains(first, line => line.StartsWith("quit"));
        Assert.Equal(first, second);
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void Every_wait_lasts_at_least_to_the_next_frame_or_step(string startedIn, string wait)
    {
        using var host = new HeadlessHost();
        var waiter = Stage.Lasting.Add(new Waiter(startedIn, wait));
        host.Step(4);

        // Ended is null until the routine wakes, so a wait that outlasts the four steps fails
        // here.
        var (start, end) = (waiter.Started, waiter.Ended!.Value);
        // Each wait is measured in its own unit. One for the end of a frame may begin and end
        // within the same frame number, so it is judged by the count of late frames.
        var lasted = wait switch
        {
            "physics step" => end.Step > start.Step,
            "end of frame" => end.LateFrames > start.LateFrames,
            _ => end.Frame > start.Frame,
        };
        Assert.True(lasted, $"{start} to {end}");
    }

    [Fact]
    public void Deactivating_from_inside_a_routine_lets_its_step_finish_and_ends_it()
    {
        using var host = new HeadlessHost();
        var owner = Stage.Lasting.Add(new Probe([]));
        var steps = new List<string>();

        IEnumerator<Wait> Leave()
        {
            steps.Add("before");
            yield return Wait.NextFrame;
            // The routine is running on the object it switches off. The rest of this step still
            // runs, the next yield is its last, and activating the object again must not revive
            // it.
            owner.SceneObject.Active = false;
            steps.Add("after deactivating");
            yield return Wait.NextFrame;
            steps.Add("never");
        }

        var routine = owner.Run(Leave());
        host.Step(3);
        owner.SceneObject.Active = true;
        host.Step(3);

        Assert.Equal(["before", "after deactivating"], steps);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Stopping_a_routine_stops_the_steps_nested_in_it_at_any_depth()
    {
        using var host = new HeadlessHost();
        var owner = Stage.Lasting.Add(new Probe([]));
        var ticks = new List<string>();

        IEnumerator<Wait> Tick(string name, IEnumerator<Wait>? inner = null)
        {
            if (inner is not null)
            {
                yield return Wait.For(inner);
            }

            for (var i = 0; i < 10; i++)
            {
                ticks.Add(name);
                yield return Wait.NextFrame;
            }
        }

        // Outer waits for middle and middle for inner, so only inner ticks at first: once inside
        // Run and once in the step that follows.
        var routine = owner.Run(Tick("outer", Tick("middle", Tick("inner"))));
        host.Step();
        routine.Stop();
        // A second stop must do no harm. The 30 steps after it give any nested routine that
        // survived time to add more ticks.
        routine.Stop();
        host.Step(30);

        Assert.Equal(["inner", "inner"], ticks);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void An_awaited_yield_comes_back_on_the_frame_loops_thread()
    {
        using var host = new HeadlessHost();
        var loopThread = Environment.CurrentManagedThreadId;
        var threads = new List<int>();

        async Task Hop()
        {
            // Task.Yield resumes through the current synchronization context, or on the thread
            // pool where there is none, so matching thread ids mean that the frame loop ran both
            // continuations.
            await Task.Yield();
            threads.Add(Environment.CurrentManagedThreadId);
            await Task.Yield();
            threads.Add(Environment.CurrentManagedThreadId);
        }

        Hop().Forget();
        host.Step(3);

        Assert.Equal([loopThread, loopThread], threads);
    }

    [Fact]
    public void A_culture_set_in_an_async_method_is_lost_and_one_posted_to_the_frame_loop_stays()
    {
        var before = CultureInfo.CurrentCulture;
        var german = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            using var host = new HeadlessHost();

            async Task SetInside()
            {
                // The culture travels with the execution context, which is restored for the caller
                // when an async method returns at its first await. The change is therefore gone
                // outside the method, while the posted action has to set it for the loop itself.
                CultureInfo.CurrentCulture = german;
                await Task.Yield();
            }

            SetInside().Forget();
            host.Step(2);
            Assert.NotEqual(german, CultureInfo.CurrentCulture);

            MainThread.Post(() => CultureInfo.CurrentCulture = german);
            host.Step(2);
            Assert.Equal("1,5", 1.5f.ToString(CultureInfo.CurrentCulture));
        }
        finally
        {
            // The culture belongs to the test's thread, which other tests may use afterwards, so
            // it is put back even when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    private sealed class RoundedPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-3f && MathF.Abs(x.Item2 - y.Item2) < 1e-3f;

        /// <summary>
        /// Pairs that count as equal need equal hash codes, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }

    /// <summary>Starts one routine from one place in the frame, and notes when it began to wait and woke.</summary>
    private sealed class Waiter(string startedIn, string wait) : Component
    {
        /// <summary>
        /// Hooks come round again each frame, and this keeps the waiter to a single routine.
        /// </summary>
        private bool _started;
        private int _lateFrames;

        public (int Frame, int Step, int LateFrames) Started { get; private set; }

        public (int Frame, int Step, int LateFrames)? Ended { get; private set; }

        protected override void OnStart() => Begin("start hook");

        protected override void OnFrame()
        {
            Begin("frame hook");
            // The or patterns all belong to the is test, so the check of _started applies to the
            // three places alike.
            if (startedIn is "end of frame" or "physics step" or "next frame" && !_started)
            {
                _started = true;
                Run(Twice());
            }
        }

        protected override void OnLateFrame()
        {
            // Counting comes before Begin, so a wait started in this hook already includes the
            // current late frame in its starting count.
            _lateFrames++;
            Begin("late frame hook");
        }

        protected override void OnPhysicsStep() => Begin("physics step hook");

        private void Begin(string place)
        {
            if (place == startedIn && !_started)
            {
                _started = true;
                Run(Once());
            }
        }

        private Wait Chosen => wait switch
        {
            "seconds 0" => Wait.Seconds(0),
            "physics step" => Wait.PhysicsStep,
            "end of frame" => Wait.EndOfFrame,
            _ => Wait.NextFrame,
        };

        private IEnumerator<Wait> Once()
        {
            // Both stamps are taken right next to the yield, so their difference is the wait
            // alone.
            Started = (Clock.Frame, Clock.PhysicsStep, _lateFrames);
            yield return Chosen;
            Ended = (Clock.Frame, Clock.PhysicsStep, _lateFrames);
        }

        // Resumed by the wait of the starting place, then waits again from inside that resumption.
        private IEnumerator<Wait> Twice()
        {
            yield return startedIn switch
            {
                "end of frame" => Wait.EndOfFrame,
                "physics step" => Wait.PhysicsStep,
                _ => Wait.NextFrame,
            };

            // Once runs nested inside the resumed routine, so its starting stamp is taken there
            // and not in the frame hook that called Run.
            yield return Wait.For(Once());
        }
    }

    /// <summary>A little game that touches most of the engine's static state, and writes down what happens.</summary>
    private static class Isle
    {
        public static List<string> Play(List<string> transcript)
        {
            using (var host = new HeadlessHost(seed: 9))
            {
                Stage.SceneLoaded += scene => transcript.Add($"loaded {scene.Name} at {Clock.Frame}");
                Lifecycle.Quitting += () => transcript.Add($"quit at {Clock.Frame} {Clock.Time:F3}");
                Stage.Register("Isle", scene =>
                {
                    scene.Add(new SceneObject("zone").With(new SphereHitbox { Radius = 2, IsTrigger = true }));
                    scene.Add(new SceneObject("keeper").With(new Keeper(transcript)));
                });
                Stage.Load("Isle");
                host.Run(3);
            }

            // The copy is made after the host is disposed, so lines written during shutdown are
            // included.
            return [.. transcript];
        }

        private sealed class Keeper(List<string> transcript) : Component
        {
            protected override void OnStart() => Run(Spawn());

            protected override void OnFrame()
            {
                if (Clock.Frame == 90)
                {
                    // Left changed at quit, so a relaunch that keeps any of it plays differently.
                    Clock.Scale = 0.5f;
                    PhysicsWorld.Gravity = Vector3.Zero;
                    // The tween runs for 60 seconds and the game for 3, so it is still under way
                    // when the host shuts down.
                    Tween.To(() => Clock.Scale, scale => Clock.Scale = scale, 3, seconds: 60);
                    Stage.Load("Isle");
                }
            }

            private IEnumerator<Wait> Spawn()
            {
                for (var i = 0; ; i++)
                {
                    // The start position and the travel time come from the seeded generator,
                    // always in this order, so equal seeds give equal balls. The loop has no end
                    // of its own and stops with its routine.
                    var start = new Vector3(Rng.Range(-3f, 3f), 3, 8);
                    var ball = new SceneObject($"ball {i}", new Transform { LocalPosition = start })
                        .With(new SphereHitbox { Radius = 0.5f }, new Body(), new Witness(transcript));
                    Stage.ActiveScene.Add(ball);
                    // The move carries the ball in z from 8 to -8, past the zone at the origin,
                    // while its body takes part in the physics.
                    ball.Transform.MoveZTo(-8, seconds: Rng.Range(1f, 2f));
                    transcript.Add($"spawned {ball.Name} at {start.X:F3}");
                    yield return Wait.Seconds(0.4f);
                }
            }
        }

        private sealed class Witness(List<string> transcript) : Component
        {
            /// <summary>
            /// The step number and the position to three decimals make a small drift in timing or
            /// motion show up as a different line.
            /// </summary>
            protected override void OnContactBegin(Hitbox other) =>
                transcript.Add($"{Clock.PhysicsStep} {Name} meets {other.Name} at {Transform.Position:F3}");
        }
    }
}
