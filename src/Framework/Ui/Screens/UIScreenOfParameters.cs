namespace PlumoTools.Ui.Screens;

/// <summary>A screen that is opened with parameters and gives no result.</summary>
public abstract class UIScreen<TScreen, TParameters> : UIScreen<TScreen, TParameters, object?>
    where TScreen : UIScreen<TScreen, TParameters>;
