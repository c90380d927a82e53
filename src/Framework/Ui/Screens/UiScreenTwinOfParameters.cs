namespace PlumoTools.Ui.Screens;

/// <summary>The same screen base under its other spelling.</summary>
public abstract class UiScreen<TScreen, TParameters> : UIScreen<TScreen, TParameters>
    where TScreen : UiScreen<TScreen, TParameters>;
