/*
 * Tests CharacterAnimator on a small hand-made state machine and reads the results back from the
 * underlying animator. Directions act gradually, so those tests run frames before reading the
 * floats; actions set their trigger at once, and the arrival needs one frame to reach its pose.
 * The field initialiser creates the host before the constructor body puts the character on the
 * stage.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Feedbacks;

namespace Quillmoor.Game.Tests.Characters;

public sealed class CharacterAnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CharacterAnimator _character;

    public CharacterAnimatorTests()
    {
        // Only actions that are really performed need a trigger here; the others are asked just
        // for their name or feedback.
        var machine = new StateMachine()
            .Float(CharacterAnimator.Direct)
            .Float(CharacterAnimator.Speed)
            .Trigger(CharacterAnimator.TriggerOf(CharacterAction.UseAxe))
            .Trigger(CharacterAnimator.TriggerOf(CharacterAction.Walking))
            .Trigger(CharacterAnimator.TriggerOf(CharacterAction.Arrival));
        machine.Base.State("Idle");
        machine.Base.State(CharacterAnimator.ArrivalPose);
        var body = Stage.Lasting.Add("Body");
        _character = body.Add(new CharacterAnimator { Animator = body.Add(new Animator { Machine = machine }) });
        // Speed is the forward share times this value, which is why it is expected at five times
        // Direct.
        _character.FullSpeed = 5;
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Starting_to_walk_raises_the_forward_motion_smoothly_most_of_the_way_in_three_frames()
    {
        _character.SetDirection(_character.Transform.Forward);
        _host.Step(frames: 3);

        // Each frame closes a third of the remaining gap: 0.333, 0.556, then 1 - 8/27 = 0.704,
        // which makes Speed about 3.52.
        var expected = 1 - MathF.Pow(2f / 3, 3);
        Assert.Equal(expected, _character.GetAnimator().GetFloat(CharacterAnimator.Direct), precision: 4);
        Assert.Equal(5 * expected, _character.GetAnimator().GetFloat(CharacterAnimator.Speed), precision: 3);
        Assert.Equal(expected, _character.MoveSpeed, precision: 4);
    }

    [Fact]
    public void Only_the_forward_part_of_a_motion_counts_and_backwards_is_negative()
    {
        _character.Transform.Rotation = Quaternion.FromYaw(90);
        // Facing +x after the turn, the motion has -1 along forward and 1 sideways. The sideways
        // part is dropped, so MoveSpeed is 1 and not the full length of 1.41.
        _character.SetDirection(new Vector3(-1, 0, 1));
        // After 60 frames the gap left is (2/3)^60, far below the four decimals compared.
        _host.Run(seconds: 1);

        Assert.Equal(-1, _character.GetAnimator().GetFloat(CharacterAnimator.Direct), precision: 4);
        Assert.Equal(1, _character.MoveSpeed, precision: 4);
    }

    [Fact]
    public void An_action_sets_its_named_trigger_and_a_tool_put_to_use_sounds_from_the_library()
    {
        var dig = new FeedbacksLibrary.Feedback();
        var cast = new FeedbacksLibrary.Feedback();
        // Registered before the feedback is asked for, as the library is found by its name. The
        // axe has no sound in it and gives null.
        Assets.Register(nameof(FeedbacksLibrary), () => new FeedbacksLibrary { ShovelUse = dig, FishingRodUse = cast });

        _character.DoCharacterAction(CharacterAction.UseAxe);

        Assert.Equal("CharacterAction_UseShovel", CharacterAnimator.TriggerOf(CharacterAction.UseShovel));
        Assert.Equal("CharacterAction_None", CharacterAnimator.TriggerOf(CharacterAction.None));
        Assert.True(_character.GetAnimator().IsTriggerSet("CharacterAction_UseAxe"));
        Assert.Same(dig, CharacterAnimator.ToolUseFeedback(CharacterAction.UseShovel));
        Assert.Same(cast, CharacterAnimator.ToolUseFeedback(CharacterAction.StartFishing));
        Assert.Null(CharacterAnimator.ToolUseFeedback(CharacterAction.UseAxe));
    }

    [Fact]
    public void The_arrival_jumps_straight_into_its_pose_and_forgets_a_walk_asked_for()
    {
        // Leaves a trigger waiting that the arrival has to clear, or it could still start a walk
        // out of the pose.
        _character.DoCharacterAction(CharacterAction.Walking);
        _character.InitCharacterArrival();
        _host.Step();

        Assert.Equal(CharacterAnimator.ArrivalPose, _character.GetAnimator().CurrentState().Name);
        Assert.False(_character.GetAnimator().IsTriggerSet(CharacterAnimator.TriggerOf(CharacterAction.Walking)));
    }
}
