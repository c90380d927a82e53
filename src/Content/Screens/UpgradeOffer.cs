namespace Quillmoor.Content.Screens;

/// <summary>What the upgrade offer shows: the upgrade's name and its price in coins.</summary>
public sealed record UpgradeOffer(string Title, int Price);
