namespace PlumoTools.Data;

/// <summary>The typed layer of the settings asset, which the game's settings class passes itself to.</summary>
public class PlumoGameSettings<T> : PlumoGameSettings
    where T : PlumoGameSettings<T>, new()
{
    /// <summary>The settings asset when it is a <typeparamref name="T"/>, else null.</summary>
    public static new T? Instance
    {
        get
        {
            CreateMissingAs(static () => new T());
            return PlumoGameSettings.Instance as T;
        }
    }
}
