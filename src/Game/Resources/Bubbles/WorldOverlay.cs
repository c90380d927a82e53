using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Tutorial;
using Quillmoor.Game.World.Camera;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// Stands elements of the screen's overlay over points of the world, as the game's camera sees them, so that
/// bubbles keep their size and stay crisp however far the camera is. The elements stand in layers that fill the
/// screen canvas, so that a point of the screen is a position in the layer whatever layout has done so far.
/// </summary>
public static class WorldOverlay
{
    /// <summary>
    /// Where the point of the world shows on the screen canvas; false when no camera sees the world or the point
    /// lies behind it.
    /// </summary>
    public static bool TryGetCanvasPoint(Vector3 world, out Vector2 canvasPoint)
    {
        canvasPoint = default;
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

        canvasPoint = TutorialController.ProjectToCanvas(world, camera);
        return true;
    }

    /// <summary>
    /// Moves an element of a full-screen layer so that its pivot is where a point of the world shows; false, and the
    /// element where it was, when the point cannot be shown. It is moved only when the point changed.
    /// </summary>
    public static bool TryPlace(UiRect element, Vector3 world)
    {
        if (!TryGetCanvasPoint(world, out var canvasPoint))
        {
            return false;
        }

        var position = canvasPoint - Screen.CanvasSize * element.AnchorMin;
        if (element.AnchoredPosition != position)
        {
            element.AnchoredPosition = position;
        }

        return true;
    }
}
