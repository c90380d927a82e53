namespace PlumoTools.Ui.Values;

/// <summary>The same text value under its other spelling.</summary>
public class UiTextValue<T> : UITextValue<T>
    where T : struct;
