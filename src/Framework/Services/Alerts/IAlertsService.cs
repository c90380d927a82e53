namespace PlumoTools;

/// <summary>Short messages over the game.</summary>
public interface IAlertsService
{
    IAlert ShowAlert(AlertOptions options);

    void CloseAlert(IAlert? alert);

    void CloseAlert(string? tag);
}
