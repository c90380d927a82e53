namespace PlumoTools;

/// <summary>What an alert knows of its showing: its options, and the service's list of open alerts.</summary>
public interface IAlertImpressionContext
{
    AlertOptions Options { get; }

    void AddActiveAlert(IAlert alert);

    void RemoveActiveAlert(IAlert alert);
}
