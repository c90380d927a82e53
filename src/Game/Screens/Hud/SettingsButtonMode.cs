namespace Quillmoor.Game.Screens.Hud;

/// <summary>What the HUD's settings corner offers: settings while no level runs, the pause while one does.</summary>
public enum SettingsButtonMode
{
    Settings = 0,
    Pause = 1,
}
