/*
 * Reads the whole table in the constructor and serves every lookup from memory. Each key maps to
 * an array of twelve texts, and one index, moved together with the current culture by
 * TryChangeCurrentCulture, picks the cell. The cultures on offer are worked out once, from the
 * marks row of the same table.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace PlumoTools.Localization;

/// <summary>
/// Texts from a comma-separated table: a header row, then rows of a key and the twelve languages in the order of
/// <see cref="ShippedLanguages"/>. A row keyed "_enable_lang" marks with "+" the languages offered. An empty cell
/// falls back on the English one.
/// </summary>
public sealed class KelvoKitCsvLocalizationProvider : ILocalizationProvider
{
    public const int CsvColumnsCount = 13;

    private const int EnglishColumn = 0;

    private readonly IReadOnlyList<CultureInfo> _availableCultures;
    private readonly IReadOnlyDictionary<string, string[]> _table;
    /// <summary>
    /// Position in a key's text array, not in the file's columns; 0 is English, matching the
    /// initial en-US culture.
    /// </summary>
    private int _currentCultureIndex;

    /// <exception cref="InvalidDataException">A row has other than 13 cells.</exception>
    /// <exception cref="ArgumentException">A key is repeated.</exception>
    public KelvoKitCsvLocalizationProvider(TextReader reader)
    {
        _table = Read(reader);
        _availableCultures = AvailableCultures(_table);
    }

    public CultureInfo DefaultCulture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public CultureInfo CurrentCulture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public static KelvoKitCsvLocalizationProvider CreateFromFile(string path)
    {
        // The reader can be closed on return because the constructor has consumed all rows by
        // then.
        using var reader = File.OpenText(path);
        return new KelvoKitCsvLocalizationProvider(reader);
    }

    public IEnumerable<CultureInfo> GetSupportedCultures() => _availableCultures;

    public bool TryChangeCurrentCulture(CultureInfo culture)
    {
        // The culture in use is accepted without consulting the list of offered ones.
        if (culture.Equals(CurrentCulture))
        {
            return true;
        }

        if (!_availableCultures.Contains(culture))
        {
            return false;
        }

        CurrentCulture = culture;
        _currentCultureIndex = ShippedLanguages.IndexOf(culture);
        return true;
    }

    /// <summary>
    /// True for any row with this key, even when its cells are empty.
    /// </summary>
    public bool HasLocalizedString(string key) => _table.ContainsKey(key);

    public LocalizedStringResult? GetLocalizedString(string key)
    {
        if (!_table.TryGetValue(key, out var texts))
        {
            return null;
        }

        var text = texts[_currentCultureIndex];
        return string.IsNullOrEmpty(text)
            ? new LocalizedStringResult(texts[EnglishColumn], DefaultCulture)
            : new LocalizedStringResult(text, CurrentCulture);
    }

    private static Dictionary<string, string[]> Read(TextReader reader)
    {
        var table = new Dictionary<string, string[]>();
        // With HasHeader off the header arrives as an ordinary row, so it must pass the cell count
        // check too before it is skipped. Unescape removes the quotes around quoted cells.
        using var rows = Sep.Reader(options => options with
        {
            Sep = new Sep(','),
            HasHeader = false,
            Unescape = true,
        }).From(reader);

        var isHeader = true;
        foreach (var row in rows)
        {
            if (row.ColCount != CsvColumnsCount)
            {
                throw new InvalidDataException(
                    $"Row {row.RowIndex} of the text table has {row.ColCount} cells, not {CsvColumnsCount}.");
            }

            if (isHeader)
            {
                isHeader = false;
                continue;
            }

            // The key cell is left out, so everything shifts by one: cell 1 becomes texts[0] and
            // cell 12 becomes texts[11].
            var texts = new string[CsvColumnsCount - 1];
            for (var i = 0; i < texts.Length; i++)
            {
                // Copied to a string because a row is only a view of the reader's buffer, valid
                // until the next row.
                texts[i] = row[i + 1].ToString();
            }

            table.Add(row[0].ToString(), texts);
        }

        return table;
    }

    private static List<CultureInfo> AvailableCultures(IReadOnlyDictionary<string, string[]> table)
    {
        var cultures = new List<CultureInfo>();
        var marks = table.GetValueOrDefault(ShippedLanguages.EnableLanguagesKey);
        for (var i = 0; i < ShippedLanguages.Count; i++)
        {
            // Without a marks row every shipped language is offered. With one, the mark must match
            // exactly. The row was stored by Read like any other, so marks[i] belongs to language
            // i.
            if (marks is null || string.Equals(marks[i], ShippedLanguages.EnabledMark, StringComparison.Ordinal))
            {
                cultures.Add(ShippedLanguages.Culture(i));
            }
        }

        return cultures;
    }
}
