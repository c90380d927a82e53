using Newtonsoft.Json;

namespace PlumoTools.Data;

/// <summary>
/// The base of the game's save document: the player's sound and haptic switches, whether this is the first launch,
/// and the currency balances by index. The game derives its document from <see cref="PlumoGameSaveData{T}"/>.
/// </summary>
public abstract class PlumoGameSaveData : IGameData
{
    private const string AlreadyInstalled = "The singleton instance already exists and cannot be replaced.";

    private static PlumoGameSaveData? _instance;

    private string? _identifier;

    [JsonProperty]
    private bool _isFirstLaunch = true;

    [JsonProperty]
    private List<int> _currencies = [];

    static PlumoGameSaveData() => Statics.OnReset(() => _instance = null);

    /// <summary>Raised by every <see cref="SetCurrency"/>: currency index, new balance, change and placement.</summary>
    public event Action<int, int, int, string?>? CurrencyChanged;

    /// <summary>The shared save object, or null before one is installed.</summary>
    public static PlumoGameSaveData? Instance => _instance;

    [JsonProperty]
    public bool MuteMusic { get; set; }

    [JsonProperty]
    public bool MuteSfx { get; set; }

    [JsonProperty]
    public bool IsHapticEnabled { get; set; } = true;

    /// <summary>True only in the launch in which the document was created.</summary>
    [JsonIgnore]
    public bool IsFirstLaunch { get; private set; } = true;

    /// <summary>The balance of a currency; 0 for one that has none yet.</summary>
    public int GetCurrency(int idx) => idx >= 0 && idx < _currencies.Count ? _currencies[idx] : 0;

    /// <summary>Stores a balance, growing the list with zeros as needed. Balances are not clamped here.</summary>
    /// <returns>False for a negative index, which changes nothing.</returns>
    public bool SetCurrency(int idx, int value, string? placement)
    {
        if (idx < 0)
        {
            return false;
        }

        int delta;
        if (idx < _currencies.Count)
        {
            delta = value - _currencies[idx];
            _currencies[idx] = value;
        }
        else
        {
            while (_currencies.Count < idx)
            {
                _currencies.Add(0);
            }

            _currencies.Add(value);
            delta = value;
        }

        CurrencyChanged?.Invoke(idx, value, delta, placement);
        return true;
    }

    /// <summary>Adds to a balance and returns the new one.</summary>
    public int ChangeCurrency(int idx, int diff, string? placement)
    {
        var value = GetCurrency(idx) + diff;
        SetCurrency(idx, value, placement);
        return value;
    }

    /// <summary>
    /// Keeps the document marked as new in what is written, so that a launch left before its welcome was given
    /// counts as the first again, until <see cref="EndFirstLaunch"/>. Outside a first launch it does nothing.
    /// </summary>
    public void HoldFirstLaunch() => _isFirstLaunch |= IsFirstLaunch;

    /// <summary>Lets the document be written as not new; <see cref="IsFirstLaunch"/> stays for this run.</summary>
    public void EndFirstLaunch() => _isFirstLaunch = false;

    /// <summary>Writes this object now, under the identifier it was installed with.</summary>
    public void Save()
    {
        if (!string.IsNullOrEmpty(_identifier))
        {
            GameDataManager.Instance.Save(_identifier);
        }
    }

    public virtual void OnAfterLoad()
    {
        IsFirstLaunch = _isFirstLaunch;
        _isFirstLaunch = false;
    }

    public virtual void OnBeforeSave()
    {
    }

    public virtual void OnApplicationClose()
    {
    }

    /// <exception cref="InvalidOperationException">A shared save object is already installed.</exception>
    protected static void SetInstance(PlumoGameSaveData data, string identifier)
    {
        if (_instance is not null)
        {
            throw new InvalidOperationException(AlreadyInstalled);
        }

        ResetInstance(data, identifier);
    }

    protected static void ResetInstance(PlumoGameSaveData data, string identifier)
    {
        data._identifier = identifier;
        _instance = data;
    }
}
