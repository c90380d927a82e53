namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class ClickTutorial
{
    /// <summary>Points at an element of the HUD; frozen where it was once it is gone.</summary>
    public sealed class BindToUiObject : FollowTarget
    {
        protected override Vector2 ToSurface(Vector3 point) => TutorialController.UiToSurfacePoint(point);
    }
}
