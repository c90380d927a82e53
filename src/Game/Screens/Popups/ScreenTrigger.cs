using PlumoTools.Ui.Screens;

namespace Quillmoor.Game.Screens.Popups;

/// <summary>A place whose screen takes no parameters: standing in it opens the screen, leaving closes it.</summary>
/// <typeparam name="TScreen">The place's screen.</typeparam>
public class ScreenTrigger<TScreen> : PlaceScreenTrigger<TScreen>
    where TScreen : UIScreen<TScreen>, IGameplayScreen
{
    protected override bool Open(Action<TScreen> arrived)
    {
        UIScreen<TScreen>.Show(shownCallback: arrived);
        return true;
    }
}
