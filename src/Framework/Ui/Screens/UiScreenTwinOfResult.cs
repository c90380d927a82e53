namespace PlumoTools.Ui.Screens;

/// <summary>The same screen base under its other spelling.</summary>
public abstract class UiScreen<TScreen, TParameters, TResult> : UIScreen<TScreen, TParameters, TResult>
    where TScreen : UiScreen<TScreen, TParameters, TResult>;
