namespace PlumoTools.Ui.Screens;

/// <summary>A screen opened with no parameters that gives no result.</summary>
public abstract class UIScreen<TScreen> : UIScreen<TScreen, object?, object?>
    where TScreen : UIScreen<TScreen>;
