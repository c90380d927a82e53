using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// The hero's fighting motions: a sword's slash, a spin with the blade held out, a bow drawn and loosed, a crossbow
/// and the net launcher shot from the shoulder, a punch, a flinch at a hit and a fall to the ground. The blows and
/// shots send a <see cref="HeroMotion.HitEvent"/> at the times the weapons tell the game; the carry poses hold a
/// weapon ready while the legs run or stand.
/// </summary>
public static class HeroFightClips
{
    public const float SwordSwingLength = 0.7f;
    public const float SwordStrikeTime = 0.28f;
    public const float SpinLength = 0.9f;
    public const float SpinStrikeTime = 0.45f;
    public const float BowShotLength = 0.9f;
    public const float BowLooseTime = 0.5f;
    public const float CrossbowShotLength = 0.6f;
    public const float CrossbowShotTime = 0.22f;
    public const float HuntShotLength = 0.5f;
    public const float HuntShotTime = 0.1f;
    public const float PunchLength = 0.5f;
    public const float PunchTime = 0.18f;
    public const float FlinchLength = 0.45f;
    public const float DeathLength = 1.2f;
    public const float CarryLength = 1;

    private const float SwordReadyGrip = 15;

    // The blade held up ahead and out to the side, where the big head does not hide it.
    private static readonly Vector3 SwordReadyArm = new(-50, 0, 22);
    private static readonly Vector3 CrossbowArmR = new(-75, 0, 6);

    // The stock tipped a little below level while carried.
    private static readonly float CrossbowGrip = Level(CrossbowArmR.X) + 8;
    private static readonly Vector3 CrossbowArmL = new(-72, 0, 32);
    private static readonly Vector3 AimArmR = new(-90, 0, 4);
    private static readonly Vector3 AimArmL = new(-88, 0, 28);

    // Flat on the back, as the hero lies when it first washes up, arms thrown out.
    private static readonly Vector3 HipsFallen = new(-90, 0, 0);
    private static readonly Vector3 FallenHeight = new(0, 0.34f, 0);
    private static readonly Vector3 ArmLFallen = new(-25, 0, -80);
    private static readonly Vector3 ArmRFallen = new(-20, 0, 75);

    /// <summary>A forehand slash from high over the right shoulder down across the front to the left hip.</summary>
    public static Clip SwordSwing()
    {
        var times = new SwingTimes(WindUp: 0.16f, SwordStrikeTime, Through: 0.4f, SwordSwingLength);
        return new ClipBuilder(HeroMotion.SwordSwing, SwordSwingLength, looping: false)
            .Swing(HeroBones.ArmR, times, SwordReadyArm, new(-155, -10, 40), new(-85, 30, -15), new(-62, 40, -25))
            .GripSwing(times, SwordReadyGrip, windUp: 10, strike: 80, through: 75)
            .Swing(HeroBones.Body, times, Vector3.Zero, new(-8, -32, 0), new(12, 26, 0), new(12, 32, 0))
            .Squash(times, new Vector3(1.06f, 0.94f, 1.06f))
            .Swing(HeroBones.ArmL, times, HeroBones.ArmLRest, new(-35, 0, -35), new(15, 0, -25))
            .Glance(times, new(-6, 18, 0), new(6, -12, 0))
            .Strike(times);
    }

