using PlumoTools.Ui.Screens;
using Quillmoor.Game.Screens.Hero;

namespace Quillmoor.Game.Core.Flow;

// The hero button: it opens the hero screen, and points the first equip tutorials at itself.
public sealed partial class GameSession
{
    // From the tap until the screen has come up: a second tap on the way opens no second screen over the first.
    private bool _heroScreenComing;

    /// <summary>Opens the hero screen under the transit shadow, unless it is open or on its way; the hero button calls it.</summary>
    public void ShowHeroAction()
    {
        if (_heroScreenComing || UIScreenLayout.FindScreen<HeroScreen>() is not null)
        {
            return;
        }

        _heroScreenComing = true;
        HeroScreen.Show(new HeroScreen.Parameters(), showTransitShadow: true,
            shownCallback: _ => _heroScreenComing = false);
    }

    /// <summary>
    /// The first step of each equip tutorial, once in the game's life each: the first item's, then the first
    /// sword's, when it has been armed by collecting one.
    /// </summary>
    private void ShowHeroButtonTutorial()
    {
        if (HeroButton is not { } button || !EquipTutorial.Advance(EquipTutorial.ButtonStep))
        {
            return;
        }

        // The hand alone: the first item comes as a quest step is done, and a shade would keep its reward from
        // being taken until the hero screen had been seen.
        GameManager.Instance?.TutorialController.HideAll();
        EquipTutorial.PointAt(button.Transform, shade: false);
    }
}
