/*
 * Both points are projected through the game camera anew at each call, and nothing is remembered
 * between showings of the same record.
 */
namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class SlideTutorial
{
    /// <summary>Slides between two fixed points of the world.</summary>
    public sealed class BindToWorldPosition : Params
    {
        public Vector3 From { get; init; }

        public Vector3 To { get; init; }

        public override Vector2 GetFromPoint() => TutorialController.GameCameraToSurfacePoint(From);

        public override Vector2 GetToPoint() => TutorialController.GameCameraToSurfacePoint(To);
    }
}
