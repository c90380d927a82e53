using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Text;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Hands the interface to the renderer: lays out what changed, builds the meshes that changed and lists the
/// graphics in drawing order, those that can be drawn together merged into one <see cref="OverlayDraw"/> by an
/// <see cref="OverlayBatcher"/>. Screen canvases go to the frame's overlay, world canvases to the view of each
/// camera that sees their layer.
/// </summary>
public static class UiCollector
{
    /// <summary>The clip of what nothing cuts: far larger than any canvas.</summary>
    public static readonly Rect NoClip = new(-1e6f, -1e6f, 2e6f, 2e6f);

    private static float _glyphScale;

    static UiCollector() => Statics.OnReset(() => _glyphScale = 0);

    /// <summary>
    /// Fills <see cref="RenderFrame.Overlay"/> with the screen canvases. Call once a frame, after the frame's hooks.
    /// </summary>
    public static void Collect(RenderFrame frame)
    {
        Prepare();
        frame.CanvasSize = Screen.CanvasSize;
        var first = frame.Overlay.Count;
        foreach (var canvas in UiCanvas.InDrawOrder())
        {
            if (!canvas.InWorld)
            {
                Emit(canvas.SceneObject, canvas, alpha: 1, new Rect(Vector2.Zero, Screen.CanvasSize), frame.Overlay);
            }
        }

        for (var i = first; i < frame.Overlay.Count; i++)
        {
            var draw = frame.Overlay[i];
            frame.Batcher.Add(draw, OnScreen(draw.Mesh.Bounds, draw.World).Intersection(draw.Clip));
        }

        frame.Overlay.RemoveRange(first, frame.Overlay.Count - first);
        frame.Batcher.Flush(frame.Overlay, Matrix4x4.Identity);
    }

    /// <summary>
    /// Adds the world canvases on layers the camera draws to its view's overlay. The view's matrices must be set:
    /// each draw's matrix carries the graphic through the camera onto the canvas, so the overlay, drawn flat in canvas
    /// units, shows it in perspective where it stands, and clipping cuts to the screen box of the clipping rectangle.
    /// </summary>
    public static void CollectWorld(Camera camera, CameraView view)
    {
        Prepare();
        var first = view.Overlay.Count;
        var toCanvas = view.View * view.Projection * ClipToCanvas(view.Projection);
        foreach (var canvas in UiCanvas.InDrawOrder())
        {
            if (canvas.InWorld && (camera.LayerMask & Layers.Mask(canvas.SceneObject.Layer)) != 0)
            {
                canvas.WorldToCanvas = toCanvas;
                Emit(canvas.SceneObject, canvas, alpha: 1, NoClip, view.Overlay);
            }
        }

        // What the camera cannot see is left out, as a sign behind it or far to one side would only be clipped away.
        // The rest is merged in world space, which the camera then carries onto the canvas as a whole.
        for (var i = first; i < view.Overlay.Count; i++)
        {
            var draw = view.Overlay[i];
            if (MayShow(draw.Mesh.Bounds, draw.World * toCanvas, out var covers))
            {
                view.Batcher.Add(draw, covers.Intersection(draw.Clip));
            }
        }

        view.Overlay.RemoveRange(first, view.Overlay.Count - first);
        view.Batcher.Flush(view.Overlay, toCanvas);
    }

    /// <summary>
    /// Whether a box, taken to the canvas through the camera, may fall on the canvas, and what of the canvas it may
    /// cover. One wholly behind the camera cannot; one that reaches behind it is kept and may cover anything, as its
    /// corners there cannot be divided out.
    /// </summary>
    private static bool MayShow(in Bounds box, in Matrix4x4 toCanvas, out Rect covers)
    {
        covers = NoClip;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var behind = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var projected = Vector4.Transform(new Vector4(point, 1), toCanvas);
            if (projected.W <= 0)
            {
                behind++;
                continue;
            }

            var onCanvas = new Vector2(projected.X, projected.Y) / projected.W;
            min = Vector2.Min(min, onCanvas);
            max = Vector2.Max(max, onCanvas);
        }

