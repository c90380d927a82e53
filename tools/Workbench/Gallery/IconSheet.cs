using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// Every icon at its standard size, one canvas unit to a pixel, on the light blue slab that icons sit on, over a
/// panel, and the same icons small, at the size a list row shows them.
/// </summary>
internal sealed class IconSheet : IGallerySheet
{
    private const int Columns = 3;
    private const float Cell = 330;
    private const float Slot = 280;
    private const float SmallSlot = 140;

    public string Name => "icons";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Icons at 256 px", Board) { Width = 1080, Height = 1920, Seconds = 0.1f };
    }

    private static void Board(Scene scene)
    {
        scene.Add(new Camera { Background = Color.Hex(0xFFF6E3), LayerMask = 0 });
        Stages.AddSun(scene);
        var canvas = scene.Add(UiCanvas.CreateScreen("Icons"));
        var top = new Vector2(0.5f, 1);
        for (var i = 0; i < ArtIcons.All.Count; i++)
        {
            var model = ArtIcons.All[i];
            var offset = new Vector2((i % Columns - (Columns - 1) / 2f) * Cell, -60 - i / Columns * Cell);
            var slab = Kit.Slab(canvas, model, Kit.At(top, new Vector2(Slot), offset), Palette.Icon);
            Kit.Node(slab, "Picture", Kit.At(new Vector2(0.5f), new Vector2(ArtIcons.StandardSize)),
                new UiImage { Sprite = ArtIcons.Sprite(model) });
        }

        // The small ones, as a list row shows them.
        for (var i = 0; i < ArtIcons.All.Count; i++)
        {
            var offset = new Vector2(30 + (i % 6) * (SmallSlot + 30), 40 + (1 - i / 6) * (SmallSlot + 30));
            var slab = Kit.Slab(canvas, $"{ArtIcons.All[i]} small", Kit.At(Vector2.Zero, new Vector2(SmallSlot),
                offset), Palette.Icon);
            Kit.Node(slab, "Picture", Kit.Fill(margin: 4),
                new UiImage { Sprite = ArtIcons.Sprite(ArtIcons.All[i], size: 160) });
        }
    }
}
