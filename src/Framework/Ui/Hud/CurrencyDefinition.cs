using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Hud;

/// <summary>The name and icon of one currency, by the index of the save data's currency list.</summary>
public sealed record CurrencyDefinition(string Name, IPainting? Icon) : ICurrency;