    /// <summary>
    /// A whirl on the spot: crouching, turning a full circle on the hips with the blade held straight out to the
    /// side, and rising out of it.
    /// </summary>
    public static Clip Spin()
    {
        var builder = new ClipBuilder(HeroMotion.SpinAttack, SpinLength, looping: false);
        builder.Bone(HeroBones.Hips)
            .Position(0, HeroBones.Grounded(squash: 1))
            .Position(0.12f, HeroBones.Grounded(squash: 0.85f))
            .Position(SpinStrikeTime, HeroBones.Grounded(squash: 0.95f, lift: 0.12f))
            .Position(0.72f, HeroBones.Grounded(squash: 0.88f))
            .Position(SpinLength, HeroBones.Grounded(squash: 1));

        // A quarter turn to each key, as a whole turn between two keys would not turn at all.
        const float TurnStart = 0.12f;
        const float TurnEnd = 0.72f;
        for (var quarter = 0; quarter <= 4; quarter++)
        {
            builder.Angles(TurnStart + (TurnEnd - TurnStart) * quarter / 4, new Vector3(0, -90 * quarter, 0));
        }

        builder.Angles(0, Vector3.Zero).Angles(SpinLength, Vector3.Zero);
        var armOut = new Vector3(-15, 0, 88);
        builder.Bone(HeroBones.ArmR)
            .Angles(0, SwordReadyArm)
            .Angles(TurnStart, armOut)
            .Angles(TurnEnd, armOut)
            .Angles(SpinLength, SwordReadyArm);
        builder.Bone(HeroBones.Tool)
            .Rotation(0, HeroToolClips.Grip(SwordReadyGrip))
            .Rotation(TurnStart, HeroToolClips.Grip(75))
            .Rotation(TurnEnd, HeroToolClips.Grip(75))
            .Rotation(SpinLength, HeroToolClips.Grip(SwordReadyGrip));
        builder.Bone(HeroBones.ArmL)
            .Angles(0, HeroBones.ArmLRest)
            .Angles(TurnStart, new Vector3(-20, 0, -70))
            .Angles(TurnEnd, new Vector3(-20, 0, -70))
            .Angles(SpinLength, HeroBones.ArmLRest);
        builder.Bone(HeroBones.Body)
            .Angles(0, Vector3.Zero)
            .Angles(TurnStart, new Vector3(14, 0, 0))
            .Angles(TurnEnd, new Vector3(8, 0, 0))
            .Angles(SpinLength, Vector3.Zero);
        builder.Bone(HeroBones.Head)
            .Angles(0, HeroBones.HeadRest)
            .Angles(TurnStart, HeroBones.HeadRest + new Vector3(-6, 0, 0))
            .Angles(SpinLength, HeroBones.HeadRest);
        builder.Bone(HeroBones.LegL).Angles(0, Vector3.Zero).Angles(TurnStart, new Vector3(0, 0, -14))
            .Angles(TurnEnd, new Vector3(0, 0, -14)).Angles(SpinLength, Vector3.Zero);
        builder.Bone(HeroBones.LegR).Angles(0, Vector3.Zero).Angles(TurnStart, new Vector3(0, 0, 14))
            .Angles(TurnEnd, new Vector3(0, 0, 14)).Angles(SpinLength, Vector3.Zero);
        builder.Event(SpinStrikeTime, HeroMotion.HitEvent);
        return builder.Build();
    }

    /// <summary>
    /// The bow held out at arm's length, upright; the other hand reaches to the string, draws it back to the
    /// cheek as the body leans into the pull, and lets go, the hand flying back and the bow kicking.
    /// </summary>
    public static Clip BowShot()
    {
        var times = new SwingTimes(WindUp: 0.18f, BowLooseTime, Through: 0.58f, BowShotLength);
        return new ClipBuilder(HeroMotion.BowShot, BowShotLength, looping: false)
            .Swing(HeroBones.ArmR, times, SwordReadyArm, new(-92, 0, 2), new(-92, 0, 0), new(-100, 0, 4))
            .GripSwing(times, SwordReadyGrip, windUp: Level(-92), strike: Level(-92), through: Level(-100) - 8)
            .Bone(HeroBones.ArmL)
            .Angles(0, HeroBones.ArmLRest)
            .Angles(times.WindUp, new Vector3(-95, 0, 40))
            .Angles(0.3f, new Vector3(-88, 0, 30))
            .Angles(BowLooseTime - 0.02f, new Vector3(-70, 0, -5))
            .Angles(0.6f, new Vector3(-45, 0, -45))
            .Angles(BowShotLength, HeroBones.ArmLRest)
            .Bone(HeroBones.Body)
            .Angles(0, Vector3.Zero)
            .Angles(times.WindUp, new Vector3(0, 20, 0))
            .Angles(BowLooseTime, new Vector3(-6, 28, 0))
            .Angles(0.6f, new Vector3(-2, 22, 0))
            .Angles(BowShotLength, Vector3.Zero)
            .Glance(times, new(0, -18, 0), new(4, -24, 0))
            .Strike(times);
    }

    /// <summary>The crossbow brought up level to aim, shot with a kick that throws the arms up, and lowered.</summary>
    public static Clip CrossbowShot() => Shot(HeroMotion.CrossbowShot, CrossbowShotLength, CrossbowShotTime,
        CrossbowArmR, CrossbowArmL, restGrip: CrossbowGrip, kick: 20);

    /// <summary>The net launcher, already aimed, bucks up as its net flies and settles back on the aim.</summary>
    public static Clip HuntShot() => Shot(HeroMotion.HuntShot, HuntShotLength, HuntShotTime, AimArmR, AimArmL,
        restGrip: Level(AimArmR.X), kick: 26);

