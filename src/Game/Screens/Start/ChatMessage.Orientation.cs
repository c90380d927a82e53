namespace Quillmoor.Game.Screens.Start;

public sealed partial class ChatMessage
{
    /// <summary>The side a speaker's bubbles stand on.</summary>
    public enum Orientation
    {
        Left = 0,
        Right = 1,
    }
}
