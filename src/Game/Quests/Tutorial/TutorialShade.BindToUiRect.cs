/*
 * The hole is the target's own rectangle carried into world space, which the shade then turns into
 * its image's space whenever it updates the hole.
 */
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Quests.Tutorial;

public sealed partial class TutorialShade
{
    /// <summary>A hole round an element of the interface, following it; frozen where it was once it is gone.</summary>
    public sealed class BindToUiRect : Params
    {
        private Rect _lastRect;

        public UiRect? Target { get; init; }

        public bool TrackingEnabled { get; init; } = true;

        public override bool IsTrackingEnabled => TrackingEnabled;

        public override Rect GetTargetWorldRect()
        {
            if (Target.Exists())
            {
                var rect = Target.Rect;
                var min = Target.Transform.ToWorld(new Vector3(rect.Min, 0));
                var max = Target.Transform.ToWorld(new Vector3(rect.Max, 0));
                // A mirrored target swaps its corners, so they are sorted again: (0, 0) and (10,
                // 20) flipped on X become (0, 0) and (-10, 20), giving min (-10, 0) and max (0,
                // 20).
                _lastRect = Quillmoor.Engine.Geometry.Rect.FromCorners(
                    Vector2.Min(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)),
                    Vector2.Max(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)));
            }

            return _lastRect;
        }
    }
}
