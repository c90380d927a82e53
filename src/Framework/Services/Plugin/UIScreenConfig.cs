namespace PlumoTools;

/// <summary>Where screens stand: the first sorting order, and the plane distance of the first and the next.</summary>
public sealed class UIScreenConfig
{
    public int Order { get; set; }

    public float PlaneDistance { get; set; } = 900;

    public float PlaneDistanceStep { get; set; } = -10;
}
