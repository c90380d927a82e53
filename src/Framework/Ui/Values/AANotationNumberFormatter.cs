/*
 * Scales a number by the power of 1000 it reaches, cuts it to the wanted digits and appends the
 * unit for that power. FormatNumber takes the unit from the four-entry tables first and computes a
 * letter pair beyond them. The number is written in the current culture, without trailing zeros.
 */
using System.Globalization;

namespace PlumoTools.Ui.Values;

/// <summary>
/// Large numbers as 1.2K, 3.4M, 5B, 6T, then two letters from AA for each further thousandfold. Digits are cut,
/// not rounded.
/// </summary>
public sealed class AANotationNumberFormatter : BaseNumberFormatter
{
    private const int _upperCaseA = 65;
    private const int _lowerCaseA = 97;
    private const int Letters = 26;

    /// <summary>
    /// Indexed by the power of 1000 less one. Both tables need the same length, since only this
    /// one's is checked and it also sets where AA begins.
    /// </summary>
    private static readonly char[] _upperCaseUnits = ['K', 'M', 'B', 'T'];
    private static readonly char[] _lowerCaseUnits = ['k', 'm', 'b', 't'];

    public static AANotationNumberFormatter Default { get; } = new();

    public int FractionalDigits { get; set; } = 1;

    public bool UpperCase { get; set; } = true;

    public override string FormatNumber(double value, int fractionalDigits = -1)
    {
        if (fractionalDigits < 0)
        {
            fractionalDigits = FractionalDigits;
        }

        var magnitude = Math.Abs(value);
        if (magnitude < 1)
        {
            return "0";
        }

        var exponent = (int)(Math.Log(magnitude) / Math.Log(1000));
        var power = Math.Pow(1000, exponent);
        var shift = Math.Pow(10, fractionalDigits);
        // For 1250 with one digit, the power is 1000 and the shift 10: 12.5 is floored to 12,
        // giving 1.2 and the text "1.2K".
        var digits = fractionalDigits <= 0 ? Math.Floor(value / power) : Math.Floor(value / power * shift) / shift;
        var text = digits.ToString(CultureInfo.CurrentCulture);
        if (exponent == 0)
        {
            return text;
        }

        var unit = exponent - 1;
        if (unit < _upperCaseUnits.Length)
        {
            return text + (UpperCase ? _upperCaseUnits : _lowerCaseUnits)[unit];
        }

        var a = UpperCase ? _upperCaseA : _lowerCaseA;
        // 2e15 has exponent 5, so pair 0 gives "2AA"; pair 27 gives BB. The largest finite double
        // reaches only pair 97, DT, so the first letter cannot run past Z.
        var pair = unit - _upperCaseUnits.Length;
        return $"{text}{(char)(a + pair / Letters)}{(char)(a + pair % Letters)}";
    }
}
