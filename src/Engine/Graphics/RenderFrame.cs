namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Everything a renderer needs to draw one frame, as plain data: the views of the cameras in the order they draw,
/// the light and fog, and the screen's interface on top. The engine fills it; the renderer only reads it.
/// </summary>
public sealed class RenderFrame
{
    public List<CameraView> Views { get; } = [];

    public SunLight Sun { get; set; } = SunLight.Default;

    /// <summary>What casts a shadow in the sun's box, with repeats side by side; empty when shadows are off.</summary>
    public List<DrawCall> Casters { get; } = [];

    /// <summary>
    /// How many of <see cref="Casters"/>, from the first, are drawn as on the last frame, so that a renderer may keep
    /// their shadows while they and the sun's box stay put. Those that sway are drawn swaying as at
    /// <see cref="StillShadowTime"/>.
    /// </summary>
    public int StillCasters { get; set; }

    /// <summary>
    /// How many of the still casters, from the last of them back, sway. They come after those that keep their
    /// shadows for as long as they and the sun's box stay put, so that the swaying alone need be drawn again.
    /// </summary>
    public int SwayingCasters { get; set; }

    /// <summary>
    /// The moment the still casters sway as in the shadow map: <see cref="Time"/> held for a few frames, so that kept
    /// shadows of swaying things are drawn again only that often. A step of it moves them less than a shadow pixel.
    /// </summary>
    public float StillShadowTime { get; set; }

    public Fog Fog { get; set; } = Fog.None;

    public SeaLook Sea { get; set; } = SeaLook.Default;

    /// <summary>Seconds of game time, for what moves on its own in the shader, such as foam.</summary>
    public float Time { get; set; }

    /// <summary>The canvas size in canvas units that <see cref="Overlay"/> is laid out in.</summary>
    public Vector2 CanvasSize { get; set; } = new(1080, 1920);

    /// <summary>The screen interface, drawn last, over every view, letterboxed into the window.</summary>
    public List<OverlayDraw> Overlay { get; } = [];

    /// <summary>Merges the screen interface's draws, keeping what it merged from frame to frame.</summary>
    internal Ui.OverlayBatcher Batcher { get; } = new();
}
