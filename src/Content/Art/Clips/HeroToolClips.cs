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
    public static Clip AxeSwing() => new ClipBuilder(HeroMotion.AxeSwing, SwingLength, looping: false)
        .Bone(HeroBones.ArmR)
        .Angles(0, HeroBones.ArmRRest)
        .Angles(0.3f, new Vector3(-160, -20, 35))
        .Angles(AxeStrikeTime, new Vector3(-85, 15, 0))
        .Angles(0.58f, new Vector3(-70, 25, -10))
        .Angles(SwingLength, HeroBones.ArmRRest)
        .Bone(HeroBones.Tool)
        .Rotation(0, Grip(RestGrip))
        .Rotation(0.3f, Grip(10))
        .Rotation(AxeStrikeTime, Grip(70))
        .Rotation(0.58f, Grip(75))
        .Rotation(SwingLength, Grip(RestGrip))
        .Bone(HeroBones.Body)
        .Angles(0, Vector3.Zero)
        .Angles(0.3f, new Vector3(-10, -30, 0))
        .Angles(AxeStrikeTime, new Vector3(12, 15, 0))
        .Angles(0.58f, new Vector3(14, 22, 0))
        .Angles(SwingLength, Vector3.Zero)
        .Scale(0, Vector3.One)
        .Scale(AxeStrikeTime, new Vector3(1.06f, 0.94f, 1.06f))
        .Scale(0.58f, Vector3.One)
        .Bone(HeroBones.ArmL)
        .Angles(0, HeroBones.ArmLRest)
        .Angles(0.3f, new Vector3(-40, 0, -40))
        .Angles(AxeStrikeTime, new Vector3(-20, 0, -15))
        .Angles(SwingLength, HeroBones.ArmLRest)
        .Bone(HeroBones.Head)
        .Angles(0, HeroBones.HeadRest)
        .Angles(0.3f, HeroBones.HeadRest + new Vector3(-6, 20, 0))
        .Angles(AxeStrikeTime, HeroBones.HeadRest + new Vector3(6, -10, 0))
        .Angles(SwingLength, HeroBones.HeadRest)
        .Event(AxeStrikeTime, HeroMotion.HitEvent)
        .Build();

    /// <summary>
    /// A miner's overhead blow: rising on the toes with the pickaxe high behind the head, bending down hard as its
    /// point strikes, a little jolt back up from the stone and a settle into the hold.
    /// </summary>
    public static Clip PickaxeSwing() => new ClipBuilder(HeroMotion.PickaxeSwing, SwingLength, looping: false)
        .Bone(HeroBones.Hips)
        .Position(0, HeroBones.Grounded(squash: 1))
        .Position(0.36f, HeroBones.Grounded(squash: 1, lift: 0.08f))
        .Position(PickaxeStrikeTime, HeroBones.Grounded(squash: 0.9f))
        .Position(0.64f, HeroBones.Grounded(squash: 0.95f))
        .Position(SwingLength, HeroBones.Grounded(squash: 1))
        .Bone(HeroBones.ArmR)
        .Angles(0, HeroBones.ArmRRest)
        .Angles(0.36f, new Vector3(-185, 0, 10))
        .Angles(PickaxeStrikeTime, new Vector3(-50, 0, 4))
        .Angles(0.6f, new Vector3(-62, 0, 4))
        .Angles(SwingLength, HeroBones.ArmRRest)
        .Bone(HeroBones.Tool)
        .Rotation(0, Grip(RestGrip))
        .Rotation(0.36f, Grip(15))
        .Rotation(PickaxeStrikeTime, Grip(72))
        .Rotation(0.6f, Grip(66))
        .Rotation(SwingLength, Grip(RestGrip))
        .Bone(HeroBones.Body)
        .Angles(0, Vector3.Zero)
        .Angles(0.36f, new Vector3(-18, 0, 0))
        .Angles(PickaxeStrikeTime, new Vector3(26, 0, 0))
        .Angles(0.6f, new Vector3(18, 0, 0))
        .Angles(SwingLength, Vector3.Zero)
        .Scale(0, Vector3.One)
        .Scale(0.36f, new Vector3(0.96f, 1.06f, 0.96f))
        .Scale(PickaxeStrikeTime, new Vector3(1.1f, 0.88f, 1.1f))
        .Scale(0.64f, Vector3.One)
        .Bone(HeroBones.ArmL)
        .Angles(0, HeroBones.ArmLRest)
        .Angles(0.36f, new Vector3(-150, 0, -20))
        .Angles(PickaxeStrikeTime, new Vector3(-55, 0, -8))
        .Angles(SwingLength, HeroBones.ArmLRest)
        .Bone(HeroBones.Head)
        .Angles(0, HeroBones.HeadRest)
        .Angles(0.36f, HeroBones.HeadRest + new Vector3(-12, 0, 0))
        .Angles(PickaxeStrikeTime, HeroBones.HeadRest + new Vector3(10, 0, 0))
        .Angles(SwingLength, HeroBones.HeadRest)
        .Event(PickaxeStrikeTime, HeroMotion.HitEvent)
        .Build();

    /// <summary>
    /// A reaper's low sweep: crouching with the sickle drawn out to the right, slicing across in front of the feet
    /// and flicking up at the end of the cut.
    /// </summary>
    public static Clip SickleSwing() => new ClipBuilder(HeroMotion.SickleSwing, SwingLength, looping: false)
        .Bone(HeroBones.Hips)
        .Position(0, HeroBones.Grounded(squash: 1))
        .Position(0.26f, HeroBones.Grounded(squash: 0.88f))
        .Position(0.6f, HeroBones.Grounded(squash: 0.92f))
        .Position(SwingLength, HeroBones.Grounded(squash: 1))
        .Bone(HeroBones.ArmR)
        .Angles(0, HeroBones.ArmRRest)
        .Angles(0.26f, new Vector3(-55, -60, 55))
        .Angles(SickleStrikeTime, new Vector3(-70, 35, -5))
        .Angles(0.56f, new Vector3(-95, 55, -15))
        .Angles(SwingLength, HeroBones.ArmRRest)
        .Bone(HeroBones.Tool)
        .Rotation(0, Grip(RestGrip))
        .Rotation(0.26f, Grip(65))
        .Rotation(SickleStrikeTime, Grip(90))
        .Rotation(0.56f, Grip(75))
        .Rotation(SwingLength, Grip(RestGrip))
        .Bone(HeroBones.Body)
        .Angles(0, Vector3.Zero)
        .Angles(0.26f, new Vector3(20, -30, 0))
        .Angles(SickleStrikeTime, new Vector3(22, 18, 0))
        .Angles(0.56f, new Vector3(10, 24, 0))
        .Angles(SwingLength, Vector3.Zero)
        .Bone(HeroBones.Head)
        .Angles(0, HeroBones.HeadRest)
        .Angles(0.26f, HeroBones.HeadRest + new Vector3(10, 15, 0))
        .Angles(SickleStrikeTime, HeroBones.HeadRest + new Vector3(10, -10, 0))
        .Angles(SwingLength, HeroBones.HeadRest)
        .Event(SickleStrikeTime, HeroMotion.HitEvent)
        .Build();

    /// <summary>
    /// A digger's stab and heave: leaning back with the shovel raised, driving its blade down into the ground before
    /// the feet, then levering the earth up and over to the side and straightening into the hold.
    /// </summary>
    public static Clip ShovelDig() => new ClipBuilder(HeroMotion.ShovelDig, SwingLength, looping: false)
        .Bone(HeroBones.Hips)
        .Position(0, HeroBones.Grounded(squash: 1))
        .Position(0.3f, HeroBones.Grounded(squash: 1, lift: 0.05f))
        .Position(ShovelStrikeTime, HeroBones.Grounded(squash: 0.86f))
        .Position(0.72f, HeroBones.Grounded(squash: 0.94f))
        .Position(SwingLength, HeroBones.Grounded(squash: 1))
        .Bone(HeroBones.ArmR)
        .Angles(0, HeroBones.ArmRRest)
        .Angles(0.3f, new Vector3(-120, -5, 15))
        .Angles(ShovelStrikeTime, new Vector3(-40, 5, 0))
        .Angles(0.72f, new Vector3(-75, 30, -10))
        .Angles(SwingLength, HeroBones.ArmRRest)
        .Bone(HeroBones.Tool)
        .Rotation(0, Grip(RestGrip))
        .Rotation(0.3f, Grip(30))
        .Rotation(ShovelStrikeTime, Grip(95))
        .Rotation(0.72f, Grip(40))
        .Rotation(SwingLength, Grip(RestGrip))
        .Bone(HeroBones.Body)
        .Angles(0, Vector3.Zero)
        .Angles(0.3f, new Vector3(-12, 0, 0))
        .Angles(ShovelStrikeTime, new Vector3(28, 0, 0))
        .Angles(0.72f, new Vector3(8, 30, 0))
        .Angles(SwingLength, Vector3.Zero)
        .Scale(0, Vector3.One)
        .Scale(ShovelStrikeTime, new Vector3(1.08f, 0.9f, 1.08f))
        .Scale(0.72f, Vector3.One)
        .Bone(HeroBones.ArmL)
        .Angles(0, HeroBones.ArmLRest)
        .Angles(0.3f, new Vector3(-110, 0, -25))
        .Angles(ShovelStrikeTime, new Vector3(-50, 0, -10))
        .Angles(0.72f, new Vector3(-80, 0, -30))
        .Angles(SwingLength, HeroBones.ArmLRest)
        .Bone(HeroBones.Head)
        .Angles(0, HeroBones.HeadRest)
        .Angles(0.3f, HeroBones.HeadRest + new Vector3(-8, 0, 0))
        .Angles(ShovelStrikeTime, HeroBones.HeadRest + new Vector3(14, 0, 0))
        .Angles(0.72f, HeroBones.HeadRest + new Vector3(4, 20, 0))
        .Angles(SwingLength, HeroBones.HeadRest)
        .Event(ShovelStrikeTime, HeroMotion.HitEvent)
        .Build();

    /// <summary>
    /// The tool in the fist pitched by degrees: with the arm's pitch added, 0 holds the handle level ahead, -90 up
    /// and 90 down.
    /// </summary>
    internal static Quaternion Grip(float pitch) => Sculpt.Turn(x: pitch) * InHand;
}
