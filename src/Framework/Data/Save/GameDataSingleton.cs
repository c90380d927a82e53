/*
 * Keeps one save object per closed type T: the first Instance read derives its identifier and
 * loads it through GameDataManager, and Save writes under that identifier.
 */
namespace PlumoTools.Data;

/// <summary>A save object that is its own shared instance, loaded on first use.</summary>
public abstract class GameDataSingleton<T> : IGameData
    where T : GameDataSingleton<T>, new()
{
    private static T? _instance;
    private static string? _identifier;

    /// <summary>
    /// After a reset, the next Instance read loads again instead of returning the old object.
    /// </summary>
    static GameDataSingleton() => Statics.OnReset(() =>
    {
        _instance = null;
        _identifier = null;
    });

    public static T Instance
    {
        get
        {
            if (_instance is null)
            {
                _identifier = GameDataManager.GetIdentifierFromType<T>();
                _instance = GameDataManager.Instance.Load<T>(_identifier);
            }

            return _instance;
        }
    }

    /// <summary>
    /// Before the first Instance read, or after a reset, no identifier is cached, so it is derived
    /// from T.
    /// </summary>
    public void Save() => GameDataManager.Instance.Save(_identifier ?? GameDataManager.GetIdentifierFromType<T>());

    public virtual void OnAfterLoad()
    {
    }

    public virtual void OnBeforeSave()
    {
    }

    public virtual void OnApplicationClose()
    {
    }
}
