namespace Quillmoor.Game.Screens.Settings;

public sealed partial class SettingsScreen
{
    /// <summary>Settings leaves the game running; pause stops game time while the popup is open.</summary>
    public enum Mode
    {
        Settings = 0,
        Pause = 1,
    }
}
