/*
 * Collects pictures through Add and draws them into a titled grid when Save is called. The sheet
 * owns a bitmap for each picture until Dispose, so Save has to come before it.
 */
using SkiaSharp;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Lays pictures out in rows with a title over each and writes them as one PNG.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int Columns = 4;
    private const int Gap = 16;
    private const int TitleHeight = 44;
    private const float TitleSize = 26;

    private readonly List<(string Title, SKBitmap Picture)> _tiles = [];

    public bool IsEmpty => _tiles.Count == 0;

    /// <summary>
    /// Expects four bytes per pixel in red, green, blue, alpha order, so rgba should hold width *
    /// height * 4 bytes; they are copied into a bitmap of the sheet's own.
    /// </summary>
    public void Add(string title, byte[] rgba, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        _tiles.Add((title, bitmap));
    }

    /// <summary>
    /// Needs at least one tile, since Max throws on an empty list; IsEmpty tells beforehand. An
    /// existing file at the path is overwritten.
    /// </summary>
    public void Save(string path)
    {
        var columns = Math.Min(Columns, Math.Max(1, _tiles.Count));
        var cellWidth = _tiles.Max(tile => tile.Picture.Width);
        var cellHeight = _tiles.Max(tile => tile.Picture.Height) + TitleHeight;
        // Rounds up so a part-filled last row still gets its space: 10 tiles in 4 columns give (10
        // + 3) / 4 = 3 rows.
        var rows = (_tiles.Count + columns - 1) / columns;
        var info = new SKImageInfo(Gap + columns * (cellWidth + Gap), Gap + rows * (cellHeight + Gap));
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2B, 0x25, 0x40));
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), TitleSize);
        using var ink = new SKPaint { Color = new SKColor(0xFF, 0xF6, 0xE3), IsAntialias = true };
        for (var i = 0; i < _tiles.Count; i++)
        {
            var (title, picture) = _tiles[i];
            var x = Gap + i % columns * (cellWidth + Gap);
            var y = Gap + i / columns * (cellHeight + Gap);
            // Text is placed by its baseline, so TitleSize is added to keep the letters below the
            // cell's top edge.
            canvas.DrawText(title, x, y + TitleSize, SKTextAlign.Left, font, ink);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y + TitleHeight, SKSamplingOptions.Default, paint: null);
        }

        using var sheet = surface.Snapshot();
        using var data = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        foreach (var (_, picture) in _tiles)
        {
            picture.Dispose();
        }
    }
}
