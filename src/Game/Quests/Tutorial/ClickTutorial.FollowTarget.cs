namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class ClickTutorial
{
    /// <summary>Points at a transform as it moves; frozen where it was once the transform is gone.</summary>
    public abstract class FollowTarget : Params
    {
        private Vector2 _lastKnownPosition;

        public Transform? Target { get; init; }

        public bool TrackingEnabled { get; init; } = true;

        public override bool IsTrackingEnabled => TrackingEnabled;

        public override Vector2 GetPosition()
        {
            if (Target.Exists())
            {
                _lastKnownPosition = ToSurface(Target.Position + Offset);
            }

            return _lastKnownPosition;
        }

        /// <summary>Where a point of the target's space lies on the overlay's surface.</summary>
        protected abstract Vector2 ToSurface(Vector3 point);
    }
}
