/*
 * Selects which formatter UINumberValue creates; None and Custom create none.
 */
namespace PlumoTools.Ui.Values;

public enum NumberFormatterType
{
    None = 0,
    Custom = 1,
    AANotation = 2,
    SI = 3,
}
