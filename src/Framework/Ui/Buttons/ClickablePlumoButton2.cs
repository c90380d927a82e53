namespace PlumoTools.Ui.Buttons;

/// <summary>A plain button under a second name.</summary>
public class ClickablePlumoButton2 : PlumoButton;
