using Quillmoor.Game.Screens.Hero;

namespace Quillmoor.Game.Core.Flow;

// The hero button: it opens the hero screen, and points the first equip tutorials at itself.
public sealed partial class GameSession
{
    /// <summary>Opens the hero screen under the transit shadow; the hero button calls it.</summary>
    public void ShowHeroAction() => HeroScreen.Show(new HeroScreen.Parameters(), showTransitShadow: true);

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
