namespace PlumoTools.Ui.Screens;

/// <summary>
/// An open screen as the layout stacks it: its canvas's sorting order and its plane's distance. It answers the back
/// button while open.
/// </summary>
public interface IUIScreen : IBackButtonHandler
{
    int Order { get; set; }

    float PlaneDistance { get; set; }
}
