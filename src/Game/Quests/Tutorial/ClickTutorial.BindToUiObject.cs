namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class ClickTutorial
{
    /// <summary>Points at an element of the HUD; frozen where it was once it is gone.</summary>
    public sealed class BindToUiObject : Params
    {
        private Vector2 _lastKnownPosition;

        public Transform? Target { get; init; }

        public bool TrackingEnabled { get; init; } = true;

        public override bool IsTrackingEnabled => TrackingEnabled;

        public override Vector2 GetPosition()
        {
            if (Target.Exists())
            {
                _lastKnownPosition = TutorialController.UiToSurfacePoint(Target.Position + Offset);
            }

            return _lastKnownPosition;
        }
    }
}
