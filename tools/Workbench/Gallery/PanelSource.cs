using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Interface panels, one cut in half by its clip rectangle and one faded, to show the overlay pass.</summary>
internal sealed class PanelSource : OverlaySource
{
    private readonly Mesh _panel = GalleryShapes.Panel(new Vector2(600, 220), Color.Hex(0xFFE9C0), Color.Hex(0xFFF6E3));
    private readonly Mesh _button =
        GalleryShapes.Panel(new Vector2(300, 140), Color.Hex(0x4FC437), Color.Hex(0x9BEA5A));

    public override void Paint(List<OverlayDraw> overlay)
    {
        var canvas = new Rect(0, 0, 1080, 1920);
        overlay.Add(new OverlayDraw(_panel, null, Matrix4x4.CreateTranslation(60, 1620, 0), canvas));
        var half = new Rect(700, 80, 150, 140);
        overlay.Add(new OverlayDraw(_button, null, Matrix4x4.CreateTranslation(700, 80, 0), half));
        overlay.Add(new OverlayDraw(_button, null, Matrix4x4.CreateTranslation(80, 80, 0), canvas, Opacity: 0.5f));
    }
}
