namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class SlideTutorial
{
    /// <summary>The two points of the overlay's surface that the sliding hand goes between.</summary>
    public abstract class Params : BaseParams
    {
        public abstract Vector2 GetFromPoint();

        public abstract Vector2 GetToPoint();
    }
}
