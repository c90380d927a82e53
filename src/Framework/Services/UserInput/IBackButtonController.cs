namespace PlumoTools;

/// <summary>The stack of back-button handlers, newest asked first.</summary>
public interface IBackButtonController
{
    bool IsEnabled { get; set; }

    void Add(IBackButtonHandler handler);

    void Remove(IBackButtonHandler handler);
}
