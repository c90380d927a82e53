namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class TutorialShade
{
    /// <summary>What the shade leaves a hole round, and how it comes.</summary>
    public abstract class Params
    {
        /// <summary>Seconds of real time before an animated shade closes in.</summary>
        public float Delay { get; init; }

        /// <summary>The soft frame's width outside the hole; below 0, the image's own.</summary>
        public float Margin { get; init; } = -1;

        /// <summary>How far the drawn darkness reaches into the hole; below 0, the image's own.</summary>
        public float Padding { get; init; } = -1;

        public bool Animate { get; init; } = true;

        public virtual bool IsTrackingEnabled => false;

        /// <summary>The hole's rectangle in world space: canvas units for what lies on a screen canvas.</summary>
        public abstract Rect GetTargetWorldRect();
    }
}
