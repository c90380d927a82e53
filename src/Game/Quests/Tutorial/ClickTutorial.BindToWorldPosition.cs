namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class ClickTutorial
{
    /// <summary>Points at a fixed point of the world, through the game camera.</summary>
    public sealed class BindToWorldPosition : Params
    {
        public Vector3 Position { get; init; }

        public override Vector2 GetPosition() => TutorialController.GameCameraToSurfacePoint(Position + Offset);
    }
}
