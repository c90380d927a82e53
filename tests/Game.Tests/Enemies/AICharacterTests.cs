/*
 * Tests the behaviour loop, walking and target point of AICharacter on the small navigation ground
 * of TinyLocation. The private Walker supplies a loop that runs one endless step under a guard,
 * and its counters show how often the loop went round, how often a step began and how many frames
 * steps ran. Tests switch the guard through Going, advance the host by frames and compare the
 * counters.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Characters.AI;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Tests.World;

namespace Quillmoor.Game.Tests.Enemies;

public sealed class AICharacterTests : TinyLocation
{
    [Fact]
    public void Restarting_the_behaviour_leaves_one_loop_and_one_step_running()
    {
        var walker = Spawn(new Vector3(0, 0, 0));
        walker.Going = true;
        Host.Step(5);
        // Each restart comes while a step is in progress, so both the old loop and its nested step
        // have to be stopped.
        for (var restart = 0; restart < 4; restart++)
        {
            walker.RestartBehaviourRoutine();
            Host.Step(3);
        }

        var before = walker.StepFrames;
        Host.Step(10);

        // One step running counts each frame once; a left-over loop or step would count again.
        Assert.Equal(10, walker.StepFrames - before);
        // One step from the first start and one from each of the four restarts.
        Assert.Equal(5, walker.Steps);
    }

    [Fact]
    public void A_step_ends_when_its_guard_fails_and_a_false_guard_costs_a_frame()
    {
        var walker = Spawn(new Vector3(0, 0, 0));
        Host.Step(10);
        Assert.Equal(0, walker.Steps);
        // Spawn has already run one frame, so ten more allow at most 11 passes at one a frame. The
        // lower bound leaves room for a late start.
        Assert.InRange(walker.Passes, 8, 11);

        walker.Going = true;
        Host.Step(5);
        walker.Going = false;
        // Gives the guard time to be seen as false before the count is taken; after that the count
        // must stand still.
        Host.Step(2);
        var stopped = walker.StepFrames;
        Host.Step(5);

        Assert.Equal(1, walker.Steps);
        Assert.Equal(stopped, walker.StepFrames);
    }

    [Fact]
    public void A_character_off_the_grid_never_starts_its_behaviour()
    {
        // Thirty units past the edge of the ground leaves the agent nothing to stand on, so even
        // the first pass of the loop must not happen.
        var walker = Spawn(new Vector3(Reach + 30, 0, 0));
        walker.Going = true;
        Host.Run(seconds: 1);

        Assert.Equal(0, walker.Passes);
        Assert.Equal(0, walker.Steps);
    }

    [Fact]
    public void Move_to_walks_to_the_nearest_ground_and_ends_there()
    {
        var walker = Spawn(new Vector3(0, 0, 0));
        var arrived = false;
        // The goal is 3 units beyond the edge, so the walk has to end on the ground just inside
        // Reach, with Z still about 4. Arrive shows that the routine itself finished, not only
        // that the walker got there.
        walker.Run(Arrive(walker.MoveTo(new Vector3(Reach + 3, 0, 4)), () => arrived = true));
        Host.Run(seconds: 6);

        Assert.True(arrived);
        Assert.True(walker.IsTargetArrived);
        Assert.InRange(walker.Transform.Position.X, Reach - 1, Reach);
        Assert.Equal(4, walker.Transform.Position.Z, precision: 1);
    }

    [Fact]
    public void The_point_to_walk_to_lies_half_a_unit_beyond_the_character_from_the_one_coming()
    {
        var walker = Spawn(new Vector3(1, 0, 1));
        var source = new SceneObject("Source").Transform;
        source.Position = new Vector3(1, 0, 5);

        // The way from Z 5 to the walker at Z 1 points down the axis, and half a unit further
        // gives 0.5. When both stand on one spot there is no direction, and the walker's own
        // position comes back.
        Assert.True(walker.GetTargetPoint(source).IsNear(new Vector3(1, 0, 0.5f)));
        source.Position = walker.Transform.Position;
        Assert.True(walker.GetTargetPoint(source).IsNear(walker.Transform.Position));
    }

    private static IEnumerator<Wait> Arrive(IEnumerator<Wait> walk, Action done)
    {
        yield return Wait.For(walk);
        done();
    }

    private Walker Spawn(Vector3 at)
    {
        Load();
        var root = new SceneObject("Walker");
        var agent = root.Add(new NavAgent());
        var machine = new StateMachine().Float(CharacterAnimator.Direct).Float(CharacterAnimator.Speed);
        machine.Base.State("Idle");
        var animator = root.Add(new CharacterAnimator { Animator = root.Add(new Animator { Machine = machine }) });
        var walker = root.Add(new Walker { Type = 0, Agent = agent, Animator = animator });
        // The place is set before the object joins the scene, so the agent starts out there. The
        // step that follows lets the components start, which means the counters may already have
        // moved when a test gets the walker.
        root.Transform.Position = at;
        Island.SceneObject.Scene!.Add(root);
        Host.Step();
        return walker;
    }

    /// <summary>A character whose one step counts the frames it runs while it is told to go.</summary>
    private sealed class Walker : AICharacter<int>
    {
        public bool Going { get; set; }

        public int Passes { get; private set; }

        public int Steps { get; private set; }

        public int StepFrames { get; private set; }

        protected override IEnumerator<Wait> BehaviourRoutine()
        {
            while (true)
            {
                Passes++;
                // The loop has no wait of its own: it relies on Conditional to use up a frame when
                // the guard is false.
                yield return Wait.For(Conditional(() => Going, Step));
            }
        }

        private IEnumerator<Wait> Step()
        {
            Steps++;
            // Never ends by itself, so a step stops only when the guard fails or the behaviour is
            // restarted.
            while (true)
            {
                StepFrames++;
                yield return Wait.NextFrame;
            }
        }
    }
}
