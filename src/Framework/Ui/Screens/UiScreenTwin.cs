namespace PlumoTools.Ui.Screens;

/// <summary>The same screen base under its other spelling.</summary>
public abstract class UiScreen<TScreen> : UIScreen<TScreen>
    where TScreen : UiScreen<TScreen>;
