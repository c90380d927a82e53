namespace PlumoTools;

/// <summary>An alert on screen.</summary>
public interface IAlert
{
    string? Tag { get; }

    void Close();
}
