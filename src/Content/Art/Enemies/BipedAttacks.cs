/*
 * Makes the single Attack clip of a two-legged enemy, choosing one of four builders by the frame's
 * Strike. Swing and Claw share Lunge for the step of the body, and all but Shoot share Stance for
 * the feet. The arms leave from and return to BipedClips.ArmRest, and the body to a lean of 4, so
 * the clip joins up with the guard around it. In each builder one constant times both the key of
 * the blow and the Strike event.
 */
using Quillmoor.Engine.Animation;
using static Quillmoor.Content.Art.Enemies.EnemyBones;
using static Quillmoor.Content.Art.Enemies.EnemyClips;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A two-legged enemy's ordinary attack by its kind: a chop, a two-handed claw, a bow drawn and loosed, or a staff
/// thrust. Each winds up so that the player sees it coming and sends <see cref="EnemyMotion.Strike"/> at the blow.
/// </summary>
internal static class BipedAttacks
{
    private const float SwingLength = 0.8f;
    /// <summary>
    /// The chop and the claw both land here. Lunge and Stance add a key 0.2 later, at 0.62, which
    /// has to stay below SwingLength, and the fixed keys at 0.3 and 0.6 have to stay on either
    /// side.
    /// </summary>
    private const float SwingBlow = 0.42f;
    private const float ShootLength = 1;
    /// <summary>
    /// Has to lie between 0.55, when the string is fully drawn, and 0.7, when the right hand has
    /// sprung away.
    /// </summary>
    private const float ShootLoose = 0.62f;
    private const float CastLength = 1;
    private const float CastRelease = 0.55f;

    /// <summary>
    /// A strike other than claw, shoot or cast gets the chop, so a newly added kind works without a
    /// case of its own but swings.
    /// </summary>
    public static Clip Attack(EnemyFrame frame) => frame.Strike switch
    {
        EnemyStrike.Claw => Claw(frame),
        EnemyStrike.Shoot => Shoot(frame),
        EnemyStrike.Cast => Cast(frame),
        _ => Swing(frame),
    };

