namespace PlumoTools.Ui.Screens;

/// <summary>An open screen as the layout stacks it: its canvas's sorting order and its plane's distance.</summary>
public interface IUIScreen
{
    int Order { get; set; }

    float PlaneDistance { get; set; }
}
