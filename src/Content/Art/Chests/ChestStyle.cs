namespace Quillmoor.Content.Art.Chests;

/// <summary>How one kind of chest is painted and sized, so that each reads at a glance for what it holds.</summary>
/// <param name="Name">The model's name in the catalogue.</param>
/// <param name="Wood">The boards of the body and lid.</param>
/// <param name="Band">The bands, corners and hasp.</param>
/// <param name="Scale">How big it stands against the model's own size.</param>
public sealed record ChestStyle(string Name, Color Wood, Color Band, float Scale = ChestStyle.PlainScale)
{
    /// <summary>How big a chest stands against the model's own size, to read beside the hero and the trees.</summary>
    public const float PlainScale = 1.3f;

    /// <summary>A heap of coins shows under the lid as it opens.</summary>
    public bool Hoard { get; init; }

    /// <summary>A bow of ribbon ties the lid, as a present does.</summary>
    public Color? Ribbon { get; init; }

    /// <summary>The round plate on the lid's front, when it has one.</summary>
    public Color? Medallion { get; init; }
}
