using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Quests.Tutorial;

namespace Quillmoor.Game.Screens.Hero;

/// <summary>
/// The equip tutorial of the first item and of the first sword, which the hero button, the hero screen and its
/// cards lead on a step at a time: the button (0), a card (1), the card's equip button (2), and the equip (3).
/// The first item's steps are asked first; the sword's go on only when the first item's is not at that step.
/// </summary>
public static class EquipTutorial
{
    /// <summary>The hand stands this far under what it points at.</summary>
    public static readonly Vector3 HandOffset = new(0, -40, 0);

    public const int ButtonStep = 0;
    public const int CardStep = 1;
    public const int GetButtonStep = 2;
    public const int EquipStep = 3;

    /// <summary>Whether either tutorial stands at the step.</summary>
    public static bool IsAt(int step) => GameSaveData.Instance is { } save
        && (save.FirstEquippedItemTutorialStep == step || save.FirstSwordTutorialStep == step);

    /// <summary>Moves on the tutorial that stands at the step, the first item's first; false when neither does.</summary>
    public static bool Advance(int step)
    {
        if (GameSaveData.Instance is not { } save)
        {
            return false;
        }

        if (save.FirstEquippedItemTutorialStep == step)
        {
            save.FirstEquippedItemTutorialStep++;
            return true;
        }

        if (save.FirstSwordTutorialStep == step)
        {
            save.FirstSwordTutorialStep++;
            return true;
        }

        return false;
    }

    /// <summary>
    /// The tapping hand over the control, and with <paramref name="shade"/> the shade with a hole round it, which
    /// lets nothing else be tapped until the control is.
    /// </summary>
    public static void PointAt(Transform target, bool shade = true)
    {
        if (TutorialController.Current is not { } tutorial)
        {
            return;
        }

        if (shade)
        {
            tutorial.Shade.ShowBindedToUiRect(target, tracking: true);
        }

        tutorial.ClickTutorial.ShowBindedToUiObject(target, HandOffset, tracking: true);
    }

    public static void HideAll() => TutorialController.Current?.HideAll();
}
