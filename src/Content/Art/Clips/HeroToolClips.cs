using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// The hero's swings of its harvesting tools, each a wind-up, a strike and a follow-through with a
/// <see cref="HeroMotion.HitEvent"/> at the strike. They last a second at their plain pace, so that at the
/// collector's cadence they play at one swing a hit; the strike times are those the tools tell the game.
/// </summary>
public static class HeroToolClips
{
    /// <summary>The seconds of each swing at its plain pace.</summary>
    public const float SwingLength = 1;

    /// <summary>When the axe bites into the trunk.</summary>
    public const float AxeStrikeTime = 0.42f;

    /// <summary>When the pickaxe's point comes down on the stone.</summary>
    public const float PickaxeStrikeTime = 0.5f;

    /// <summary>When the sickle's blade sweeps through the stalks.</summary>
    public const float SickleStrikeTime = 0.38f;

    /// <summary>When the shovel's blade bites into the ground.</summary>
    public const float ShovelStrikeTime = 0.46f;

    /// <summary>The pitch of the tool in the fist at rest, as the hero is built holding it.</summary>
    private const float RestGrip = 10;

    /// <summary>Takes a tool that stands up its handle, blade towards +x, to one held out along +z, blade down.</summary>
    private static readonly Quaternion InHand = Quaternion.CreateFromRotationMatrix(new Matrix4x4(
        0, -1, 0, 0,
        0, 0, 1, 0,
        -1, 0, 0, 0,
        0, 0, 0, 1));

    /// <summary>
    /// A woodcutter's side chop: the body twists away with the axe raised over the right shoulder, whips round to
    /// drive the blade level into the trunk, rocks on through with the swing and comes back to the hold.
    /// </summary>
    public static Clip AxeSwing()
    {
        var times = new SwingTimes(WindUp: 0.3f, AxeStrikeTime, Through: 0.58f, SwingLength);
        return new ClipBuilder(HeroMotion.AxeSwing, SwingLength, looping: false)
            .Swing(HeroBones.ArmR, times, HeroBones.ArmRRest, new(-160, -20, 35), new(-85, 15, 0), new(-70, 25, -10))
            .GripSwing(times, RestGrip, windUp: 10, strike: 70, through: 75)
            .Swing(HeroBones.Body, times, Vector3.Zero, new(-10, -30, 0), new(12, 15, 0), new(14, 22, 0))
            .Squash(times, new Vector3(1.06f, 0.94f, 1.06f))
            .Swing(HeroBones.ArmL, times, HeroBones.ArmLRest, new(-40, 0, -40), new(-20, 0, -15))
            .Glance(times, new(-6, 20, 0), new(6, -10, 0))
            .Strike(times);
    }

    /// <summary>
    /// A miner's overhead blow: rising on the toes with the pickaxe high behind the head, bending down hard as its
    /// point strikes, a little jolt back up from the stone and a settle into the hold.
    /// </summary>
    public static Clip PickaxeSwing()
    {
        var times = new SwingTimes(WindUp: 0.36f, PickaxeStrikeTime, Through: 0.6f, SwingLength);
        const float settled = 0.64f;
        return new ClipBuilder(HeroMotion.PickaxeSwing, SwingLength, looping: false)
            .Bone(HeroBones.Hips)
            .Position(0, HeroBones.Grounded(squash: 1))
            .Position(times.WindUp, HeroBones.Grounded(squash: 1, lift: 0.08f))
            .Position(PickaxeStrikeTime, HeroBones.Grounded(squash: 0.9f))
            .Position(settled, HeroBones.Grounded(squash: 0.95f))
            .Position(SwingLength, HeroBones.Grounded(squash: 1))
            .Swing(HeroBones.ArmR, times, HeroBones.ArmRRest, new(-185, 0, 10), new(-50, 0, 4), new(-62, 0, 4))
            .GripSwing(times, RestGrip, windUp: 15, strike: 72, through: 66)
            .Swing(HeroBones.Body, times, Vector3.Zero, new(-18, 0, 0), new(26, 0, 0), new(18, 0, 0))
            .Scale(0, Vector3.One)
            .Scale(times.WindUp, new Vector3(0.96f, 1.06f, 0.96f))
            .Scale(PickaxeStrikeTime, new Vector3(1.1f, 0.88f, 1.1f))
            .Scale(settled, Vector3.One)
            .Swing(HeroBones.ArmL, times, HeroBones.ArmLRest, new(-150, 0, -20), new(-55, 0, -8))
            .Glance(times, new(-12, 0, 0), new(10, 0, 0))
            .Strike(times);
    }

