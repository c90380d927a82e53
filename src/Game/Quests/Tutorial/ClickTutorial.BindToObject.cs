namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class ClickTutorial
{
    /// <summary>Points at a thing in the world through the game camera; frozen where it was once it is gone.</summary>
    public sealed class BindToObject : FollowTarget
    {
        protected override Vector2 ToSurface(Vector3 point) => TutorialController.GameCameraToSurfacePoint(point);
    }
}
