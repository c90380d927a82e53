using System.Globalization;

namespace PlumoTools.Localization;

/// <summary>A culture kept by name and made from it on first use, as both configuration forms keep theirs.</summary>
internal struct CultureSlot
{
    private CultureInfo? _culture;
    private string? _name;

    public string? Name
    {
        readonly get => _name;
        set
        {
            _name = value;
            _culture = null;
        }
    }

    public CultureInfo? Culture
    {
        get
        {
            if (_culture is null && !string.IsNullOrEmpty(_name))
            {
                _culture = CultureInfo.GetCultureInfo(_name);
            }

            return _culture;
        }
        set
        {
            _culture = value;
            _name = value?.Name;
        }
    }
}
