namespace PlumoTools;

/// <summary>Adds and removes back-button handlers, doing nothing before the service has its controller.</summary>
public static class UserInputServiceExtensions
{
    public static void AddBackButtonHandler(this IUserInputService service, IBackButtonHandler handler) =>
        service.BackButtonController?.Add(handler);

    public static void RemoveBackButtonHandler(this IUserInputService service, IBackButtonHandler handler) =>
        service.BackButtonController?.Remove(handler);
}
