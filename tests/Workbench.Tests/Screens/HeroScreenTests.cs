/*
 * Follows an item from the save to the hero's body: collecting it brings the hero button, the
 * button opens the screen, and equipping there changes the save, the card, the slot and the model
 * worn. The constructor first walks the hero a little way, since the HUD's buttons depend on the
 * run having started. Tests about anything but the tutorial move its steps past EquipStep before
 * opening the screen, because its shade would block their taps. Open relies on the hero button
 * being shown, so an item must be collected before it is called.
 */
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Art.Equipment;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Hero;
using Quillmoor.Workbench.Playthrough;
using Quillmoor.Workbench.Tests.Playthrough;

namespace Quillmoor.Workbench.Tests.Screens;

/// <summary>
/// The hero button and the hero screen over the home island of a booted game, tapped and typed into as a player
/// would, from the first item collected to the hero wearing it.
/// </summary>
public sealed class HeroScreenTests : IDisposable
{
    private const string Cap = "leather_cap";
    private readonly BootedGame _game = new();

    // The run, and with it the HUD's buttons, starts with the hero's first steps.
    public HeroScreenTests() =>
        _game.Skills.Walker.WalkTo(Sight.HeroPosition + new Vector3(0, 0, 2), within: 0.5f);

    private static GameSaveData Save => GameSaveData.Instance!;

