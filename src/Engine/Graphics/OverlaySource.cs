namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Something that paints into the screen's interface each frame, such as a canvas. Running sources are asked in the
/// order they were enabled, after the frame's world has been collected.
/// </summary>
public abstract class OverlaySource : Component
{
    private static readonly Registry<OverlaySource> Running = new();

    static OverlaySource() => Statics.OnReset(Running.Clear);

    public static Registry<OverlaySource> All => Running;

    /// <summary>Adds this frame's interface draws, in canvas units, after those already there.</summary>
    public abstract void Paint(List<OverlayDraw> overlay);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
