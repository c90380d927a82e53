/*
 * Carries the texts of one key from TextTable.Messages, which fills each member from a fixed
 * column, so members and columns must change together.
 */
namespace KelvoKit;

/// <summary>One text in every language of the game's table, under the SDK's member names.</summary>
#pragma warning disable IDE1006 // The names are the SDK's.
public sealed record KelvoKitLocalizedMessages
{
    /// <summary>
    /// Cells arrive as they stand: an empty one stays empty, without the English fallback of
    /// TextTable.Get.
    /// </summary>
    public string text_en { get; init; } = "";

    public string text_ru { get; init; } = "";

    public string text_de { get; init; } = "";

    public string text_fr { get; init; } = "";

    public string text_es { get; init; } = "";

    public string text_it { get; init; } = "";

    public string text_pt { get; init; } = "";

    public string text_ja { get; init; } = "";

    public string text_zh { get; init; } = "";

    public string text_ko { get; init; } = "";

    public string text_hi { get; init; } = "";

    public string text_ar { get; init; } = "";
}
#pragma warning restore IDE1006
