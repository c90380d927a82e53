namespace PlumoTools.Localization;

/// <summary>A text the publisher configures remotely, one per language, under the SDK's own member names.</summary>
#pragma warning disable IDE1006 // The names are the SDK's.
public sealed record KelvoKitRemoteMessage
{
    public string? text_en { get; init; }

    public string? text_ru { get; init; }

    public string? text_de { get; init; }

    public string? text_fr { get; init; }

    public string? text_es { get; init; }

    public string? text_it { get; init; }

    public string? text_pt { get; init; }

    public string? text_ja { get; init; }

    public string? text_zh { get; init; }

    public string? text_ko { get; init; }

    public string? text_ar { get; init; }

    public string? text_hi { get; init; }
#pragma warning restore IDE1006

    /// <summary>The text for a language of <see cref="ShippedLanguages"/>, by its place in their order.</summary>
    public string? TextAt(int index) => index switch
    {
        0 => text_en,
        1 => text_ru,
        2 => text_de,
        3 => text_fr,
        4 => text_es,
        5 => text_it,
        6 => text_pt,
        7 => text_ja,
        8 => text_zh,
        9 => text_ko,
        10 => text_hi,
        11 => text_ar,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