    /// <summary>
    /// A reaper's low sweep: crouching with the sickle drawn out to the right, slicing across in front of the feet
    /// and flicking up at the end of the cut.
    /// </summary>
    public static Clip SickleSwing()
    {
        var times = new SwingTimes(WindUp: 0.26f, SickleStrikeTime, Through: 0.56f, SwingLength);
        return new ClipBuilder(HeroMotion.SickleSwing, SwingLength, looping: false)
            .Bone(HeroBones.Hips)
            .Position(0, HeroBones.Grounded(squash: 1))
            .Position(times.WindUp, HeroBones.Grounded(squash: 0.88f))
            .Position(0.6f, HeroBones.Grounded(squash: 0.92f))
            .Position(SwingLength, HeroBones.Grounded(squash: 1))
            .Swing(HeroBones.ArmR, times, HeroBones.ArmRRest, new(-55, -60, 55), new(-70, 35, -5), new(-95, 55, -15))
            .GripSwing(times, RestGrip, windUp: 65, strike: 90, through: 75)
            .Swing(HeroBones.Body, times, Vector3.Zero, new(20, -30, 0), new(22, 18, 0), new(10, 24, 0))
            .Glance(times, new(10, 15, 0), new(10, -10, 0))
            .Strike(times);
    }

    /// <summary>
    /// A digger's stab and heave: leaning back with the shovel raised, driving its blade down into the ground before
    /// the feet, then levering the earth up and over to the side and straightening into the hold.
    /// </summary>
    public static Clip ShovelDig()
    {
        var times = new SwingTimes(WindUp: 0.3f, ShovelStrikeTime, Through: 0.72f, SwingLength);
        return new ClipBuilder(HeroMotion.ShovelDig, SwingLength, looping: false)
            .Bone(HeroBones.Hips)
            .Position(0, HeroBones.Grounded(squash: 1))
            .Position(times.WindUp, HeroBones.Grounded(squash: 1, lift: 0.05f))
            .Position(ShovelStrikeTime, HeroBones.Grounded(squash: 0.86f))
            .Position(times.Through, HeroBones.Grounded(squash: 0.94f))
            .Position(SwingLength, HeroBones.Grounded(squash: 1))
            .Swing(HeroBones.ArmR, times, HeroBones.ArmRRest, new(-120, -5, 15), new(-40, 5, 0), new(-75, 30, -10))
            .GripSwing(times, RestGrip, windUp: 30, strike: 95, through: 40)
            .Swing(HeroBones.Body, times, Vector3.Zero, new(-12, 0, 0), new(28, 0, 0), new(8, 30, 0))
            .Squash(times, new Vector3(1.08f, 0.9f, 1.08f))
            .Swing(HeroBones.ArmL, times, HeroBones.ArmLRest, new(-110, 0, -25), new(-50, 0, -10), new(-80, 0, -30))
            .Glance(times, new(-8, 0, 0), new(14, 0, 0), new(4, 20, 0))
            .Strike(times);
    }

    /// <summary>
    /// The tool in the fist pitched by degrees: with the arm's pitch added, 0 holds the handle level ahead, -90 up
    /// and 90 down.
    /// </summary>
    internal static Quaternion Grip(float pitch) => Sculpt.Turn(x: pitch) * InHand;
}
