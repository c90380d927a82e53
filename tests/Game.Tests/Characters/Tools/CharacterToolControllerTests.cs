/*
 * Checks which tools a character shows for an action, how long their strikes last, and the walking
 * style and trails that come with them. The constructor builds a hand with three tools, a
 * two-state animation machine and the controller, but leaves the hand off the stage. Start puts it
 * there and steps once, and that is when the controller takes up the axe, so the tests of the
 * controller call it first. The trail test uses a tool of its own, without a controller.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Tools;

namespace Quillmoor.Game.Tests.Characters.Tools;

public sealed class CharacterToolControllerTests : IDisposable
{
    private const string SwordWalk = "Sword walk";

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _hand = new("Hand");
    private readonly Animator _animator;
    /// <summary>
    /// Read through the IsRiding callback, so a test can change it after the controller is made.
    /// </summary>
    private bool _riding;

    public CharacterToolControllerTests()
    {
        var machine = new StateMachine().Trigger(CharacterAnimator.TriggerOf(CharacterAction.WalkingSword));
        var idle = machine.Base.State("Idle");
        var walk = machine.Base.State(SwordWalk);
        // With no fade the walk state becomes the current one without a blend to wait for.
        idle.To(walk).OnTrigger(CharacterAnimator.TriggerOf(CharacterAction.WalkingSword)).Fading(0);
        _animator = _hand.Add(new Animator { Machine = machine });
        var character = _hand.Add(new CharacterAnimator { Animator = _animator });
        // The order of the tools matters: the pickaxe also serves UseAxe and stands after the axe,
        // and the tests rely on both.
        Controller = _hand.Add(new CharacterToolController
        {
            Tools = [Tool("Axe", CharacterAction.UseAxe, time: 0.4f),
                Tool("Pickaxe", CharacterAction.UsePickaxe, time: 0.5f, also: [CharacterAction.UseAxe]),
                Tool("Sword", CharacterAction.UseSword, time: 0.3f, walking: CharacterAction.WalkingSword)],
            CharacterAnimator = character,
            IsRiding = () => _riding,
        });
    }

    private CharacterToolController Controller { get; }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_controller_takes_up_the_axe_when_it_is_made_and_each_selection_shows_only_the_tools_of_the_action()
    {
        Start();
        Assert.Equal(["Axe", "Pickaxe"], Shown());
        // Two tools answer to UseAxe, and the later one in the list ends up as the selected one.
        Assert.Equal("Pickaxe", Controller.Selected!.SceneObject.Name);

        Controller.SelectTool(CharacterAction.UsePickaxe);
        Assert.Equal(["Pickaxe"], Shown());

        // No tool carries this action, so all are hidden and the selection becomes null.
        Controller.SelectTool(CharacterAction.Empty);
        Assert.Empty(Shown());
        Assert.Null(Controller.Selected);
    }

    [Fact]
    public void An_action_time_belongs_to_the_main_action_alone_and_scales_with_its_multiplier()
    {
        Start();
        // The pickaxe also serves UseAxe with a time of 0.5, but only the tool whose main action
        // it is counts, hence 0.4. An action without such a tool gives 0.
        Assert.Equal(0.4f, Controller.GetActionTime(CharacterAction.UseAxe));
        Assert.Equal(0, Controller.GetActionTime(CharacterAction.UseShovel));

        Controller.SetToolActionTimeMultiplier(CharacterAction.UsePickaxe, 0.5f);
        // A multiplier for an action that no tool has is accepted and changes nothing. The
        // pickaxe's own gives 0.5 * 0.5 = 0.25.
        Controller.SetToolActionTimeMultiplier(CharacterAction.UseShovel, 3);
        Assert.Equal(0.25f, Controller.GetActionTime(CharacterAction.UsePickaxe));
        Assert.Equal(0.4f, Controller.GetActionTime(CharacterAction.UseAxe));
    }

    [Theory]
    [InlineData(false, SwordWalk)]
    [InlineData(true, "Idle")]
    public void A_tool_with_a_walking_style_plays_it_unless_the_character_rides(bool riding, string state)
    {
        Start();
        _riding = riding;
        Controller.SelectTool(CharacterAction.UseSword);
        _host.Step(2);

        Assert.Equal(["Sword"], Shown());
        Assert.Equal(state, _animator.CurrentState().Name);
    }

    [Fact]
    public void A_tool_taken_up_draws_its_trails_for_a_second()
    {
        // Starts switched off, so that drawing can only come from the selection.
        var trail = new SceneObject("Trail").Add(new Engine.Particles.Trail { Emitting = false });
        var hand = new SceneObject("Other hand");
        var axe = hand.AddChild("Axe").Add(new CharacterTool
        {
            CharacterAction = CharacterAction.UseAxe,
            TrailRenderers = [trail],
        });
        hand.AddChild(trail.SceneObject);
        Stage.Lasting.Add(hand);
        _host.Step();

        Assert.True(axe.Select(CharacterAction.UseAxe));
        Assert.True(trail.Emitting);
        _host.Run(seconds: 0.9f);
        // Selecting again restarts the second: this happens at 0.9, so the trail still draws at
        // 1.4, when the first second is long over, and has stopped by 2.0, after the new end at
        // 1.9.
        Assert.True(axe.Select(CharacterAction.UseAxe));
        _host.Run(seconds: 0.5f);
        Assert.True(trail.Emitting);
        _host.Run(seconds: 0.6f);
        Assert.False(trail.Emitting);
    }

    private void Start()
    {
        Stage.Lasting.Add(_hand);
        _host.Step();
    }

    /// <summary>
    /// Names come in the order of the Tools list, which the expected arrays have to match.
    /// </summary>
    private string[] Shown() =>
        [.. Controller.Tools.Where(tool => tool.SceneObject.Active).Select(tool => tool.SceneObject.Name)];

    /// <summary>
    /// Hangs each tool on a child of the hand with the given name, which is the name Shown reports.
    /// Without a walking action the tool has no walking style.
    /// </summary>
    private CharacterTool Tool(string name, CharacterAction action, float time, CharacterAction[]? also = null,
        CharacterAction walking = CharacterAction.None) =>
        _hand.AddChild(name).Add(new CharacterTool
        {
            CharacterAction = action,
            AdditionalActions = also ?? [],
            BaseActionTime = time,
            CharacterWalkingState = walking,
        });
}
