/*
 * Hit walks the screen canvases in draw order, and Visit goes through each tree depth first, a
 * node before its children. A later match replaces an earlier one, so the last left standing is on
 * top. HandlerOf then climbs from a graphic to a component that can take the event.
 */
namespace Quillmoor.Engine.Ui;

/// <summary>Finds the topmost graphic of the screen canvases under a canvas point: the last one drawn that it hits.</summary>
public static class UiRaycast
{
    public static UiGraphic? Hit(Vector2 point)
    {
        UiGraphic? hit = null;
        foreach (var canvas in UiCanvas.InDrawOrder())
        {
            if (!canvas.InWorld)
            {
                Visit(canvas.SceneObject, point, blocks: true, ref hit);
            }
        }

        return hit;
    }

    /// <summary>The nearest enabled component of a kind on the object or above it, within its canvas.</summary>
    public static T? HandlerOf<T>(UiGraphic? graphic)
        where T : class
    {
        for (var node = graphic?.SceneObject; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].Enabled)
                {
                    return handler;
                }
            }

            // Tested after the node's components, so a handler on the canvas object itself is
            // still found.
            if (node.Get<UiCanvas>() is not null)
            {
                break;
            }
        }

        return null;
    }

    private static void Visit(SceneObject node, Vector2 point, bool blocks, ref UiGraphic? hit)
    {
        // Passed down by value, so nothing deeper can turn blocking back on, while siblings are
        // unaffected.
        if (node.Get<UiCanvasGroup>() is { BlocksPointer: false })
        {
            blocks = false;
        }

        // Outside the clip the node and its descendants are left out, and any hit found earlier
        // stands.
        if (node.Get<RectClip>() is { Enabled: true } && node.Get<UiRect>() is { } clip && !clip.Contains(point))
        {
            return;
        }

        var components = node.Components;
        for (var i = 0; blocks && i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true, RaycastTarget: true } graphic
                && graphic.Rect.TryToLocal(point, out var local)
                && graphic.Hits(local))
            {
                hit = graphic;
            }
        }

        var children = node.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.Active)
            {
                // Children come after the node's own graphics and so win over them.
                Visit(children[i].SceneObject, point, blocks, ref hit);
            }
        }
    }
}
