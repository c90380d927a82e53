namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class ClickTutorial
{
    /// <summary>Where the tapping hand points, how often it taps, and whether it follows what it points at.</summary>
    public abstract class Params : BaseParams
    {
        public int ClicksCount { get; init; } = 1;

        public Vector3 Offset { get; init; }

        public virtual bool IsTrackingEnabled => false;

        /// <summary>The point on the overlay's surface.</summary>
        public abstract Vector2 GetPosition();
    }
}
