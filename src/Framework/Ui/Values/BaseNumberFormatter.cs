/*
 * Gives formatters one abstract method to implement, the double overload of FormatNumber, to which
 * the other numeric overloads convert by default. In composite formatting, GetFormat hands the
 * formatter itself to string.Format, which then calls Format for each item. Format sends "N"
 * formats to the overload matching the argument's type and leaves other formats to the argument
 * itself.
 */
using System.Globalization;

namespace PlumoTools.Ui.Values;

/// <summary>
/// Turns a number into a short text. Also a format provider: in composite formatting, "N" with an optional count of
/// fractional digits ("N2") formats numbers through it.
/// </summary>
public abstract class BaseNumberFormatter : IFormatProvider, ICustomFormatter
{
    public virtual object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public virtual string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format is not null && format.StartsWith('N'))
        {
            // A missing or unreadable count becomes -1, which selects the formatter's default
            // digits: "N2" asks for two, while "N" and "Nx" both use the default. The N is
            // case-sensitive, so "n2" does not come here.
            var digits = int.TryParse(format.AsSpan(1), CultureInfo.InvariantCulture, out var parsed) ? parsed : -1;
            // Each arm binds to its own overload, so overriding, say, the int one also changes
            // composite formatting. Types without an arm, decimal and byte among them, throw here,
            // though they format normally without "N".
            return arg switch
            {
                null => throw new NullReferenceException("There is no number to format."),
                short value => FormatNumber(value, digits),
                ushort value => FormatNumber(value, digits),
                int value => FormatNumber(value, digits),
                uint value => FormatNumber(value, digits),
                long value => FormatNumber(value, digits),
                ulong value => FormatNumber(value, digits),
                float value => FormatNumber(value, digits),
                double value => FormatNumber(value, digits),
                _ => throw new NotImplementedException($"The type '{arg.GetType()}' is not supported."),
            };
        }

        // Here null is allowed and gives empty text, unlike under "N". The current culture is used
        // whatever provider was passed in.
        return arg switch
        {
            null => "",
            IFormattable formattable => formattable.ToString(format, CultureInfo.CurrentCulture),
            _ => arg.ToString() ?? "",
        };
    }

    /// <summary>The text of a number; negative fractional digits mean the formatter's own default.</summary>
    public abstract string FormatNumber(double value, int fractionalDigits = -1);

    public virtual string FormatNumber(short value, int fractionalDigits = -1) =>
        FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(ushort value, int fractionalDigits = -1) =>
        FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(int value, int fractionalDigits = -1) =>
        FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(uint value, int fractionalDigits = -1) =>
        FormatNumber((double)value, fractionalDigits);

    /// <summary>
    /// Beyond 2^53 a double cannot hold every whole number, so the lowest digits of a large long or
    /// ulong may change before formatting.
    /// </summary>
    public virtual string FormatNumber(long value, int fractionalDigits = -1) =>
        FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(ulong value, int fractionalDigits = -1) =>
        FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(float value, int fractionalDigits = -1) =>
        FormatNumber((double)value, fractionalDigits);
}
