namespace PlumoTools.Ui.Buttons.Modules;

/// <summary>The button module base under a second name.</summary>
public abstract class CurrencyPlumoButtonModule : PlumoButtonModule;
