/*
 * Both ends of the slide come from one target, each with its own world offset added before
 * projection through the game camera.
 */
namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class SlideTutorial
{
    /// <summary>Slides between two offsets of one thing in the world; frozen where it was once it is gone.</summary>
    public sealed class BindToObject : Params
    {
        /// <summary>
        /// Kept in the record, so showing it again after the target is gone reuses these points;
        /// they are zero until a first successful read.
        /// </summary>
        private Vector2 _lastKnownFrom;
        private Vector2 _lastKnownTo;

        public Transform? Target { get; init; }

        public Vector3 FromOffset { get; init; }

        public Vector3 ToOffset { get; init; }

        public override Vector2 GetFromPoint()
        {
            if (Target.Exists())
            {
                _lastKnownFrom = TutorialController.GameCameraToSurfacePoint(Target.Position + FromOffset);
            }

            return _lastKnownFrom;
        }

        public override Vector2 GetToPoint()
        {
            if (Target.Exists())
            {
                _lastKnownTo = TutorialController.GameCameraToSurfacePoint(Target.Position + ToOffset);
            }

            return _lastKnownTo;
        }
    }
}
