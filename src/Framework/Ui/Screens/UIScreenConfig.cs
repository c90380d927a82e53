namespace PlumoTools.Ui.Screens;

/// <summary>Where the screen stack starts and how far each further screen comes forward.</summary>
public sealed record UIScreenConfig
{
    public const int DefaultOrder = 0;
    public const float DefaultPlaneDistance = 900;
    public const float DefaultPlaneDistanceStep = -10;

    public int Order { get; set; } = DefaultOrder;

    public float PlaneDistance { get; set; } = DefaultPlaneDistance;

    public float PlaneDistanceStep { get; set; } = DefaultPlaneDistanceStep;
}