    /// <summary>A jab with the right fist, the body twisting into it behind a guard of the left.</summary>
    public static Clip Punch()
    {
        var times = new SwingTimes(WindUp: 0.1f, PunchTime, Through: 0.3f, PunchLength);
        return new ClipBuilder(HeroMotion.Punch, PunchLength, looping: false)
            .Swing(HeroBones.ArmR, times, HeroBones.ArmRRest, new(-40, 0, 22), new(-98, -12, -4), new(-92, -8, 0))
            .Swing(HeroBones.ArmL, times, HeroBones.ArmLRest, new(-75, 0, 20), new(-60, 0, 10))
            .Swing(HeroBones.Body, times, Vector3.Zero, new(-4, -22, 0), new(10, 24, 0), new(8, 18, 0))
            .Bone(HeroBones.Head)
            .Angles(0, HeroBones.HeadRest)
            .Angles(PunchTime, HeroBones.HeadRest + new Vector3(6, -14, 0))
            .Angles(PunchLength, HeroBones.HeadRest)
            .Strike(times);
    }

    /// <summary>Jolted by a hit: the chest rocks back and squashes, the head snaps back and the arms fly out.</summary>
    public static Clip Flinch() => new ClipBuilder(HeroMotion.Flinch, FlinchLength, looping: false)
        .Bone(HeroBones.Body)
        .Angles(0, Vector3.Zero)
        .Angles(0.08f, new Vector3(-20, 0, 6))
        .Angles(0.22f, new Vector3(6, 0, -2))
        .Angles(FlinchLength, Vector3.Zero)
        .Scale(0, Vector3.One)
        .Scale(0.08f, new Vector3(1.12f, 0.86f, 1.12f))
        .Scale(0.22f, new Vector3(0.96f, 1.04f, 0.96f))
        .Scale(FlinchLength, Vector3.One)
        .Bone(HeroBones.Head)
        .Angles(0, HeroBones.HeadRest)
        .Angles(0.08f, HeroBones.HeadRest + new Vector3(-22, 0, -8))
        .Angles(0.22f, HeroBones.HeadRest + new Vector3(6, 0, 2))
        .Angles(FlinchLength, HeroBones.HeadRest)
        .Bone(HeroBones.ArmL)
        .Angles(0, HeroBones.ArmLRest)
        .Angles(0.08f, new Vector3(-30, 0, -45))
        .Angles(FlinchLength, HeroBones.ArmLRest)
        .Bone(HeroBones.ArmR)
        .Angles(0, HeroBones.ArmRRest)
        .Angles(0.08f, new Vector3(-45, 0, 40))
        .Angles(FlinchLength, HeroBones.ArmRRest)
        .Build();

    /// <summary>
    /// Knocked down: a stagger back with the arms thrown up, a fall onto the back with a little bounce, and
    /// lying still, the head rolled aside; the last pose holds until the hero is revived.
    /// </summary>
    public static Clip Death() => new ClipBuilder(HeroMotion.Death, DeathLength, looping: false)
        .Bone(HeroBones.Hips)
        .Angles(0, Vector3.Zero)
        .Angles(0.18f, new Vector3(-14, 0, 4))
        .Angles(0.6f, HipsFallen)
        .Angles(0.72f, HipsFallen + new Vector3(8, 0, 0))
        .Angles(0.86f, HipsFallen)
        .Angles(DeathLength, HipsFallen)
        .Position(0, HeroBones.Grounded(squash: 1))
        .Position(0.18f, HeroBones.Grounded(squash: 1, lift: 0.06f))
        .Position(0.6f, FallenHeight)
        .Position(0.72f, FallenHeight + new Vector3(0, 0.1f, 0))
        .Position(0.86f, FallenHeight)
        .Position(DeathLength, FallenHeight)
        .Bone(HeroBones.Body)
        .Angles(0, Vector3.Zero)
        .Angles(0.18f, new Vector3(-12, 0, 0))
        .Angles(0.6f, Vector3.Zero)
        .Scale(0.6f, new Vector3(1.1f, 0.9f, 1.1f))
        .Scale(0.86f, Vector3.One)
        .Bone(HeroBones.Head)
        .Angles(0, HeroBones.HeadRest)
        .Angles(0.18f, HeroBones.HeadRest + new Vector3(-20, 0, 0))
        .Angles(0.72f, new Vector3(-6, 10, 4))
        .Angles(DeathLength, new Vector3(-4, 30, 6))
        .Bone(HeroBones.ArmL)
        .Angles(0, HeroBones.ArmLRest)
        .Angles(0.18f, new Vector3(-150, 0, -30))
        .Angles(0.6f, ArmLFallen + new Vector3(-20, 0, 0))
        .Angles(DeathLength, ArmLFallen)
        .Bone(HeroBones.ArmR)
        .Angles(0, HeroBones.ArmRRest)
        .Angles(0.18f, new Vector3(-150, 0, 30))
        .Angles(0.6f, ArmRFallen + new Vector3(-20, 0, 0))
        .Angles(DeathLength, ArmRFallen)
        .Bone(HeroBones.Tool)
        .Rotation(0, HeroToolClips.Grip(SwordReadyGrip))
        .Rotation(0.6f, HeroToolClips.Grip(90))
        .Rotation(DeathLength, HeroToolClips.Grip(90))
        .Bone(HeroBones.LegL)
        .Angles(0, Vector3.Zero)
        .Angles(0.18f, new Vector3(-20, 0, 0))
        .Angles(0.6f, new Vector3(-30, 0, -8))
        .Angles(DeathLength, new Vector3(0, 0, -12))
        .Bone(HeroBones.LegR)
        .Angles(0, Vector3.Zero)
        .Angles(0.6f, new Vector3(-10, 0, 10))
        .Angles(DeathLength, new Vector3(6, 0, 14))
        .Build();

