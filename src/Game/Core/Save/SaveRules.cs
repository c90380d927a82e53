namespace Quillmoor.Game.Core.Save;

/// <summary>Holds the rules that the save document's operations read; the settings install themselves here.</summary>
public static class SaveRules
{
    private static ISaveRules? _current;

    static SaveRules() => Statics.OnReset(() => _current = null);

    /// <exception cref="InvalidOperationException">No rules are installed.</exception>
    public static ISaveRules Current
    {
        get => _current ?? throw new InvalidOperationException("No save rules are installed.");
        set => _current = value;
    }
}
