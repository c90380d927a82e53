namespace Quillmoor.Engine.Ui;

/// <summary>
/// Finds the topmost graphic under a canvas point: the last one drawn that it hits. World canvases lie under the
/// screen's, and are hit through the camera that last drew them.
/// </summary>
public static class UiHitTest
{
    public static UiGraphic? Hit(Vector2 point)
    {
        UiGraphic? hit = null;
        foreach (var canvas in UiCanvas.InDrawOrder())
        {
            if (canvas.InWorld && canvas.WorldToCanvas is not null)
            {
                Visit(canvas.SceneObject, canvas, point, blocks: true, ref hit);
            }
        }

        foreach (var canvas in UiCanvas.InDrawOrder())
        {
            if (!canvas.InWorld)
            {
                Visit(canvas.SceneObject, canvas, point, blocks: true, ref hit);
            }
        }

        return hit;
    }

    /// <summary>
    /// A canvas point in a rectangle's own space, on a screen canvas or through a world canvas's camera.
    /// </summary>
    public static bool TryToLocal(UiRect rect, UiCanvas canvas, Vector2 point, out Vector2 local)
    {
        if (!canvas.InWorld)
        {
            return rect.TryToLocalOnScreen(point, out local);
        }

        local = default;
        if (canvas.WorldToCanvas is not { } toCanvas)
        {
            return false;
        }

        // The rectangle's plane maps onto the canvas by a projective map; undo it for z = 0.
        var m = rect.Transform.WorldMatrix * toCanvas;
        var (a, b) = (m.M11 - point.X * m.M14, m.M21 - point.X * m.M24);
        var (c, d) = (m.M12 - point.Y * m.M14, m.M22 - point.Y * m.M24);
        var (e, f) = (point.X * m.M44 - m.M41, point.Y * m.M44 - m.M42);
        var determinant = a * d - b * c;
        if (MathF.Abs(determinant) < 1e-12f)
        {
            return false;
        }

        local = new Vector2((e * d - b * f) / determinant, (a * f - e * c) / determinant);
        var w = local.X * m.M14 + local.Y * m.M24 + m.M44;
        return w > 0;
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

            if (node.Get<UiCanvas>() is not null)
            {
                break;
            }
        }

        return null;
    }

    private static void Visit(SceneObject node, UiCanvas canvas, Vector2 point, bool blocks, ref UiGraphic? hit)
    {
        if (node.Get<UiGroup>() is { BlocksPointer: false })
        {
            blocks = false;
        }

        if (node.Get<RectClip>() is { Enabled: true } && node.Get<UiRect>() is { } clip
            && !(TryToLocal(clip, canvas, point, out var inClip) && clip.Rect.Contains(inClip)))
        {
            return;
        }

        var components = node.Components;
        for (var i = 0; blocks && i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true, ReceivesPointer: true } graphic
                && TryToLocal(graphic.Rect, canvas, point, out var local)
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
                Visit(children[i].SceneObject, canvas, point, blocks, ref hit);
            }
        }
    }
}
