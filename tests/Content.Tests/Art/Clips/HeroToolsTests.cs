/*
 * Plays each tool's action on a hero in a headless host, frame by frame, and compares what the
 * animation shows with the timing the tool reports. The constructor builds the rig, animator,
 * tools and backpack, listens for the hit event, and only then puts the hero on the stage and
 * steps once. The swing test keeps a clock in a field that the hit listener reads, while it
 * samples where the tool's head is after each frame. The backpack test needs no animation and
 * looks only at placement and skin visibility.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Tools;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Tests.Art.Clips;

public sealed class HeroToolsTests : IDisposable
{
    private const int FramesPerSecond = 60;

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _hero = Hero.Build();
    private readonly Animator _rig;
    private readonly CharacterToolController _tools;
    private readonly List<float> _hits = [];
    /// <summary>
    /// Read by the hit listener during a step but advanced only after it, so a hit in the first
    /// step is logged at 0 and one in the second at 1/60.
    /// </summary>
    private float _time;

    public HeroToolsTests()
    {
        _rig = HeroRig.Attach(_hero);
        var animator = _hero.Add(new CharacterAnimator { Animator = _rig });
        _tools = HeroTools.Attach(_hero, animator);
        HeroTools.AttachBackpack(_hero);
        _rig.Listen(HeroMotion.HitEvent, () => _hits.Add(_time));
        Stage.Lasting.Add(_hero);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(CharacterAction.UseAxe, "Axe", true)]
    [InlineData(CharacterAction.UsePickaxe, "Pickaxe", true)]
    [InlineData(CharacterAction.UseSickle, "Sickle", false)]
    public void Each_swing_strikes_ahead_at_the_moment_its_tool_tells_the_game(
        CharacterAction action, string tool, bool overhead)
    {
        _tools.SelectTool(action);
        Assert.Equal(tool, _tools.Selected!.SceneObject.Name);
        Assert.All(_tools.Tools, held => Assert.Equal(held == _tools.Selected, held.SceneObject.IsActive));

        _hero.Require<CharacterAnimator>().DoCharacterAction(action);
        var bone = _hero.FindNamed("Tool")!.Transform;
        var heads = new List<(float Time, Vector3 Head)>();
        for (var frame = 0; frame < FramesPerSecond; frame++)
        {
            _host.Step();
            _time = (frame + 1) / (float)FramesPerSecond;
            // The bone's up axis scaled by the axe's length gives the head's position; the same
            // length serves for all three tools.
            heads.Add((_time, bone.Position + bone.Rotation * Vector3.Up * Axe.Length));
        }

        var strike = _tools.GetActionTime(action);
        var hit = Assert.Single(_hits);
        // The hit may come up to two frames late, never early: a strike at 0.5 allows 0.5 to about
        // 0.533.
        Assert.InRange(hit, strike, strike + 2f / FramesPerSecond);

        // The axe and pickaxe wind up over the hero's head and come down out in front; the sickle cuts low ahead.
        var windUp = heads.Where(moment => moment.Time < strike).MaxBy(moment => moment.Head.Y).Head;
        // Picks the sample nearest to one frame after the strike; for a strike at 0.5 that is the
        // one at 31/60.
        var struck = heads.MinBy(moment => MathF.Abs(moment.Time - strike - 1f / FramesPerSecond)).Head;
        Assert.True(struck.Z > 0.5f, $"struck at {struck}");
        if (overhead)
        {
            Assert.True(windUp.Y > Hero.Height && struck.Y < windUp.Y - 0.5f, $"struck at {struck}, up at {windUp}");
        }
        else
        {
            Assert.True(struck.Y < Hero.Height / 2, $"struck at {struck}");
        }
        Assert.Empty(_host.TakeErrors());
    }

    [Fact]
    public void The_backpack_sits_on_the_back_and_shows_the_one_skin_chosen()
    {
        var pack = _hero.FindNamed("Backpack")!;
        Assert.True(pack.Transform.Position.Z < -0.3f, $"the pack is at {pack.Transform.Position}");
        var backpack = pack.Require<CharacterBackpack>();
        var skins = Enumerable.Range(0, (int)BackpackType.Count).Select(type => (BackpackType)type).ToList();
        Assert.Equal(skins, backpack.Backpacks.Select(skin => skin.Type));
        foreach (var chosen in skins)
        {
            // Skins are chosen in turn on the same pack, so each choice must also hide the one
            // before.
            backpack.Select(chosen);
            Assert.All(backpack.Backpacks, skin => Assert.Equal(skin.Type == chosen, skin.Object.IsActive));
        }
    }
}