        if (behind > 0)
        {
            return behind < 8;
        }

        covers = Rect.FromCorners(min, max);
        var canvas = Screen.CanvasSize;
        return max.X >= 0 && max.Y >= 0 && min.X <= canvas.X && min.Y <= canvas.Y;
    }

    /// <summary>The box round a flat mesh's bounds as a screen canvas's matrix places them.</summary>
    private static Rect OnScreen(in Bounds box, in Matrix4x4 world)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = Vector3.Transform(
                new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, 0),
                world);
            min = Vector2.Min(min, new Vector2(point.X, point.Y));
            max = Vector2.Max(max, new Vector2(point.X, point.Y));
        }

        return Rect.FromCorners(min, max);
    }

    /// <summary>
    /// From the camera's clip space to canvas units, keeping w for the perspective divide. The canvas is letterboxed
    /// into the camera's picture, so the axis on which the picture is wider is stretched by the ratio of aspects.
    /// Depth is dropped: the overlay draws in order, and a point behind the camera still falls outside.
    /// </summary>
    public static Matrix4x4 ClipToCanvas(Matrix4x4 projection)
    {
        var canvas = Screen.CanvasSize;
        var pictureAspect = projection.M11 == 0 ? canvas.X / canvas.Y : projection.M22 / projection.M11;
        var canvasAspect = canvas.X / canvas.Y;
        var stretch = pictureAspect > canvasAspect
            ? new Vector2(pictureAspect / canvasAspect, 1)
            : new Vector2(1, canvasAspect / pictureAspect);
        var half = canvas / 2;
        return new Matrix4x4(
            stretch.X * half.X, 0, 0, 0,
            0, stretch.Y * half.Y, 0, 0,
            0, 0, 0, 0,
            half.X, half.Y, 0, 1);
    }

    private static void Prepare()
    {
        // Glyphs are rasterised for the window's scale; after a resize the old sizes are never shown again.
        if (_glyphScale != Screen.Scale)
        {
            if (_glyphScale != 0 && GlyphAtlas.GlyphCount > 0)
            {
                GlyphAtlas.StartOver();
            }

            _glyphScale = Screen.Scale;
        }

        UiLayout.RebuildIfDirty();
    }

    private static void Emit(SceneObject node, UiCanvas canvas, float alpha, Rect clip, List<OverlayDraw> into)
    {
        if (node.Get<UiGroup>() is { } group)
        {
            alpha *= group.Alpha;
        }

        if (alpha <= 0)
        {
            return;
        }

        if (node.Get<RectClip>() is { Enabled: true } && node.Get<UiRect>() is { } clipRect)
        {
            clip = clip.Intersection(CanvasBounds(clipRect, canvas));
            if (clip.IsEmpty)
            {
                return;
            }
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true } graphic)
            {
                graphic.UpdateMesh(canvas);
                if (graphic.Mesh.IndexCount > 0)
                {
                    var world = graphic.Transform.WorldMatrix;
                    into.Add(new OverlayDraw(graphic.Mesh, graphic.Texture, world, clip, alpha));
                }
            }
        }

        var children = node.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.Active)
            {
                Emit(children[i].SceneObject, canvas, alpha, clip, into);
            }
        }
    }

    /// <summary>
    /// Where a rectangle lies on the screen canvas. A world canvas's is the box round its corners as the camera
    /// sees them, which cuts exactly when the canvas faces the camera; one that reaches behind the camera cuts
    /// nothing.
    /// </summary>
    private static Rect CanvasBounds(UiRect rect, UiCanvas canvas)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.WorldCorners(corners);
        var toCanvas = canvas.InWorld ? canvas.WorldToCanvas ?? Matrix4x4.Identity : Matrix4x4.Identity;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var projected = Vector4.Transform(new Vector4(corner, 1), toCanvas);
            if (projected.W <= 0)
            {
                return NoClip;
            }

            var point = new Vector2(projected.X, projected.Y) / projected.W;
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return Rect.FromCorners(min, max);
    }
}
