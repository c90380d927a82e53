namespace Quillmoor.Game.Screens.Start;

public sealed partial class StartScreen
{
    /// <summary>What the start screen shows: the level number in its caption, or no caption for 0.</summary>
    public sealed record Input
    {
        public int Level { get; init; }
    }
}
