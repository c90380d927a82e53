namespace Quillmoor.Game.Screens.Hero;

/// <summary>How an item card on the hero screen stands: plain, equipped, or with its info panel open.</summary>
public enum CardState
{
    None = -1,
    Idle,

    /// <summary>The card's item is equipped.</summary>
    Selected,

    /// <summary>The card's info panel, with its equip button, is open.</summary>
    Pressed,
}
