namespace PlumoTools.Data;

/// <summary>An older way in to the shared save object, kept for code that still uses it.</summary>
[Obsolete("Use PlumoGameSaveData.Instance.")]
public sealed class PlumoSaveData
{
    public static PlumoGameSaveData? Instance => PlumoGameSaveData.Instance;

    public event Action<int, int, int, string?>? CurrencyChanged
    {
        add => Shared.CurrencyChanged += value;
        remove => Shared.CurrencyChanged -= value;
    }

    private static PlumoGameSaveData Shared =>
        PlumoGameSaveData.Instance ?? throw new InvalidOperationException("No save object is installed.");

    public int GetCurrency(int idx) => Shared.GetCurrency(idx);

    public bool SetCurrency(int idx, int value, string? placement) => Shared.SetCurrency(idx, value, placement);
}
