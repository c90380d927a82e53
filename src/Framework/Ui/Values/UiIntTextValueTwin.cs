namespace PlumoTools.Ui.Values;

/// <summary>The same whole-number text under its other spelling.</summary>
public class UiIntTextValue : UIIntTextValue;