    private static Clip Swing(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Attack, SwingLength);
        var rest = BipedClips.ArmRest(frame, 1);
        Lunge(builder, frame, SwingLength, SwingBlow);
        // The body twists from -28 to 22 while the arm comes down, which puts the turn of the
        // trunk behind the blow.
        Turns(builder, frame, Body, (0, V(4)), (0.3f, V(-8, -28)), (SwingBlow, V(16, 22)), (0.6f, V(12, 16)),
            (SwingLength, V(4)));
        // The arm is at -40 when the strike is sent and carries on to 10 by 0.6, so the chop
        // follows through instead of stopping at the target.
        Turns(builder, frame, ArmRight, (0, rest), (0.3f, V(-165, 0, 14)), (SwingBlow, V(-40, 0, -6)),
            (0.6f, V(10, 0, -4)), (SwingLength, rest));
        Turns(builder, frame, ArmLeft, (0, BipedClips.ArmRest(frame, -1)), (0.3f, V(-40, 0, -30)),
            (SwingBlow, V(20, 0, -20)), (SwingLength, BipedClips.ArmRest(frame, -1)));
        Stance(builder, frame, SwingLength, SwingBlow);
        builder.Event(SwingBlow, EnemyMotion.Strike);
        return builder.Build();
    }

    private static Clip Claw(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Attack, SwingLength);
        Lunge(builder, frame, SwingLength, SwingBlow);
        Turns(builder, frame, Body, (0, V(4)), (0.3f, V(-12)), (SwingBlow, V(22)), (0.6f, V(16)), (SwingLength, V(4)));
        Turns(builder, frame, Head, (0, V(-4)), (0.3f, V(-20)), (SwingBlow, V(6)), (SwingLength, V(-4)));
        foreach (var (arm, side) in new[] { (ArmLeft, -1f), (ArmRight, 1f) })
        {
            var rest = BipedClips.ArmRest(frame, side);
            // Side mirrors the roll, and a roll with the sign of side points outwards. The right
            // arm goes up at 20 and crosses inwards to -6 at the blow, while the left goes from
            // -20 to 6, so the claws close together.
            Turns(builder, frame, arm, (0, rest), (0.3f, V(-170, 0, side * 20)), (SwingBlow, V(-50, 0, -side * 6)),
                (0.6f, V(-40, 0, side * 4)), (SwingLength, rest));
        }

        Stance(builder, frame, SwingLength, SwingBlow);
        builder.Event(SwingBlow, EnemyMotion.Strike);
        return builder.Build();
    }

    /// <summary>The bow comes up in the left hand, the right draws the string back to the cheek and lets go.</summary>
    private static Clip Shoot(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Attack, ShootLength);
        // The body turns side-on by about 30, and the head's -26 and the bow arm's -30 nearly
        // cancel it, so that face and bow still point ahead.
        Turns(builder, frame, Body, (0, V(4)), (0.25f, V(0, 30)), (ShootLoose, V(-4, 34)), (0.75f, V(-8, 30)),
            (ShootLength, V(4)));
        Turns(builder, frame, Head, (0, V(-4)), (0.25f, V(-4, -26)), (ShootLength - 0.1f, V(-4, -26)),
            (ShootLength, V(-4)));
        Turns(builder, frame, ArmLeft, (0, BipedClips.ArmRest(frame, -1)), (0.25f, V(-90, -30)),
            (ShootLoose, V(-92, -30)), (0.8f, V(-86, -30)), (ShootLength, BipedClips.ArmRest(frame, -1)));
        // The same angles at 0.55 and at the loose hold the string drawn for a moment. The hand
        // then jumps away by 0.7, which shows the release.
        Turns(builder, frame, ArmRight, (0, BipedClips.ArmRest(frame, 1)), (0.25f, V(-95, -40)),
            (0.55f, V(-80, 30, -20)), (ShootLoose, V(-80, 30, -20)), (0.7f, V(-40, 40, 30)),
            (ShootLength, BipedClips.ArmRest(frame, 1)));
        // Repeats one pose at 0.25 and 0.8 to keep the feet planted through the draw and the shot,
        // where Stance would only reach its widest at the blow.
        Turns(builder, frame, LegLeft, (0, V()), (0.25f, V(-14, 0, -6)), (0.8f, V(-14, 0, -6)), (ShootLength, V()));
        Turns(builder, frame, LegRight, (0, V()), (0.25f, V(12, 0, 6)), (0.8f, V(12, 0, 6)), (ShootLength, V()));
        builder.Event(ShootLoose, EnemyMotion.Strike);
        return builder.Build();
    }

    /// <summary>The staff swings up over the head and thrusts forward, the free hand flung out after the spell.</summary>
    private static Clip Cast(EnemyFrame frame)
    {
        var builder = Once(EnemyMotion.Attack, CastLength);
        Turns(builder, frame, Body, (0, V(4)), (0.35f, V(-12)), (CastRelease, V(14)), (0.75f, V(10)),
            (CastLength, V(4)));
        Turns(builder, frame, ArmRight, (0, BipedClips.ArmRest(frame, 1)), (0.35f, V(-170, 0, 10)),
            (CastRelease, V(-85)), (0.8f, V(-80)), (CastLength, BipedClips.ArmRest(frame, 1)));
        Turns(builder, frame, ArmLeft, (0, BipedClips.ArmRest(frame, -1)), (0.35f, V(-30, 0, -40)),
            (CastRelease, V(-95, 20, -10)), (0.8f, V(-90, 20, -10)), (CastLength, BipedClips.ArmRest(frame, -1)));
        // The staff turns with the arm that holds it, so its pitch adds to the arm's. At 0.35 the
        // sum is -170 + 170 = 0 and it stands upright; at the release it is -85 + 160 = 75, tipped
        // well forward.
        Turns(builder, frame, Staff, (0, -BipedClips.ArmRest(frame, 1)), (0.35f, V(170)), (CastRelease, V(160)),
            (0.8f, V(150)), (CastLength, -BipedClips.ArmRest(frame, 1)));
        // The glow is largest exactly at the release and back to size by 0.7, so CastRelease has
        // to stay between 0.35 and 0.7.
        Sizes(builder, frame, StaffGlow, (0, S(1)), (0.35f, S(1.6f)), (CastRelease, S(2)), (0.7f, S(1)));
        Stance(builder, frame, CastLength, CastRelease);
        builder.Event(CastRelease, EnemyMotion.Strike);
        return builder.Build();
    }

    /// <summary>A step into the blow: the body goes forward and dips as it lands, then comes back.</summary>
    private static void Lunge(ClipBuilder builder, EnemyFrame frame, float length, float blow) =>
        Moves(builder, frame, Body, frame.Rest, (0, V()), (blow - 0.12f, V(y: 0.04f, z: -0.06f)),
            (blow, V(y: -0.08f, z: 0.22f)), (blow + 0.2f, V(y: -0.05f, z: 0.18f)), (length, V()));

    /// <summary>Feet apart through the attack, the left forward.</summary>
    private static void Stance(ClipBuilder builder, EnemyFrame frame, float length, float blow)
    {
        // The legs are furthest apart at the blow and close only after it. As in Lunge, blow + 0.2
        // has to come before length.
        Turns(builder, frame, LegLeft, (0, V()), (blow, V(-24, 0, -4)), (blow + 0.2f, V(-20, 0, -4)), (length, V()));
        Turns(builder, frame, LegRight, (0, V()), (blow, V(16, 0, 4)), (blow + 0.2f, V(14, 0, 4)), (length, V()));
    }
}
