/*
 * Checks haptic feedback against a device that records the styles it is asked to play. The
 * constructor starts the framework with the haptics module, and the tests switch the service on
 * before they expect anything to play. Single presets are compared with the device's log; repeats
 * are also followed through the count of active ones, which is read from the concrete service.
 */
using PlumoTools;
using Quillmoor.Engine.Platform;

namespace Quillmoor.Framework.Tests.Services.Haptics;

public sealed class HapticServiceTests : IDisposable
{
    private readonly ServicesFixture _run = new();

    public HapticServiceTests()
    {
        _run.Start(builder => builder.AddHaptics());

        // Past the dead zone that follows the start of the clock.
        _run.Host.Run(seconds: 0.1f);
    }

    public void Dispose() => _run.Dispose();

    private IHapticService Haptics => _run.Get<IHapticService>();

    private static RecordingHaptics Device => (RecordingHaptics)Application.Haptics;

    /// <summary>
    /// The second value is the style the device should record, or null for none. A type without a
    /// style of its own falls back to a near one, as RigidImpact does to Medium.
    /// </summary>
    [Theory]
    [InlineData(HapticFeedbackType.LightImpact, HapticStyle.Light)]
    [InlineData(HapticFeedbackType.RigidImpact, HapticStyle.Medium)]
    [InlineData(HapticFeedbackType.SoftLightImpact, HapticStyle.Light)]
    [InlineData(HapticFeedbackType.HeavyImpact, HapticStyle.Heavy)]
    [InlineData(HapticFeedbackType.Selection, HapticStyle.Selection)]
    [InlineData(HapticFeedbackType.Failure, HapticStyle.Failure)]
    [InlineData(HapticFeedbackType.SoftNoneImpact, null)]
    [InlineData(HapticFeedbackType.None, null)]
    public void A_preset_plays_as_itself_or_the_nearest_one_the_device_has(HapticFeedbackType type, HapticStyle? played)
    {
        Haptics.IsEnabled = true;

        Haptics.DoFeedback(type);
        // Custom feedback must leave no record on this device, so in the null rows the log stays
        // empty even after this call.
        Haptics.DoCustomFeedback(amplitude: 0.5f, frequency: 0.5f);

        Assert.Equal(played is { } style ? [style] : [], Device.Played);
    }

    [Fact]
    public void The_service_is_off_until_switched_on_and_presets_closer_than_the_dead_zone_blur_into_one()
    {
        Assert.True(Haptics.IsSupported);
        Assert.False(Haptics.IsEmphasisSupported);
        Haptics.DoSuccess();
        Assert.Empty(Device.Played);

        Haptics.IsEnabled = true;
        Haptics.DoSuccess();
        _run.Host.Step();
        // One frame after the success, this falls inside the dead zone and is dropped. The warning
        // comes a full dead zone later and plays, so three calls leave two records.
        Haptics.DoFailure();
        _run.Host.Run(HapticsServiceModule.LQDeadZone);
        Haptics.DoFeedback(HapticFeedbackType.Warning);

        Assert.Equal([HapticStyle.Success, HapticStyle.Warning], Device.Played);
    }

    [Fact]
    public void A_repeated_preset_beats_its_count_at_its_interval_and_then_leaves()
    {
        var service = (CommonHapticService)Haptics;
        service.IsEnabled = true;

        // The beats fall at about 0, 0.2 and 0.4 s, so all three have played by 0.5 s. The repeat
        // still counts as active until its last interval ends at about 0.6 s, and is gone by 0.7
        // s.
        service.DoMultipleFeedback(HapticFeedbackType.MediumImpact, count: 3, interval: 0.2f, tag: "drill");
        _run.Host.Run(seconds: 0.5f);
        Assert.Equal(3, Device.Played.Count);
        Assert.Equal(1, service.ActiveMultipleFeedbackCount);

        _run.Host.Run(seconds: 0.2f);
        Assert.Equal(3, Device.Played.Count);
        Assert.Equal(0, service.ActiveMultipleFeedbackCount);
    }

    [Fact]
    public void Stopping_one_tag_leaves_the_others_beating()
    {
        var service = (CommonHapticService)Haptics;
        service.IsEnabled = true;
        service.DoInfiniteFeedback(HapticFeedbackType.LightImpact, interval: 0.2f, tag: "saw");
        service.DoInfiniteFeedback(HapticFeedbackType.HeavyImpact, interval: 0.2f, tag: "drum");
        _run.Host.Step();

        service.StopInfiniteFeedback("saw");
        // Cleared after the stop, so light beats from before it cannot spoil the check that only
        // heavy ones follow.
        Device.Clear();
        _run.Host.Run(seconds: 1);

        Assert.Equal(1, service.ActiveMultipleFeedbackCount);
        Assert.NotEmpty(Device.Played);
        Assert.All(Device.Played, style => Assert.Equal(HapticStyle.Heavy, style));
    }

    [Fact]
    public void Switching_haptics_off_stops_an_endless_repeat_for_good()
    {
        var service = (CommonHapticService)Haptics;
        service.IsEnabled = true;
        service.DoInfiniteFeedback(HapticFeedbackType.LightImpact, interval: 0.2f);
        _run.Host.Run(seconds: 0.5f);

        // No frame runs between off and on, so the repeat has to be dropped at the moment of
        // switching off. A check made on the next frame would find haptics on again and carry on
        // beating.
        service.IsEnabled = false;
        service.IsEnabled = true;
        Device.Clear();
        _run.Host.Run(seconds: 1);

        Assert.Empty(Device.Played);
        Assert.Equal(0, service.ActiveMultipleFeedbackCount);
    }
}
