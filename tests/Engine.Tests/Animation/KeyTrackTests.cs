/*
 * Checks how key tracks are sampled between, on and beyond their keys, for positions and
 * rotations. Each test builds a one-bone clip with ClipBuilder and samples its only track
 * directly, with no animator or host.
 */
using Quillmoor.Engine.Animation;

namespace Quillmoor.Engine.Tests.Animation;

public sealed class KeyTrackTests
{
    [Theory]
    [InlineData(Interpolation.Linear, 0.25f, 5f)]
    [InlineData(Interpolation.Linear, 1.25f, 5f)]
    [InlineData(Interpolation.Step, 0.75f, 10f)]
    [InlineData(Interpolation.Smooth, 0.5f, 10f)]
    [InlineData(Interpolation.Linear, -1f, 0f)]
    [InlineData(Interpolation.Linear, 9f, 0f)]
    public void Tracks_read_between_keys_and_hold_beyond_them(Interpolation interpolation, float time, float height)
    {
        // The keys are unevenly spaced: 0 at 0, 10 at 0.5 and 0 at 2 seconds. Linear at 1.25 is
        // (1.25 - 0.5) / 1.5 = half of the way down, so 5, while Step holds the 10 of the key
        // before it.
        var clip = new ClipBuilder("Bob", length: 2)
            .Bone("Body").Interpolate(interpolation)
            .Position(time: 0, Vector3.Zero).Position(time: 0.5f, new Vector3(0, 10, 0)).Position(2, Vector3.Zero)
            .Build();

        var sampled = clip.Tracks[0].Position!.SampleVector(time).Y;

        Assert.Equal(height, sampled, tolerance: 1e-4f);
    }

    [Fact]
    public void A_smooth_track_passes_its_keys_and_levels_off_at_a_peak()
    {
        var track = new ClipBuilder("Bob", length: 2)
            .Bone("Body").Position(time: 0, Vector3.Zero).Position(1, new Vector3(0, 10, 0)).Position(2, Vector3.Zero)
            .Build().Tracks[0].Position!;

        var before = track.SampleVector(0.9f).Y;
        var after = track.SampleVector(1.1f).Y;

        // Straight lines would give 9 at both times. At least 9.5 shows the curve flattening, and
        // the limit of 10 that it does not overshoot the key.
        Assert.InRange(before, 9.5f, 10);
        Assert.InRange(after, 9.5f, 10);
        Assert.Equal(10, track.SampleVector(1).Y, tolerance: 1e-5f);
    }

    [Fact]
    public void Rotations_turn_the_short_way_at_a_steady_rate()
    {
        var track = new ClipBuilder("Turn", length: 1)
            .Bone("Head").Interpolate(Interpolation.Linear)
            .Angles(time: 0, new Vector3(0, 350, 0)).Angles(time: 1, new Vector3(0, 30, 0))
            .Build().Tracks[0].Rotation!;

        // From 350 to 30 degrees the short way is 40 degrees through 0, so a quarter reaches 360,
        // the same as 0, and half reaches 10.
        var quarter = track.SampleRotation(0.25f);
        var middle = track.SampleRotation(0.5f);

        Assert.Equal(0, quarter.AngleTo(Quaternion.FromYaw(0)), tolerance: 1e-2f);
        Assert.Equal(0, middle.AngleTo(Quaternion.FromYaw(10)), tolerance: 1e-2f);
    }
}
