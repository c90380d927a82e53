using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Hero;

/// <summary>
/// Lifts the info panels of cards out of their grid onto a layer above it, where they stand in the same place but
/// draw over the cards that come after theirs.
/// </summary>
public static class OverlayPanels
{
    /// <summary>Moves the panel under the layer, keeping where it stands on the screen and its size.</summary>
    public static void Lift(SceneObject panel, SceneObject overlay)
    {
        if (panel.Get<UiRect>() is not { } rect || overlay.Get<UiRect>() is not { } layer
            || !Matrix4x4.Invert(layer.Transform.WorldMatrix, out var toLayer))
        {
            return;
        }

        // Last among its siblings, so that it draws over the cards made after it.
        overlay.Transform.SiblingIndex = int.MaxValue;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.WorldCorners(corners);
        var centre = Vector3.Transform((corners[0] + corners[2]) / 2, toLayer);
        var size = rect.Size;
        panel.Transform.SetParent(overlay.Transform, keepWorldPose: false);
        rect.AnchorMin = new Vector2(0.5f);
        rect.AnchorMax = new Vector2(0.5f);
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(centre.X, centre.Y) - layer.Rect.Center;
    }
}
