/*
 * Checks how the settings look up flag colours, patterns and emblems, and what comes back when an
 * entry is missing. The shared settings list only a few parts, so that a request can fall outside
 * them.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Game.Tests.Settings;

public sealed class FlagTests
{
    private static readonly GameSettings Settings = new()
    {
        HeartlundColors =
        [
            new HeartlundColor { Type = HeartlundColorType.Red },
            new() { Type = HeartlundColorType.White },
            new() { Type = HeartlundColorType.Orange },
        ],
        HeartlundPatterns = [new HeartlundPattern { Type = HeartlundPatternType.Pattern1 }],
        PremiumHeartlundColors = [HeartlundColorType.Orange],
    };

    [Fact]
    public void A_missing_colour_falls_back_to_the_default_of_the_part_it_colours()
    {
        // Pink is not listed, so the outcome depends on the method: red for a pattern, white for
        // an emblem, and null from the plain lookup.
        Assert.Equal(HeartlundColorType.Red, Settings.GetHeartlundColorOrPatternDefault(HeartlundColorType.Pink)!.Type);
        Assert.Equal(
            HeartlundColorType.White,
            Settings.GetHeartlundColorOrEmblemDefault(HeartlundColorType.Pink)!.Type);
        Assert.Null(Settings.GetHeartlundColorOrDefault(HeartlundColorType.Pink));
        Assert.Equal(HeartlundColorType.Orange, Settings.GetHeartlundColorOrDefault(HeartlundColorType.Orange)!.Type);
        Assert.Null(Settings.GetHeartlundEmblemOrDefault(HeartlundEmblemType.Emblem_4));
    }

    [Fact]
    public void Pattern_type_0_is_found_under_both_its_names_and_premium_parts_are_listed()
    {
        // Only Pattern1 is listed, so Pattern10 has to reach that same object. Pattern5 has no
        // entry and must still yield a pattern.
        Assert.Same(
            Settings.GetHeartlundPattern(HeartlundPatternType.Pattern1),
            Settings.GetHeartlundPattern(HeartlundPatternType.Pattern10));
        Assert.NotNull(Settings.GetHeartlundPatternOrDefault(HeartlundPatternType.Pattern5));
        // Being listed as a colour does not make it premium: red is in the colours alone, orange
        // in both lists.
        Assert.Equal(
            (true, false),
            (Settings.IsHeartlundColorPremium(HeartlundColorType.Orange),
                Settings.IsHeartlundColorPremium(HeartlundColorType.Red)));
    }
}
