/*
 * Supplies the SI unit table to UnitsTableNumberFormatter, which does all the formatting: 1500
 * becomes "1.5k" and 0.5 becomes "500m". With no entry for 1, magnitudes from 1 up to 1000 are
 * written plainly, without rounding.
 */
namespace PlumoTools.Ui.Values;

/// <summary>Numbers with the SI prefixes from y to Y, and none between m and k.</summary>
public sealed class SINumberFormatter : UnitsTableNumberFormatter
{
    public SINumberFormatter()
        : base(
        [
            new UnitsTableRecord(1e-24, "y"), new UnitsTableRecord(1e-21, "z"), new UnitsTableRecord(1e-18, "a"),
            new UnitsTableRecord(1e-15, "f"), new UnitsTableRecord(1e-12, "p"), new UnitsTableRecord(1e-9, "n"),
            new UnitsTableRecord(1e-6, "μ"), new UnitsTableRecord(1e-3, "m"), new UnitsTableRecord(1e3, "k"),
            new UnitsTableRecord(1e6, "M"), new UnitsTableRecord(1e9, "G"), new UnitsTableRecord(1e12, "T"),
            new UnitsTableRecord(1e15, "P"), new UnitsTableRecord(1e18, "E"), new UnitsTableRecord(1e21, "Z"),
            new UnitsTableRecord(1e24, "Y"),
        ])
    {
    }

    /// <summary>
    /// One shared instance: changing its FractionalDigits affects every user of it.
    /// </summary>
    public static SINumberFormatter Default { get; } = new();
}
