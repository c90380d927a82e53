namespace Quillmoor.Game.Screens.Items;

/// <summary>How a card of the items shop stands; it counts as chosen while selected, with or without its panel.</summary>
public enum ShopCardState
{
    None = -1,
    Idle,
    Selected,

    /// <summary>Chosen, with the card's info panel open.</summary>
    SelectedInfo,
}
