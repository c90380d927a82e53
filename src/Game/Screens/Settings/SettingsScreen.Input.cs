namespace Quillmoor.Game.Screens.Settings;

public sealed partial class SettingsScreen
{
    /// <summary>How the popup is opened.</summary>
    public sealed record Input
    {
        public Mode Mode { get; init; } = Mode.Settings;
    }
}
