namespace PlumoTools.Data;

/// <summary>A save object: told when it has been read, before each write and when the application closes.</summary>
public interface IGameData
{
    /// <summary>Called once, right after the object was read or freshly created.</summary>
    void OnAfterLoad();

    void OnBeforeSave();

    /// <summary>Called when the application shuts down, before the final write.</summary>
    void OnApplicationClose();
}
