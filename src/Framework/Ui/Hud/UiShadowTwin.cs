namespace PlumoTools.Ui.Hud;

/// <summary>The same shadow under its other spelling.</summary>
public class UiShadow : UIShadow;
