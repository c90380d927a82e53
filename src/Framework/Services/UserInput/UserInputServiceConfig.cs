namespace PlumoTools;

/// <summary>Controllers to use in place of the defaults; null means the default.</summary>
public sealed class UserInputServiceConfig
{
    public ITouchesController? TouchesController { get; set; }

    public IBackButtonController? BackButtonController { get; set; }
}
