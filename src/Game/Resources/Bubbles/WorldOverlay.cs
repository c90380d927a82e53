using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Tutorial;
using Quillmoor.Game.World.Camera;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// Stands elements of the screen's overlay over points of the world, as the game's camera sees them, so that
/// bubbles keep their size and stay crisp however far the camera is.
/// </summary>
public static class WorldOverlay
{
    /// <summary>
    /// The point of the world in the space of a rectangle of the overlay; false when no camera sees the world or the
    /// point lies behind it.
    /// </summary>
    public static bool TryGetLocalPoint(Vector3 world, UiRect parent, out Vector2 local)
    {
        local = default;
        var camera = GameplayCamera.Instance?.Camera ?? Camera.Main;
        if (camera is null)
        {
            return false;
        }

        var ahead = Vector3.Dot(world - camera.Transform.Position, camera.Transform.Forward);
        if (ahead <= camera.Near)
        {
            return false;
        }

        local = TutorialController.WorldToSurfacePoint(world, camera, canvas: null, parent);
        return true;
    }

    /// <summary>
    /// Moves an element so that its pivot is where a point of the world shows in its parent; false, and the element
    /// where it was, when the point cannot be shown. It is moved only when the point changed.
    /// </summary>
    public static bool TryPlace(UiRect element, Vector3 world)
    {
        if (element.SceneObject.Parent?.Get<UiRect>() is not { } parent
            || !TryGetLocalPoint(world, parent, out var local))
        {
            return false;
        }

        var rect = parent.Rect;
        var anchor = rect.Min + element.AnchorMin * rect.Size;
        var position = local - anchor;
        if (element.AnchoredPosition != position)
        {
            element.AnchoredPosition = position;
        }

        return true;
    }
}
