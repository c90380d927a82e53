using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Player;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// The hero astride a pet: legs spread round its back and bent forward, a gentle sway with the ride, and the arms in
/// one of three moods that the mount index picks on every press of the stick: holding on, waving, or both up.
/// </summary>
public static class HeroRideClips
{
    public const string Ride = "Ride";
    public const string MountIndex = PlayerCharacter.MountIndex;
    public const float SwayLength = 1.6f;

    private static readonly Vector3 LegLAstride = new(-62, 0, -34);
    private static readonly Vector3 LegRAstride = new(-62, 0, 34);
    private static readonly Vector3 HoldOnL = new(-58, 0, -6);
    private static readonly Vector3 HoldOnR = new(-58, 0, 6);
    private static readonly Vector3 WaveHigh = new(-160, 0, 24);
    private static readonly Vector3 WaveLow = new(-150, 0, -4);
    private static readonly Vector3 CheerL = new(-165, 0, -22);
    private static readonly Vector3 CheerR = new(-165, 0, 22);

    /// <summary>The three moods of the ride, by the mount index they answer to.</summary>
    public static BlendEntry[] Moods() =>
    [
        new(0, Pose("Ride hold", HoldOnL, HoldOnR, HoldOnL, HoldOnR)),
        new(1, Pose("Ride wave", HoldOnL, WaveHigh, HoldOnL, WaveLow)),
        new(2, Pose("Ride cheer", CheerL, CheerR, CheerL + new Vector3(12, 0, -6), CheerR + new Vector3(12, 0, 6))),
    ];

    /// <summary>A loop between two arm poses, the legs held astride and the body rocking forward and back.</summary>
    private static Clip Pose(string name, Vector3 armL, Vector3 armR, Vector3 armLThen, Vector3 armRThen)
    {
        var half = SwayLength / 2;
        var builder = new ClipBuilder(name, SwayLength);
        builder.Bone(HeroBones.LegL).Angles(0, LegLAstride).Angles(SwayLength, LegLAstride);
        builder.Bone(HeroBones.LegR).Angles(0, LegRAstride).Angles(SwayLength, LegRAstride);
        builder.Bone(HeroBones.Hips)
            .Position(0, new Vector3(0, HeroBones.HipHeight, 0))
            .Position(SwayLength, new Vector3(0, HeroBones.HipHeight, 0));
        builder.Bone(HeroBones.Body)
            .Angles(0, new Vector3(6, 0, 0))
            .Angles(half, new Vector3(12, 0, 0))
            .Angles(SwayLength, new Vector3(6, 0, 0));
        builder.Bone(HeroBones.Head)
            .Angles(0, HeroBones.HeadRest)
            .Angles(half, HeroBones.HeadRest + new Vector3(-6, 0, 0))
            .Angles(SwayLength, HeroBones.HeadRest);
        builder.Bone(HeroBones.ArmL).Angles(0, armL).Angles(half, armLThen).Angles(SwayLength, armL);
        return builder.Bone(HeroBones.ArmR).Angles(0, armR).Angles(half, armRThen).Angles(SwayLength, armR).Build();
    }
}
