namespace PlumoTools.Ui.Hud;

/// <summary>The same camera under its other spelling.</summary>
public class UiCamera : UICamera;
