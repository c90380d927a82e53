using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;

namespace Quillmoor.Content.Settings;

/// <summary>The flag's colours, emblems and patterns; the textured colours and the last few of each are premium.</summary>
internal static class FlagTable
{
    private const int FreeEmblems = 20;
    private const int FreePatterns = 6;

    private static readonly (HeartlundColorType Type, int Rgb)[] Colors =
    [
        (HeartlundColorType.LightBlue, 0x7EC8F2), (HeartlundColorType.LightPurple, 0xC3A6EC),
        (HeartlundColorType.Blue, 0x2F6FD6), (HeartlundColorType.Orange, 0xF39A2E), (HeartlundColorType.Yellow, 0xF7D548),
        (HeartlundColorType.Black, 0x26262B), (HeartlundColorType.Red, 0xD8403A), (HeartlundColorType.Pink, 0xF28DB7),
        (HeartlundColorType.LightGreen, 0x9BDB6A), (HeartlundColorType.Green, 0x3E9E4B), (HeartlundColorType.Braun, 0x8A5A34),
        (HeartlundColorType.Purple, 0x7A47B8), (HeartlundColorType.LightGreen2, 0xC4EB8F), (HeartlundColorType.LightBlue2, 0xB6E3F7),
        (HeartlundColorType.DarkPink, 0xC2457A), (HeartlundColorType.DarkBraun, 0x5B3A22), (HeartlundColorType.White, 0xF7F7F2),
        (HeartlundColorType.LightPink, 0xF9C9DA), (HeartlundColorType.LightGray, 0xC9CCD1), (HeartlundColorType.Gray, 0x85898F),
    ];

    public static HeartlundColor[] ColorRecords =>
    [
        .. Colors.Select(color => new HeartlundColor { Type = color.Type, Color = Color.Hex(color.Rgb) }),
        .. Textures.Select(texture => new HeartlundColor { Type = texture }),
    ];

    public static HeartlundEmblem[] Emblems =>
    [
        new() { Type = HeartlundEmblemType.Emblem_0 },
        .. Enumerable.Range(0, (int)HeartlundEmblemType.Count).Select(value => new HeartlundEmblem { Type = (HeartlundEmblemType)value }),
    ];

    public static HeartlundPattern[] Patterns =>
        [.. Enumerable.Range((int)HeartlundPatternType.Pattern1, (int)HeartlundPatternType.Pattern9 + 1).Select(value => new HeartlundPattern { Type = (HeartlundPatternType)value })];

    public static HeartlundColorType[] PremiumColors => [.. Textures];

    public static HeartlundEmblemType[] PremiumEmblems =>
        [.. Enumerable.Range(FreeEmblems, (int)HeartlundEmblemType.Count - FreeEmblems).Select(value => (HeartlundEmblemType)value)];

    public static HeartlundPatternType[] PremiumPatterns =>
        [.. Enumerable.Range(FreePatterns, (int)HeartlundPatternType.Pattern9 + 1 - FreePatterns).Select(value => (HeartlundPatternType)value)];

    private static IEnumerable<HeartlundColorType> Textures =>
        Enumerable.Range((int)HeartlundColorType.Texture1, 10).Select(value => (HeartlundColorType)value);
}
