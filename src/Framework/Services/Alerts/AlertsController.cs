using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>Where alerts appear: it builds one alert from its template for each alert shown.</summary>
public sealed class AlertsController : Component
{
    public required Template<Alert> AlertTemplate { get; init; }

    public UiCanvas? Canvas { get; init; }

    public IAlert Show(IAlertImpressionContext context)
    {
        var alert = AlertTemplate.Spawn(Transform);
        alert.SceneObject.Active = true;
        alert.Show(context);
        return alert;
    }

    protected override void OnCreate() => Canvas?.Enabled = true;
}
