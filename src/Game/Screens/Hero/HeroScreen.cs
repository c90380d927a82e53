using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Screens;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Analytics;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Hero;

/// <summary>
/// The hero screen: the hero turning in a view of its own and wearing what is equipped, a name the player types,
/// a slot for each kind of equipment beside the hero's stats, and a card for every item owned, from which items are
/// equipped. Game time stands still while it is open, and it leaves through an interstitial.
/// </summary>
public sealed partial class HeroScreen : UIScreen<HeroScreen, HeroScreen.Parameters>, IGameplayScreen,
    IInventoryManager
{
    /// <summary>The grid is filled with empty cards up to this many.</summary>
    public const int GridCards = 16;

    public const string InterstitialPlacement = "ad_interstitial_hero_screen_out";

    private const float LiftDelay = 0.2f;
    private const float TutorialDelay = 0.3f;

    private readonly List<HeroAbilityCard> _cards = [];
    private readonly List<HeroAbilityCard> _allCards = [];
    private bool _isLeaving;

    /// <summary>The hero's model in its view, which cheers at each equip.</summary>
    public CharacterAnimator? CharacterAnimator { get; init; }

    /// <summary>Where the cards are made, a grid that places them.</summary>
    public required SceneObject ScrollGrid { get; init; }

    /// <summary>A layer over the grid that holds the cards' info panels, so that they draw above the cards.</summary>
    public required SceneObject ScrollGridOverlay { get; init; }

    /// <summary>One slot for each kind of equipment.</summary>
    public IReadOnlyList<HeroAbility> CurrentAbilities { get; init; } = [];

    /// <summary>The hero's stat lines, each bound to one kind of bonus.</summary>
    public IReadOnlyList<HeroAbilitySummary> CurrentAbilitiesSummary { get; init; } = [];

    public required Func<HeroAbilityCard> CardTemplate { get; init; }

    public required PlumoButton CloseButton { get; init; }

    /// <summary>The cards of owned items, one per item, without the empty fillers.</summary>
    public IReadOnlyList<HeroAbilityCard> Cards => _cards;

    /// <summary>Every card of the grid, fillers included.</summary>
    public IReadOnlyList<HeroAbilityCard> AllCards => _allCards;

    private static GameSaveData Save => GameSaveData.Instance!;

    /// <summary>Stores the name and leaves through the interstitial; game time runs again once it is done with.</summary>
    public void Close()
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        Interactable = false;
        StorePlayerName();

        // A tutorial left half-way points at cards that are going; its shade would stay over the island.
        EquipTutorial.HideAll();
        ScreenAds.Interstitial(InterstitialPlacement, () =>
        {
            Close(result: null);
            Clock.Scale = 1;
        });
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => Close();

    public void CardWasChosen(HeroAbilityCard card)
    {
        RefreshCardStates(card);
        UpdateSummary();
        UpdateHeroAbility(card.Type);
        CharacterAnimator?.DoCharacterAction(CharacterAction.Happy);
    }

    public void RefreshCardStates(HeroAbilityCard card)
    {
        foreach (var other in _cards)
        {
            if (other != card)
            {
                other.RefreshState();
            }
        }
    }

    /// <summary>Each stat line shows the hero's value of its kind now.</summary>
    public void UpdateSummary()
    {
        var stats = GameplayData.Instance;
        foreach (var summary in CurrentAbilitiesSummary)
        {
            var value = summary.BoostType switch
            {
                BoostType.HealthBonus => stats?.Health.Value,
                BoostType.HealthRestoreBonus => stats?.HealthRestore.Value,
                BoostType.AttackPowerBonus => stats?.AttackPower.Value,
                _ => 0,
            };
            summary.UpdateView((int)(value ?? 0));
        }
    }

    protected override void OnCreate()
    {
        CloseButton.OnClick += Close;
        Clock.Scale = 0;
        CreatePlayerName();
    }

    protected override void OnLoaded(Parameters parameters)
    {
        base.OnLoaded(parameters);
        LoadPlayerName();
        foreach (var slot in CurrentAbilities)
        {
            slot.SetInventory(Save.GetEquippedItems().GetValueOrDefault(slot.Type));
        }

        MakeCards();
        RebuildLayoutNow();
        Run(LiftInfoPanels());
        Run(PointAtCard());
        UpdateSummary();
        if (EquipTutorial.IsAt(EquipTutorial.CardStep))
        {
            EquipTutorial.HideAll();
        }

        AnalyticsHelper.OpenHeroScreen();
    }

    private void MakeCards()
    {
        foreach (var (id, count) in Save.GetCollectedItems())
        {
            if (count > 0)
            {
                _cards.Add(AddCard(id, Save.GetNewItemCount(id) > 0));
            }
        }

        while (_allCards.Count < GridCards)
        {
            AddCard(id: null, isNew: false);
        }
    }

    private HeroAbilityCard AddCard(string? id, bool isNew)
    {
        var card = CardTemplate();
        ScrollGrid.AddChild(card.SceneObject);
        card.Initialize(this, id, isNew);
        _allCards.Add(card);
        return card;
    }

    private void UpdateHeroAbility(InventoryItemType type)
    {
        foreach (var slot in CurrentAbilities)
        {
            if (slot.Type == type && Save.IsItemTypeEquiped(type))
            {
                slot.SetInventory(Save.GetEquippedItems()[type]);
                return;
            }
        }
    }

    private IEnumerator<Wait> LiftInfoPanels()
    {
        yield return Wait.RealSeconds(LiftDelay);
        foreach (var card in _allCards)
        {
            OverlayPanels.Lift(card.InfoRoot ?? card.InfoBack, ScrollGridOverlay);
        }
    }

    /// <summary>The equip tutorial's first step: the hand points at the first item's card, or the sword's.</summary>
    private IEnumerator<Wait> PointAtCard()
    {
        yield return Wait.RealSeconds(TutorialDelay);
        if (_cards.Count == 0)
        {
            yield break;
        }

        HeroAbilityCard? card = null;
        if (Save.FirstEquippedItemTutorialStep == EquipTutorial.CardStep)
        {
            card = _cards.Find(c => c.ID != FirstSword);
        }
        else if (Save.FirstSwordTutorialStep == EquipTutorial.CardStep)
        {
            card = _cards.Find(c => c.ID == FirstSword);
        }

        if (card is not null && EquipTutorial.Advance(EquipTutorial.CardStep))
        {
            EquipTutorial.PointAt(card.Transform);
        }
    }

    private const string FirstSword = "wooden_sword";
}
