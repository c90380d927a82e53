namespace PlumoTools.Data;

/// <summary>
/// A scene component of which the game needs the one in the loaded scenes. It is found on first use, and found
/// again once the one found has been destroyed.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? _instance;

    static Singleton() => Statics.OnReset(() => _instance = null);

    /// <summary>The first active <typeparamref name="T"/> in the loaded scenes, or null when there is none.</summary>
    public static T? Instance
    {
        get
        {
            if (!_instance.Exists())
            {
                _instance = Stage.Find<T>();
            }

            return _instance;
        }
    }

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }
}
