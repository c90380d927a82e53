/*
 * Picks a unit for the number's magnitude, divides by it, rounds and appends the symbol. The
 * constructor sorts the table and counts the units below 1, and GetRecord depends on both to
 * search the small and large units separately. When no unit fits, FormatNumber writes the plain
 * number and ignores the digit count.
 */
using System.Globalization;

namespace PlumoTools.Ui.Values;

/// <summary>Numbers written in the largest unit of a table that fits them, rounded half to even.</summary>
public class UnitsTableNumberFormatter : BaseNumberFormatter
{
    private readonly UnitsTableRecord[] _table;
    /// <summary>
    /// Also the index of the first unit of 1 or more, because the table is sorted ascending.
    /// </summary>
    private readonly int _floatMultipliersCount;

    public UnitsTableNumberFormatter(UnitsTableRecord[] table)
        : this((IEnumerable<UnitsTableRecord>)table)
    {
    }

    public UnitsTableNumberFormatter(IEnumerable<UnitsTableRecord> table)
    {
        _table = [.. table.OrderBy(record => record.DecimalMultiplier)];
        _floatMultipliersCount = _table.Count(record => record.DecimalMultiplier < 1);
    }

    public int FractionalDigits { get; set; } = 3;

    public override string FormatNumber(double value, int fractionalDigits = -1)
    {
        if (!GetRecord(value, out var record))
        {
            return value.ToString(CultureInfo.CurrentCulture);
        }

        if (fractionalDigits < 0)
        {
            fractionalDigits = FractionalDigits;
        }

        // With three digits, 1062.5 in k is 1.0625 and becomes "1.062k", the tie going to the even
        // digit. Math.Round accepts 0 to 15 digits and throws outside that range.
        var scaled = Math.Round(value / record.DecimalMultiplier, fractionalDigits, MidpointRounding.ToEven);
        return scaled.ToString(CultureInfo.CurrentCulture) + record.Symbol;
    }

    private bool GetRecord(double value, out UnitsTableRecord record)
    {
        var magnitude = Math.Abs(value);
        record = default;
        if (value != 0 && !double.IsNaN(value) && magnitude < 1)
        {
            if (_floatMultipliersCount == 0)
            {
                return false;
            }

            // Walks down from the largest unit below 1 to the first that fits: 0.0005 passes m and
            // stops at μ, giving "500μ". A magnitude under every unit keeps the smallest one.
            var index = _floatMultipliersCount - 1;
            while (index > 0 && _table[index].DecimalMultiplier > magnitude)
            {
                index--;
            }

            record = _table[index];
            return true;
        }

        var found = false;
        // Climbs while units still fit, so the last match is the largest. Zero and NaN match
        // nothing here and are written plainly.
        for (var i = _floatMultipliersCount; i < _table.Length && _table[i].DecimalMultiplier <= magnitude; i++)
        {
            record = _table[i];
            found = true;
        }

        return found;
    }
}
