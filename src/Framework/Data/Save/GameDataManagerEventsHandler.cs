namespace PlumoTools.Data;

/// <summary>
/// Hears the application pause and shut down for <see cref="GameDataManager"/>. It lives on an object that outlives
/// scenes, so it goes last at quit, when every scene object has left its final state in the save.
/// </summary>
public sealed class GameDataManagerEventsHandler : Component
{
    private int _lastSaveFrame = -1;

    /// <summary>Raised when the application ends, unless a pause in the same frame has saved everything.</summary>
    public event Action? ApplicationClosing;

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            return;
        }

        _lastSaveFrame = Clock.Frame;
        GameDataManager.Instance.SaveAll();
    }

    protected override void OnDestroy()
    {
        if (_lastSaveFrame != Clock.Frame)
        {
            ApplicationClosing?.Invoke();
        }
    }
}
