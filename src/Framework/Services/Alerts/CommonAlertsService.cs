namespace PlumoTools;

/// <summary>
/// The framework's alerts: it finds the scene's alerts controller, or makes the default one, on the first alert,
/// and keeps the open alerts so that code can close one by its tag.
/// </summary>
public sealed class CommonAlertsService : IAlertsService
{
    public const string DefaultResourcePath = "DefaultAlertsController";

    private readonly List<IAlert> _activeAlerts = new(capacity: 1);
    private AlertsController? _alertsController;

    public IReadOnlyList<IAlert> ActiveAlerts => _activeAlerts;

    public IAlert ShowAlert(AlertOptions options) => Controller().Show(new ImpressionContext(this, options));

    public void CloseAlert(IAlert? alert) => alert?.Close();

    /// <summary>Closes the oldest open alert of the tag; a null tag finds one without a tag.</summary>
    public void CloseAlert(string? tag) =>
        _activeAlerts.Find(alert => string.Equals(alert.Tag, tag, StringComparison.Ordinal))?.Close();

    /// <exception cref="InvalidOperationException">There is no controller and none can be made.</exception>
    private AlertsController Controller()
    {
        if (_alertsController is not { IsAlive: true })
        {
            var template = Assets.Load<Template<AlertsController>>(DefaultResourcePath) ?? DefaultAlerts.Controller;
            _alertsController = Stage.Find<AlertsController>() ?? template.Spawn();
        }

        _alertsController.SceneObject.Active = true;
        return _alertsController;
    }

    /// <summary>One alert's view of the service.</summary>
    private sealed class ImpressionContext(CommonAlertsService service, AlertOptions options) : IAlertImpressionContext
    {
        public AlertOptions Options { get; } = options;

        public void AddActiveAlert(IAlert alert) => service._activeAlerts.Add(alert);

        public void RemoveActiveAlert(IAlert alert) => service._activeAlerts.Remove(alert);
    }
}
