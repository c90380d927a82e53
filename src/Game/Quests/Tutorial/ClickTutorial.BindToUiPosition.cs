namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class ClickTutorial
{
    /// <summary>Points at a fixed point of the HUD.</summary>
    public sealed class BindToUiPosition : Params
    {
        public Vector3 Position { get; init; }

        public override Vector2 GetPosition() => TutorialController.UiToSurfacePoint(Position + Offset);
    }
}