    /// <summary>The sword or bow held ready in front, blade up, while the legs do what they do.</summary>
    public static Clip SwordCarry() => Hold(HeroMotion.SwordCarry, SwordReadyArm, armL: null, SwordReadyGrip, sway: 4);

    /// <summary>The crossbow carried across the chest in both hands, its stock tipped a little down.</summary>
    public static Clip CrossbowCarry() => Hold(HeroMotion.CrossbowCarry, CrossbowArmR, CrossbowArmL, CrossbowGrip,
        sway: 3);

    /// <summary>The net launcher raised to the shoulder and aimed level ahead, with a slow hunter's sway.</summary>
    public static Clip HuntingAim() => Hold(HeroMotion.HuntingAim, AimArmR, AimArmL, Level(AimArmR.X), sway: 2);

    /// <summary>The grip that holds a tool level ahead from an arm raised by the given pitch.</summary>
    private static float Level(float armPitch) => -armPitch;

    private static Clip Shot(string name, float length, float shotTime, Vector3 armR, Vector3 armL, float restGrip,
        float kick)
    {
        var kicked = new Vector3(-kick, 0, 0);
        return new ClipBuilder(name, length, looping: false)
            .Bone(HeroBones.ArmR)
            .Angles(0, armR)
            .Angles(shotTime, AimArmR)
            .Angles(shotTime + 0.08f, AimArmR + kicked)
            .Angles(length, armR)
            .Bone(HeroBones.ArmL)
            .Angles(0, armL)
            .Angles(shotTime, AimArmL)
            .Angles(shotTime + 0.08f, AimArmL + kicked)
            .Angles(length, armL)
            .Bone(HeroBones.Tool)
            .Rotation(0, HeroToolClips.Grip(restGrip))
            .Rotation(shotTime, HeroToolClips.Grip(Level(AimArmR.X)))
            .Rotation(shotTime + 0.08f, HeroToolClips.Grip(Level(AimArmR.X) + kick / 2))
            .Rotation(length, HeroToolClips.Grip(restGrip))
            .Bone(HeroBones.Body)
            .Angles(0, Vector3.Zero)
            .Angles(shotTime, new Vector3(2, 0, 0))
            .Angles(shotTime + 0.08f, new Vector3(-10, 0, 0))
            .Angles(length, Vector3.Zero)
            .Bone(HeroBones.Head)
            .Angles(0, HeroBones.HeadRest)
            .Angles(shotTime, HeroBones.HeadRest + new Vector3(6, 0, 0))
            .Angles(shotTime + 0.08f, HeroBones.HeadRest + new Vector3(-8, 0, 0))
            .Angles(length, HeroBones.HeadRest)
            .Event(shotTime, HeroMotion.HitEvent)
            .Build();
    }

    /// <summary>A held pose of the arms that bobs a few degrees, looping, for the carry layer.</summary>
    private static Clip Hold(string name, Vector3 armR, Vector3? armL, float grip, float sway)
    {
        var half = CarryLength / 2;
        var bob = new Vector3(sway, 0, 0);
        var builder = new ClipBuilder(name, CarryLength);
        builder.Bone(HeroBones.ArmR).Angles(0, armR).Angles(half, armR + bob).Angles(CarryLength, armR);
        builder.Bone(HeroBones.Tool).Rotation(0, HeroToolClips.Grip(grip)).Rotation(CarryLength, HeroToolClips.Grip(grip));
        if (armL is { } left)
        {
            builder.Bone(HeroBones.ArmL).Angles(0, left).Angles(half, left + bob).Angles(CarryLength, left);
        }

        return builder.Build();
    }
}
