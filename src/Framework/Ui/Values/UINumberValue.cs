namespace PlumoTools.Ui.Values;

/// <summary>A number shown through the formatter of a kind, made on first use and kept.</summary>
public abstract class UINumberValue<T> : UITextValue<T>
    where T : struct
{
    private NumberFormatterType _formatterType;
    private BaseNumberFormatter? _formatter;

    public NumberFormatterType Formatter
    {
        get => _formatterType;
        set
        {
            _formatterType = value;
            _formatter = null;
            UpdateView();
        }
    }

    public BaseNumberFormatter? CustomFormatter
    {
        get => _formatterType == NumberFormatterType.Custom ? _formatter : null;
        set
        {
            _formatterType = NumberFormatterType.Custom;
            _formatter = value;
            UpdateView();
        }
    }

    /// <summary>Never negative: a negative count becomes 0.</summary>
    public int FractionalDigits
    {
        get;
        set
        {
            field = Math.Max(0, value);
            UpdateView();
        }
    } = 1;

    /// <exception cref="NotImplementedException">The formatter type is not one of the known kinds.</exception>
    protected BaseNumberFormatter? GetFormatter()
    {
        if (_formatter is not null)
        {
            return _formatter;
        }

        return _formatter = _formatterType switch
        {
            NumberFormatterType.None or NumberFormatterType.Custom => null,
            NumberFormatterType.SI => new SINumberFormatter(),
            NumberFormatterType.AANotation => new AANotationNumberFormatter(),
            _ => throw new NotImplementedException(_formatterType.ToString()),
        };
    }
}
