/*
 * Plays the hero's fighting, dying and weapon-carrying clips on a headless host and checks the
 * animator's states, layer weights and hit events. The constructor equips a new hero for each test
 * case: the rig comes first, then the character animator that drives it, then the tools, which are
 * given that animator. Tests select a tool, ask for a character action and advance through Run or
 * Step, which keep _time level with the host. Each hit event writes that time into _hits.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Art.Equipment;
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Tools;

namespace Quillmoor.Content.Tests.Art.Clips;

public sealed class HeroFightClipsTests : IDisposable
{
    private const int FramesPerSecond = 60;
    private const float Frame = 1f / FramesPerSecond;

    /// <summary>
    /// Field initialisers run in textual order, so the host exists before Hero.Build is called.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _hero = Hero.Build();
    private readonly Animator _rig;
    private readonly CharacterAnimator _animator;
    private readonly CharacterToolController _tools;

    // Roomy from the start, so that hearing a blow allocates nothing in the frames that are weighed.
    private readonly List<float> _hits = new(capacity: 64);
    private float _time;

    public HeroFightClipsTests()
    {
        _rig = HeroRig.Attach(_hero);
        _animator = _hero.Add(new CharacterAnimator { Animator = _rig });
        _tools = HeroTools.Attach(_hero, _animator);
        ItemModels.Wear(_hero, "iron_sword");
        _rig.Listen(HeroMotion.HitEvent, () => _hits.Add(_time));
        Stage.Lasting.Add(_hero);
        // Steps the host directly and leaves _time alone, so the clock still reads 0 when a test
        // begins.
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Each row gives the tool to select, the action to perform, the state expected, the layer that
    /// plays it and the strike time. A time of -1 marks an action that must raise no hit event.
    /// </summary>
    public static TheoryData<CharacterAction, CharacterAction, string, int, float> Blows => new()
    {
        { CharacterAction.UseSword, CharacterAction.UseSword, HeroMotion.SwordSwing, HeroMotion.UpperLayer,
            HeroFightClips.SwordStrikeTime },
        { CharacterAction.UseSword, CharacterAction.SuperAttack, HeroMotion.SpinAttack, 0, HeroFightClips.SpinStrikeTime },
        { CharacterAction.UseBow, CharacterAction.UseBow, HeroMotion.BowShot, HeroMotion.UpperLayer,
            HeroFightClips.BowLooseTime },
        { CharacterAction.UseCrossbow, CharacterAction.UseCrossbow, HeroMotion.CrossbowShot, HeroMotion.UpperLayer,
            HeroFightClips.CrossbowShotTime },
        { CharacterAction.UseHuntTool, CharacterAction.UseHuntTool, HeroMotion.HuntShot, HeroMotion.UpperLayer,
            HeroFightClips.HuntShotTime },
        { CharacterAction.UseEmptyHands, CharacterAction.UseEmptyHands, HeroMotion.Punch, HeroMotion.UpperLayer,
            HeroFightClips.PunchTime },
        { CharacterAction.UseSword, CharacterAction.TakeDamage, HeroMotion.Flinch, HeroMotion.UpperLayer, -1 },
    };

    [Theory]
    [MemberData(nameof(Blows))]
    public void Each_blow_plays_strikes_once_when_its_tool_says_and_settles_back(
        CharacterAction tool, CharacterAction action, string state, int layer, float strike)
    {
        _tools.SelectTool(tool);
        _animator.DoCharacterAction(action);
        Step();
        Assert.Equal(state, _rig.CurrentState(layer).Name);

        // Ninety frames have to cover both the strike and the return to rest, which the last state
        // check depends on.
        Run(seconds: 1.5f);

        if (strike < 0)
        {
            Assert.Empty(_hits);
        }
        else
        {
            // The tool tells the game when the blow lands; for the whirl the sword's time is its own action's.
            var told = action == tool ? _tools.GetActionTime(action) : strike;
            Assert.Equal(strike, told);
            var hit = Assert.Single(_hits);
            // Time moves in sixtieths of a second, so the event may be heard a little late but
            // must not be early. A strike at 0.3 may be heard up to about 0.342.
            Assert.InRange(hit, strike, strike + 2.5f * Frame);
        }

        Assert.Equal(layer == 0 ? HeroMotion.Idle : HeroMotion.Free, _rig.CurrentState(layer).Name);
        Assert.Empty(_host.TakeErrors());
    }

    [Fact]
    public void The_hero_falls_and_lies_dead_through_anything_but_the_revive()
    {
        var walking = HeroMotion.Action(CharacterAction.Walking);
        // The trigger behind the later revive is set just before the death with no step between,
        // so a leftover request must not raise the fallen hero.
        _rig.SetTrigger(walking);
        _animator.DoCharacterAction(CharacterAction.Death);
        Run(seconds: 2);
        var hips = _hero.FindNamed("Hips")!.Transform;

        Assert.Equal(HeroMotion.Death, _rig.CurrentState().Name);
        Assert.True(hips.Position.Y < 0.5f, $"the hips are at {hips.Position}");
        Assert.Equal(0, _rig.GetLayerWeight(HeroMotion.UpperLayer));

        // Nothing wakes the dead: a cheer, a mount, a whirl, a blow or a second death.
        foreach (var action in (ReadOnlySpan<CharacterAction>)[CharacterAction.Happy, CharacterAction.PigMount,
            CharacterAction.SuperAttack, CharacterAction.UseSword, CharacterAction.Death])
        {
            _animator.DoCharacterAction(action);
            Run(seconds: 1);
            Assert.Equal(HeroMotion.Death, _rig.CurrentState().Name);
        }

        // UseSword was among those actions, so this shows that the blow never landed and was not
        // merely hidden by the upper layer's zero weight.
        Assert.Empty(_hits);

        _animator.DoCharacterAction(CharacterAction.Walking);
        Run(seconds: 1);

        Assert.Equal(HeroMotion.Idle, _rig.CurrentState().Name);
        Assert.Equal(1, _rig.GetLayerWeight(HeroMotion.UpperLayer));
        Assert.Equal(1, _rig.GetLayerWeight(HeroMotion.CarryLayer));
        Assert.True(hips.Position.Y > HeroBones.HipHeight - 0.1f, $"the hips are at {hips.Position}");

        // The revived hero swings again, and falls again.
        _animator.DoCharacterAction(CharacterAction.UseSword);
        Run(seconds: 1);
        Assert.Single(_hits);
        _animator.DoCharacterAction(CharacterAction.Death);
        Run(seconds: 0.2f);
        Assert.Equal(HeroMotion.Death, _rig.CurrentState().Name);
    }

    [Fact]
    public void The_arms_carry_what_the_tool_in_hand_calls_for_and_let_go_with_it()
    {
        string Carry() => _rig.CurrentState(HeroMotion.CarryLayer).Name;

        _tools.SelectTool(CharacterAction.UseSword);
        Run(seconds: 0.5f);
        Assert.Equal(HeroMotion.SwordCarry, Carry());

        _tools.SelectTool(CharacterAction.UseCrossbow);
        Run(seconds: 0.5f);
        Assert.Equal(HeroMotion.CrossbowCarry, Carry());

        // The collector takes up the axe, which brings no walking style of its own.
        _tools.SelectTool(CharacterAction.UseAxe);
        Run(seconds: 0.5f);
        Assert.Equal(HeroMotion.HandsFree, Carry());

        // Near an animal the net launcher is raised and held aimed, then lowered as the animal goes.
        _tools.SelectTool(CharacterAction.UseHuntTool);
        _animator.DoCharacterAction(CharacterAction.Hunting);
        Run(seconds: 0.5f);
        Assert.Equal(HeroMotion.HuntingAim, Carry());
        Assert.True(_tools.Selected!.SceneObject.IsActive);
        _animator.DoCharacterAction(CharacterAction.RemoveHuntTool);
        Run(seconds: 0.5f);
        Assert.Equal(HeroMotion.HandsFree, Carry());

        // Astride a pet, or cheering, the ride's and the cheer's arms show over any carry.
        _tools.SelectTool(CharacterAction.UseSword);
        _animator.DoCharacterAction(CharacterAction.PigMount);
        Run(seconds: 0.5f);
        // The carry state stays as it was while the hero rides; only the layer's weight drops to
        // 0, and it returns to 1 on walking.
        Assert.Equal(HeroMotion.SwordCarry, Carry());
        Assert.Equal(0, _rig.GetLayerWeight(HeroMotion.CarryLayer));
        _animator.DoCharacterAction(CharacterAction.Walking);
        Run(seconds: 0.5f);
        Assert.Equal(1, _rig.GetLayerWeight(HeroMotion.CarryLayer));
        Assert.Empty(_host.TakeErrors());
    }

    [Fact]
    public void Steady_frames_of_fighting_on_the_run_allocate_nothing()
    {
        void Frames()
        {
            for (var frame = 0; frame < 4 * FramesPerSecond; frame++)
            {
                // In each 120 frames the hero runs for 90 and stops for 30. Over the 240 frames,
                // swings are asked for at 0, 100 and 200 and flinches at 50 and 150.
                _rig.SetFloat(HeroMotion.Speed, frame % 120 < 90 ? HeroMotion.RunSpeed : 0);
                if (frame % 50 == 0)
                {
                    _animator.DoCharacterAction(frame % 100 == 0 ? CharacterAction.UseSword : CharacterAction.TakeDamage);
                }

                Step();
            }
        }

        _tools.SelectTool(CharacterAction.UseSword);
        // The first pass pays one-time costs, such as JIT compilation and growing buffers, before
        // the count starts.
        Frames();
        // Counts bytes handed out on this thread, collected or not, so a collection during the
        // second pass cannot hide an allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(HeroMotion.SwordCarry, _rig.CurrentState(HeroMotion.CarryLayer).Name);
    }

    /// <summary>
    /// Rounds to whole frames, so 0.2 seconds is 12 steps.
    /// </summary>
    private void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * FramesPerSecond); frame++)
        {
            Step();
        }
    }

    private void Step()
    {
        // Advances the clock first, so a hit raised inside the host's step is stamped with the
        // time at the end of that frame.
        _time += Frame;
        _host.Step();
    }
}
