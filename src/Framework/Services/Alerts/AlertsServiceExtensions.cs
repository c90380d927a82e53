/*
 * Builds the options for three kinds of alert and passes them to the service's ShowAlert,
 * returning the alert it gives back. For each kind, one full overload sets the options and the
 * shorter ones forward to it with null for what they lack. The WithTag names exist because
 * message, key and tag are all strings, so a signature alone could not tell a tag from a
 * localization key.
 */
namespace PlumoTools;

/// <summary>
/// Messages, hints and loading indicators by name. A message with the default duration stays until tapped, closed by
/// the back button or closed by code; a loading indicator stays until code closes it.
/// </summary>
public static class AlertsServiceExtensions
{
    /// <summary>
    /// A duration of 0 or less means until closed, so the default of -1 keeps the message open,
    /// while 2.5 gives it two and a half seconds. The shade and closing by a tap keep their
    /// defaults, both on.
    /// </summary>
    public static IAlert ShowMessage(
        this IAlertsService service, string? message, string? localizationKey, string? tag, float duration = -1) =>
        service.ShowAlert(new AlertOptions
        {
            Message = message,
            LocalizationKey = localizationKey,
            Tag = tag,
            Duration = duration,
        });

    public static IAlert ShowMessage(this IAlertsService service, string? message, float duration = -1) =>
        service.ShowMessage(message, localizationKey: null, tag: null, duration);

    /// <summary>
    /// The second string is a localization key here; ShowMessageWithTag with two strings takes it
    /// as the tag.
    /// </summary>
    public static IAlert ShowMessage(
        this IAlertsService service, string? message, string? localizationKey, float duration = -1) =>
        service.ShowMessage(message, localizationKey, tag: null, duration);

    public static IAlert ShowMessageWithTag(
        this IAlertsService service, string? message, string? tag, float duration = -1) =>
        service.ShowMessage(message, localizationKey: null, tag, duration);

    public static IAlert ShowMessageWithTag(
        this IAlertsService service, string? message, string? localizationKey, string? tag, float duration = -1) =>
        service.ShowMessage(message, localizationKey, tag, duration);

    /// <summary>
    /// Differs from a message in two ways: it lasts one second by default and has no shade. A tap
    /// or the back button can still close it, and passing 0 or less keeps it open until then.
    /// </summary>
    public static IAlert ShowHint(
        this IAlertsService service, string? message, string? localizationKey, string? tag, float duration = 1) =>
        service.ShowAlert(new AlertOptions
        {
            Message = message,
            LocalizationKey = localizationKey,
            Tag = tag,
            Duration = duration,
            ShowShade = false,
        });

    public static IAlert ShowHint(
        this IAlertsService service, string? message, string? localizationKey, float duration = 1) =>
        service.ShowHint(message, localizationKey, tag: null, duration);

    public static IAlert ShowHint(this IAlertsService service, string? message, float duration = 1) =>
        service.ShowHint(message, localizationKey: null, tag: null, duration);

    public static IAlert ShowHintWithTag(
        this IAlertsService service, string? message, string? localizationKey, string? tag, float duration = 1) =>
        service.ShowHint(message, localizationKey, tag, duration);

    public static IAlert ShowHintWithTag(
        this IAlertsService service, string? message, string? tag, float duration = 1) =>
        service.ShowHint(message, localizationKey: null, tag, duration);

    /// <summary>
    /// Duration is set to -1 because the options default to one second, which would end the
    /// indicator during longer work. With closing by click off, a tap does nothing and the back
    /// button is suppressed, so the caller must close it on every path, failures included.
    /// </summary>
    public static IAlert ShowLoadingIndicator(
        this IAlertsService service, string? message, string? localizationKey, string? tag) =>
        service.ShowAlert(new AlertOptions
        {
            Message = message,
            LocalizationKey = localizationKey,
            Tag = tag,
            Duration = -1,
            ShowLoadingIndicator = true,
            AllowCloseByClick = false,
        });

    public static IAlert ShowLoadingIndicator(
        this IAlertsService service, string? message, string? localizationKey) =>
        service.ShowLoadingIndicator(message, localizationKey, tag: null);

    public static IAlert ShowLoadingIndicator(this IAlertsService service, string? message) =>
        service.ShowLoadingIndicator(message, localizationKey: null, tag: null);

    public static IAlert ShowLoadingIndicator(this IAlertsService service) =>
        service.ShowLoadingIndicator(message: null, localizationKey: null, tag: null);

    public static IAlert ShowLoadingIndicatorWithTag(
        this IAlertsService service, string? message, string? localizationKey, string? tag) =>
        service.ShowLoadingIndicator(message, localizationKey, tag);

    public static IAlert ShowLoadingIndicatorWithTag(this IAlertsService service, string? message, string? tag) =>
        service.ShowLoadingIndicator(message, localizationKey: null, tag);

    /// <summary>
    /// A lone string is the tag here, but the message in ShowLoadingIndicator.
    /// </summary>
    public static IAlert ShowLoadingIndicatorWithTag(this IAlertsService service, string? tag) =>
        service.ShowLoadingIndicator(message: null, localizationKey: null, tag);
}
