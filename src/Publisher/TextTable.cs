using nietras.SeparatedValues;

namespace KelvoKit;

/// <summary>
/// The game's shipped text table as the SDK serves it: a header row, then rows of a key and one text per language
/// in the order of <see cref="Languages"/>. An empty cell falls back on the English text.
/// </summary>
internal sealed class TextTable
{
    /// <summary>The table's language columns, in order.</summary>
    public static readonly KelvoKitLanguage[] Languages =
    [
        KelvoKitLanguage.English, KelvoKitLanguage.Russian, KelvoKitLanguage.German, KelvoKitLanguage.French,
        KelvoKitLanguage.Spanish, KelvoKitLanguage.Italian, KelvoKitLanguage.Portuguese, KelvoKitLanguage.Japanese,
        KelvoKitLanguage.Chinese, KelvoKitLanguage.Korean, KelvoKitLanguage.Hindi, KelvoKitLanguage.Arabic,
    ];

    private const int EnglishColumn = 0;

    private readonly Dictionary<string, string[]> _rows = new(StringComparer.Ordinal);

    public static TextTable Empty { get; } = new();

    /// <exception cref="InvalidDataException">A row has the wrong number of cells, or a key is repeated.</exception>
    public static TextTable Read(TextReader reader)
    {
        var table = new TextTable();
        using var rows = Sep.Reader(options => options with { Sep = new Sep(','), HasHeader = true, Unescape = true })
            .From(reader);
        foreach (var row in rows)
        {
            if (row.ColCount != Languages.Length + 1)
            {
                throw new InvalidDataException(
                    $"Row {row.RowIndex} of the text table has {row.ColCount} cells, not {Languages.Length + 1}.");
            }

            var texts = new string[Languages.Length];
            for (var i = 0; i < texts.Length; i++)
            {
                texts[i] = row[i + 1].ToString();
            }

            if (!table._rows.TryAdd(row[0].ToString(), texts))
            {
                throw new InvalidDataException($"Row {row.RowIndex} of the text table repeats its key.");
            }
        }

        return table;
    }

    public bool Has(string key) => _rows.ContainsKey(key);

    /// <summary>The text of a key in a language, and whether it is the English one.</summary>
    public (string Text, bool IsDefaultLanguage) Get(string key, KelvoKitLanguage language)
    {
        if (!_rows.TryGetValue(key, out var texts))
        {
            return ("", true);
        }

        var column = Array.IndexOf(Languages, Normalised(language));
        return column > EnglishColumn && texts[column].Length > 0
            ? (texts[column], false)
            : (texts[EnglishColumn], true);
    }

    public KelvoKitLocalizedMessages? Messages(string key) => _rows.TryGetValue(key, out var texts)
        ? new KelvoKitLocalizedMessages
        {
            text_en = texts[0],
            text_ru = texts[1],
            text_de = texts[2],
            text_fr = texts[3],
            text_es = texts[4],
            text_it = texts[5],
            text_pt = texts[6],
            text_ja = texts[7],
            text_zh = texts[8],
            text_ko = texts[9],
            text_hi = texts[10],
            text_ar = texts[11],
        }
        : null;

    private static KelvoKitLanguage Normalised(KelvoKitLanguage language) =>
        language is KelvoKitLanguage.ChineseSimplified or KelvoKitLanguage.ChineseTraditional
            ? KelvoKitLanguage.Chinese
            : language;
}
