namespace Quillmoor.Game.Screens.Hero;

/// <summary>What owns the hero screen's item cards: told when a card equips, and asked to refresh the others.</summary>
public interface IInventoryManager
{
    /// <summary>A card's item has just been equipped.</summary>
    void CardWasChosen(HeroAbilityCard card);

    /// <summary>Every card but this one shows its state afresh, so that only one panel stays open.</summary>
    void RefreshCardStates(HeroAbilityCard card);
}