    private Buttons Buttons => _game.Skills.Buttons;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_item_brings_the_hero_button_whose_tutorial_leads_to_wearing_it()
    {
        Assert.False(Buttons.IsShown("Hero"));

        Save.CollectItem(Cap, placement: "drop_inventory");
        var screen = Open();
        // The game's clock stands still while the screen is up, and closing it must set the scale
        // back to 1, as checked at the end.
        Assert.Equal(0, Clock.Scale);
        _game.Run.RunUntil(() => Save.FirstEquippedItemTutorialStep == EquipTutorial.GetButtonStep, 2,
            "the hand to point at the cap's card");
        var card = Assert.Single(screen.Cards);
        // The grid holds GridCards cards in all even with one item owned; Cards lists just those
        // that stand for items.
        Assert.Equal(HeroScreen.GridCards, screen.AllCards.Count);
        var helmet = screen.CurrentAbilities.Single(slot => slot.Type == InventoryItemType.Helmet);
        Assert.True(helmet.IsEmpty);
        // Read before the cap is worn, as the base for the rise checked below: a summary showing
        // 100 would have to show 115.
        var health = HealthShown(screen);

        Buttons.Tap(card.SceneObject.Require<UiRect>(), "the cap's card");
        // Tapping the card only presses it and moves the tutorial on to EquipStep; nothing is worn
        // until Equip is tapped.
        Assert.Equal((CardState.Pressed, EquipTutorial.EquipStep), (card.State, Save.FirstEquippedItemTutorialStep));
        Buttons.Tap("Equip");

        Assert.Equal(Cap, Save.GetEquippedItems()[InventoryItemType.Helmet]);
        Assert.Equal((CardState.Selected, EquipTutorial.EquipStep + 1), (card.State, Save.FirstEquippedItemTutorialStep));
        Assert.Equal(Cap, helmet.ID);
        Assert.Equal(health + 15, HealthShown(screen));
        Assert.Equal(Cap, ItemModels.Worn(Sight.Player.SceneObject, InventoryItemType.Helmet));

        Buttons.Tap(screen.CloseButton.SceneObject.Require<UiRect>(), "the close button");
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<HeroScreen>() is null, 3, "the hero screen to go");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_item_screen_equips_from_its_button_and_cards_are_one_per_item()
    {
        // Has to come before the screen opens, or the tutorial's shade would take the taps on the
        // card and on Info.
        PassTutorials();
        Save.CollectItem("iron_sword", placement: null);
        Save.CollectItem("iron_sword", placement: null);
        Save.CollectItem(Cap, placement: null);
        var screen = Open();
        // Two swords and a cap make two cards, and the comparison holds their order too, so the
        // first card below is the sword's.
        Assert.Equal(["iron_sword", Cap], screen.Cards.Select(card => card.ID));
        var sword = screen.Cards[0];

        Buttons.Tap(sword.SceneObject.Require<UiRect>(), "the sword's card");
        Buttons.Tap("Info");
        // The hero screen underneath has an Equip button of its own, so the item screen must be up
        // and taking input before that label is tapped.
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<HeroInfoScreen>() is { CanvasGroup.Interactable: true }, 3,
            "the item screen");
        Buttons.Tap("Equip");
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<HeroInfoScreen>() is null, 3, "the item screen to go");

        Assert.Equal("iron_sword", Save.GetEquippedItems()[InventoryItemType.Weapon]);
        Assert.Equal(CardState.Selected, sword.State);
        Assert.Equal("iron_sword", ItemModels.Worn(Sight.Player.SceneObject, InventoryItemType.Weapon));
    }

    [Fact]
    public void A_typed_name_is_shown_as_typed_sizes_its_field_and_is_kept_on_leaving()
    {
        PassTutorials();
        Save.CollectItem(Cap, placement: null);
        var screen = Open();
        Buttons.Tap(screen.PlayerName.SceneObject.Require<UiRect>(), "the name field");
        // A step lets the tap on the field be taken in before any text is sent to it.
        _game.Run.Step();

        // Post only queues the text; the step after it is what delivers it to the field.
        InputQueue.Post(InputEvent.Typed("<b>Bo</b>"));
        _game.Run.Step();
        Assert.Equal("<b>Bo</b>", screen.FakePlayerName.Text);
        // The typed text has nine characters against the two of Bo. If its tags were read as
        // markup and hidden, the field would come out no wider than for the bare name.
        var marked = screen.PlayerNameWidth;
        screen.PlayerName.Text = "Bo";
        Assert.True(marked > screen.PlayerNameWidth, $"{marked} is not wider than {screen.PlayerNameWidth}");
        screen.PlayerName.Text = new string('W', 24);
        Assert.Equal(HeroScreen.DefaultPlayerNameWidth, screen.PlayerNameWidth);
        // Put back because the name is saved from the field as the screen closes, and the W's
        // would be kept otherwise.
        screen.PlayerName.Text = "<b>Bo</b>";

        Buttons.CloseTop();
        Assert.Equal("<b>Bo</b>", Save.PlayerName);

        var again = Open();
        Assert.Equal("<b>Bo</b>", again.PlayerName.Text);
        again.PlayerName.Text = "   ";
        Buttons.CloseTop();
        Assert.Equal("", Save.PlayerName);
    }

    // A player who has been through the equip tutorials, whose shade would let only its own control be tapped.
    private static void PassTutorials() =>
        Save.FirstEquippedItemTutorialStep = Save.FirstSwordTutorialStep = EquipTutorial.EquipStep + 1;

    [Fact]
    public void A_double_tap_on_the_hero_button_opens_one_screen_that_the_back_key_closes()
    {
        // Past the first item's tutorial, which keeps the screen up until the item is worn.
        Save.FirstEquippedItemTutorialStep = EquipTutorial.EquipStep + 1;
        Save.CollectItem(Cap, placement: "drop_inventory");
        _game.Run.RunUntil(() => Buttons.IsShown("Hero"), 3, "the hero button");
        // The centre is worked out once and both taps go straight to that point with no wait
        // between them, so the second lands whatever the first has started.
        var button = Sight.CentreOf(Sight.Control("Hero")!);

        _game.Skills.Hand.Tap(button);
        _game.Skills.Hand.Tap(button);
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<HeroScreen>() is not null, 3, "the hero screen");
        // Gives a second screen time to appear, if the second tap had asked for one, before they
        // are counted.
        _game.Run.Run(seconds: 1);
        Assert.Single(UIScreenLayout.Screens.OfType<HeroScreen>());

        _game.Skills.Buttons.CloseAll();
        Assert.Empty(UIScreenLayout.Screens);
    }

    /// <summary>
    /// Waits only for the screen to exist and then runs a tenth of a second more; it doesn't check
    /// that the screen takes input.
    /// </summary>
    private HeroScreen Open()
    {
        Buttons.Tap("Hero");
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<HeroScreen>() is not null, 3, "the hero screen");
        _game.Run.Run(seconds: 0.1f);
        return UIScreenLayout.FindScreen<HeroScreen>()!;
    }

    /// <summary>
    /// Single throws unless exactly one summary line is for health, and the parse takes a bare or
    /// signed whole number: +15 gives 15, while 15% would throw.
    /// </summary>
    private static int HealthShown(HeroScreen screen) =>
        int.Parse(screen.CurrentAbilitiesSummary.Single(line => line.BoostType == BoostType.HealthBonus).Text.Text,
            System.Globalization.CultureInfo.InvariantCulture);
}
