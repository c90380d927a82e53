namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class TutorialShade
{
    /// <summary>A hole of a size centred on a transform, following it; frozen where it was once it is gone.</summary>
    public sealed class BindToTransform : Params
    {
        private Rect _lastRect;

        public Transform? Target { get; init; }

        public Vector2 Size { get; init; }

        public bool TrackingEnabled { get; init; } = true;

        public override bool IsTrackingEnabled => TrackingEnabled;

        public override Rect GetTargetWorldRect()
        {
            if (Target.Exists())
            {
                var centre = Target.Position;
                _lastRect = new Quillmoor.Engine.Geometry.Rect(new Vector2(centre.X, centre.Y) - Size / 2, Size);
            }

            return _lastRect;
        }
    }
}
