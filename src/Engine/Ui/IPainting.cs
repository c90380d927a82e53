using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// A picture painted with SkiaSharp for the exact size it is shown at. Make it a record: equal paintings of equal
/// size share one texture.
/// </summary>
public interface IPainting
{
    /// <summary>Canvas units painted beyond each side of the rectangle, for shadows.</summary>
    float Margin { get; }

    /// <summary>Paints into a canvas already scaled to canvas units, the rectangle at (Margin, Margin).</summary>
    void Paint(SKCanvas canvas, Vector2 size);
}
