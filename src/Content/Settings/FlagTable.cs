/*
 * Turns one colour list and a few enum ranges into the records for the flag editor and the lists
 * of what is premium. Emblems, patterns and textures are made by casting consecutive integers to
 * enum values, so the order and numbering of those enums decide what exists and what is free. The
 * lists are properties, rebuilt on each read.
 */
using Quillmoor.Game.Core.Types;
using static Quillmoor.Game.Core.Settings.GameSettings;
using Pattern = Quillmoor.Game.Core.Types.HeartlundPatternType;
using Tint = Quillmoor.Game.Core.Types.HeartlundColorType;

namespace Quillmoor.Content.Settings;

/// <summary>The flag's colours, emblems and patterns; textured colours and the last few of each are premium.</summary>
internal static class FlagTable
{
    private const int FreeEmblems = 20;
    private const int FreePatterns = 6;
    /// <summary>
    /// Counts from value 0 through Pattern9, so a pattern added after Pattern9 stays out until this
    /// names the new last one.
    /// </summary>
    private const int PatternCount = (int)HeartlundPatternType.Pattern9 + 1;
    private const int TextureCount = 10;

    private static readonly (Tint Type, int Rgb)[] Colors =
    [
        (Tint.LightBlue, 0x7EC8F2), (Tint.LightPurple, 0xC3A6EC), (Tint.Blue, 0x2F6FD6), (Tint.Orange, 0xF39A2E),
        (Tint.Yellow, 0xF7D548), (Tint.Black, 0x26262B), (Tint.Red, 0xD8403A), (Tint.Pink, 0xF28DB7),
        (Tint.LightGreen, 0x9BDB6A), (Tint.Green, 0x3E9E4B), (Tint.Braun, 0x8A5A34), (Tint.Purple, 0x7A47B8),
        (Tint.LightGreen2, 0xC4EB8F), (Tint.LightBlue2, 0xB6E3F7), (Tint.DarkPink, 0xC2457A),
        (Tint.DarkBraun, 0x5B3A22),
        (Tint.White, 0xF7F7F2), (Tint.LightPink, 0xF9C9DA), (Tint.LightGray, 0xC9CCD1), (Tint.Gray, 0x85898F),
    ];

    /// <summary>
    /// Plain colours come first and carry a Color; textured ones set only their Type.
    /// </summary>
    public static HeartlundColor[] ColorRecords =>
    [
        .. Colors.Select(color => new HeartlundColor { Type = color.Type, Color = Color.Hex(color.Rgb) }),
        .. Textures.Select(texture => new HeartlundColor { Type = texture }),
    ];

    public static HeartlundEmblem[] Emblems =>
    [
        new() { Type = HeartlundEmblemType.Emblem_0 },
        .. Enumerable.Range(0, (int)HeartlundEmblemType.Count)
            .Select(value => new HeartlundEmblem { Type = (HeartlundEmblemType)value }),
    ];

    public static HeartlundPattern[] Patterns =>
        [.. Enumerable.Range(0, PatternCount).Select(value => new HeartlundPattern { Type = (Pattern)value })];

    public static HeartlundColorType[] PremiumColors => [.. Textures];

    /// <summary>
    /// Values below 20 are free and the rest up to Count are premium. Count must not fall below
    /// FreeEmblems, as Enumerable.Range throws on a negative count.
    /// </summary>
    public static HeartlundEmblemType[] PremiumEmblems =>
    [
        .. Enumerable.Range(FreeEmblems, (int)HeartlundEmblemType.Count - FreeEmblems)
            .Select(value => (HeartlundEmblemType)value),
    ];

    public static HeartlundPatternType[] PremiumPatterns =>
        [.. Enumerable.Range(FreePatterns, PatternCount - FreePatterns).Select(value => (HeartlundPatternType)value)];

    /// <summary>
    /// Needs ten consecutive enum values starting at Texture1.
    /// </summary>
    private static IEnumerable<HeartlundColorType> Textures =>
        Enumerable.Range((int)HeartlundColorType.Texture1, TextureCount).Select(value => (HeartlundColorType)value);
}
