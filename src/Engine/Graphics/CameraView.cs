namespace Quillmoor.Engine.Graphics;

/// <summary>What one camera sees in a frame, ready to draw: matrices, target and draws sorted into passes.</summary>
public sealed class CameraView
{
    public Matrix4x4 View { get; set; } = Matrix4x4.Identity;

    public Matrix4x4 Projection { get; set; } = Matrix4x4.Identity;

    public Vector3 Position { get; set; }

    /// <summary>Null clears nothing and draws over what the earlier camera left.</summary>
    public Color? Clear { get; set; }

    /// <summary>Null draws to the window.</summary>
    public Texture? Target { get; set; }

    /// <summary>The part of the target drawn to, each side from 0 to 1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public bool Shadows { get; set; } = true;

    /// <summary>Whether the frame's fog applies to this view.</summary>
    public bool Fog { get; set; } = true;

    public List<DrawCall> Opaque { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<DrawCall> Transparent { get; } = [];

    /// <summary>Interface drawn by this camera over its world, as a canvas placed in front of it would be.</summary>
    public List<OverlayDraw> Overlay { get; } = [];

    /// <summary>Merges this view's interface draws, keeping what it merged from frame to frame.</summary>
    internal Ui.OverlayBatcher Batcher { get; } = new();

    public void ClearDraws()
    {
        Opaque.Clear();
        Transparent.Clear();
        Overlay.Clear();
    }
}
