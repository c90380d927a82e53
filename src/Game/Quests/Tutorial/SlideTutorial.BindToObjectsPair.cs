/*
 * Each end of the slide has its own transform, offset and remembered point, so losing one thing
 * does not affect how the other end is found.
 */
namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class SlideTutorial
{
    /// <summary>Slides from one thing in the world to another; an end whose thing is gone stays where it was.</summary>
    public sealed class BindToObjectsPair : Params
    {
        private Vector2 _lastKnownFrom;
        private Vector2 _lastKnownTo;

        public Transform? Source { get; init; }

        public Transform? Destination { get; init; }

        public Vector3 SourceOffset { get; init; }

        public Vector3 DestinationOffset { get; init; }

        /// <summary>
        /// SlideTutorial calls this once per showing, so a source that moves during the slide does
        /// not shift its start.
        /// </summary>
        public override Vector2 GetFromPoint()
        {
            if (Source.Exists())
            {
                _lastKnownFrom = TutorialController.GameCameraToSurfacePoint(Source.Position + SourceOffset);
            }

            return _lastKnownFrom;
        }

        public override Vector2 GetToPoint()
        {
            if (Destination.Exists())
            {
                _lastKnownTo = TutorialController.GameCameraToSurfacePoint(Destination.Position + DestinationOffset);
            }

            return _lastKnownTo;
        }
    }
}
