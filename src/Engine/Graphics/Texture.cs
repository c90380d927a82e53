namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Pixels in memory, row by row from the top, four bytes each (red, green, blue, alpha, not premultiplied), or one of
/// coverage for a texture made <see cref="CoverageOnly"/>.
/// A texture made as a render target has no pixels of its own: cameras draw into it and materials read it.
/// </summary>
public sealed class Texture
{
    public Texture(string name, int width, int height, bool isRenderTarget = false, bool coverageOnly = false)
    {
        Name = name;
        Width = width;
        Height = height;
        IsRenderTarget = isRenderTarget;
        CoverageOnly = coverageOnly && !isRenderTarget;
        Pixels = isRenderTarget ? [] : new byte[width * height * BytesPerPixel];
    }

    public string Name { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool IsRenderTarget { get; }

    /// <summary>
    /// Whether each pixel is one byte of coverage, white at that alpha, instead of four: a quarter of the memory, on
    /// the card as here, for what is only ever tinted, such as glyphs.
    /// </summary>
    public bool CoverageOnly { get; }

    public int BytesPerPixel => CoverageOnly ? 1 : 4;

    public byte[] Pixels { get; private set; }

    /// <summary>Bilinear filtering when true, nearest pixel when false.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>Goes up at every change, so that a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public void Changed() => Version++;

    /// <summary>Changes the size, keeping nothing of the old pixels.</summary>
    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = IsRenderTarget ? [] : new byte[width * height * BytesPerPixel];
        Version++;
    }
}
