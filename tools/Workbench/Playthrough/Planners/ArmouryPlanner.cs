using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Hero;
using Quillmoor.Game.Screens.Items;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Buys an item at the armoury and puts it on, as a player who wants something new does: stands at the counter,
/// opens the Buy page, chooses the cheapest offer (one not owned yet, if any), pays for it, walks off, and then
/// wears it through the hero button and the hero screen, first passing the equip tutorial a hand may point at.
/// Short of money it leaves the counter and earns the price first.
/// </summary>
internal sealed class ArmouryPlanner(Func<Transform?> counter) : IGoalPlanner
{
    private const float Reach = 0.6f;
    private const float OpenSeconds = 5;
    private const float CloseSeconds = 5;

    // The hero screen's hand comes a moment after it opens.
    private const float HandSeconds = 0.5f;

    // The sword the wilds' stand gives, which has its own equip tutorial.
    private const string StandSword = "wooden_sword";

    private string? _bought;

    public string Name => "buy an item at the armoury and wear it";

    public bool IsDone => _bought is { } id && Worn(id);

    public double Progress => (_bought is null ? 0 : 1) + (IsDone ? 1 : 0);

    private static GameSaveData Save => GameSaveData.Instance!;

    public void Act(Skills skills)
    {
        if (_bought is { } owned)
        {
            Wear(skills, owned);
            return;
        }

        // A hand still pointing at the hero button, for the sword the wilds gave, shades every other control: the
        // player follows it through the hero screen before going shopping.
        if (EquipTutorial.IsAt(EquipTutorial.ButtonStep) && Buttons.IsShown("Hero"))
        {
            Wear(skills, StandSword);
            return;
        }

        var spot = counter() ?? throw new PlaythroughFailure("The armoury has no counter.");
        var screen = Open(skills, spot.Position);
        skills.Buttons.Tap(screen.TabButtons.First(tab => tab.Type == ItemsShopType.Buy).Button.SceneObject
            .Require<UiRect>(), "the Buy tab");
        var page = screen.Page ?? throw new PlaythroughFailure("The armoury shows no page.");
        var offer = page.Cards.Where(card => card.ID is not null)
            .OrderBy(card => Save.GetItemCount(card.ID!) > 0)
            .ThenBy(card => page.PriceOf(card.ID!))
            .FirstOrDefault() ?? throw new PlaythroughFailure("The armoury offers nothing.");
        var price = page.PriceOf(offer.ID!);
        if (Sight.Money < price)
        {
            skills.Walker.LeavePlace(spot.Position, skills.Buttons);
            skills.Trader.EarnMoney(price);
            return;
        }

        var id = offer.ID!;
        var before = Save.GetItemCount(id);
        skills.Buttons.Tap(offer.SceneObject.Require<UiRect>(), $"the card of {id}");
        skills.Buttons.Tap(page.Button.SceneObject.Require<UiRect>(), "the buy button");
        skills.Run.RunUntil(() => Save.GetItemCount(id) > before, OpenSeconds, $"{id} to be bought");
        _bought = id;
        skills.Walker.LeavePlace(spot.Position, skills.Buttons);
        Wear(skills, id);
    }

    private static bool Worn(string id) =>
        Save.GetEquippedItems().TryGetValue(Type(id), out var worn) && worn == id;

    private static InventoryItemType Type(string id) => GameSettings.Instance!.GetInventoryItemType(id);

    private static ItemsShopScreen Open(Skills skills, Vector3 spot)
    {
        static bool IsOpen() => Sight.Screen<ItemsShopScreen>() is { CanvasGroup.Interactable: true };
        if (!skills.Walker.WalkTo(spot, Reach, until: () => Sight.Screen<ItemsShopScreen>() is not null))
        {
            throw new PlaythroughFailure($"No way leads to the armoury; the hero stopped at {Sight.HeroPosition}.");
        }

        skills.Run.RunUntil(IsOpen, OpenSeconds, "the armoury to open");
        skills.Run.Step();
        return Sight.Screen<ItemsShopScreen>()!;
    }

    /// <summary>Opens the hero screen, equips the item from its card and leaves.</summary>
    private static void Wear(Skills skills, string id)
    {
        skills.Buttons.Tap("Hero");
        skills.Run.RunUntil(() => Sight.Screen<HeroScreen>() is not null, OpenSeconds, "the hero screen to open");
        var screen = Sight.Screen<HeroScreen>()!;

        // An equip tutorial's hand may point at a card, with a shade that lets nothing else be tapped: the player
        // follows it first. The first item's points at the first card that is not the wilds' sword, the sword's own
        // at the sword.
        skills.Run.Run(HandSeconds);
        var pointed = Save.FirstEquippedItemTutorialStep == EquipTutorial.GetButtonStep
            ? screen.Cards.FirstOrDefault(card => card.ID != StandSword)
            : Save.FirstSwordTutorialStep == EquipTutorial.GetButtonStep
                ? screen.Cards.FirstOrDefault(card => card.ID == StandSword)
                : null;
        if (pointed is { ID: not null })
        {
            Equip(skills, pointed);
        }

        var card = screen.Cards.FirstOrDefault(card => card.ID == id)
            ?? throw new PlaythroughFailure($"The hero screen has no card for {id}.");
        Equip(skills, card);
        skills.Buttons.Tap(screen.CloseButton.SceneObject.Require<UiRect>(), "the hero screen's close button");
        skills.Run.RunUntil(() => Sight.Screen<HeroScreen>() is null, CloseSeconds, "the hero screen to close");
        skills.Buttons.CloseAll();
    }

    private static void Equip(Skills skills, HeroAbilityCard card)
    {
        if (card.State != CardState.Pressed)
        {
            skills.Buttons.Tap(card.SceneObject.Require<UiRect>(), $"the card of {card.ID}");
        }

        skills.Buttons.Tap(card.GetButton.SceneObject.Require<UiRect>(), $"the Equip button of {card.ID}");
        skills.Run.RunUntil(() => Worn(card.ID!), OpenSeconds, $"{card.ID} to be worn");
    }
}
