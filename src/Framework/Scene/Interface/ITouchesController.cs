namespace PlumoTools;

/// <summary>The switch that turns all touch input off and on.</summary>
public interface ITouchesController
{
    bool IsEnabled { get; set; }
}
