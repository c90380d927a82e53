namespace PlumoTools;

/// <summary>The switch for the player's touches on the interface and the world.</summary>
public interface ITouchesController
{
    bool IsEnabled { get; set; }
}
