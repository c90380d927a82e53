using PlumoTools.Ui.Hud;

namespace Quillmoor.Game.Screens.Hud;

/// <summary>The game's persistent HUD in the boot scene: counters, the settings button, the level bar and alerts.</summary>
public class GameHudManager : HudManager
{
}
