using PlumoTools.Ui.Images;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Bars;

/// <summary>
/// A rectangle showing its sprite through a second sprite, the mask: where the mask is clear, so is the picture, as
/// on a flag cut to its shape. The two are combined once into a texture of the image's own, made again only when
/// the sprite or the mask is set.
/// </summary>
public sealed class MaskedImage : BaseSpriteImage
{
    private UiSprite? _mask;
    private Texture? _maskedTexture;
    private bool _maskedDirty = true;

    /// <summary>Setting it, even to the same sprite, draws the picture again.</summary>
    public UiSprite? Mask
    {
        get => _mask;
        set
        {
            _mask = value;
            _maskedDirty = true;
            MarkMeshDirty();
        }
    }

    public override Texture? Texture
    {
        get
        {
            if (_maskedDirty)
            {
                _maskedDirty = false;
                _maskedTexture = Sprite is { } sprite && _mask is { } mask ? Combine(sprite, mask) : null;
            }

            return _maskedTexture ?? base.Texture;
        }
    }

    public override void SetSprite(UiSprite? sprite)
    {
        base.SetSprite(sprite);
        _maskedDirty = true;
    }

    protected override void BuildMesh(UiMeshBuilder mesh, UiCanvas canvas)
    {
        var rect = Rect.Rect;
        var color = VertexColor;
        var combined = Sprite is not null && _mask is not null;

        void Add(float x, float y, Vector2 corner) => mesh.Vertex(new Vector2(x, y), color,
            combined ? corner with { Y = 1 - corner.Y } : GetAbsoluteUvFromRelated(corner));

        Add(rect.Min.X, rect.Min.Y, Vector2.Zero);
        Add(rect.Min.X, rect.Max.Y, Vector2.UnitY);
        Add(rect.Max.X, rect.Max.Y, Vector2.One);
        Add(rect.Max.X, rect.Min.Y, Vector2.UnitX);
        mesh.Triangle(0, 1, 2);
        mesh.Triangle(2, 3, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _maskedTexture = null;
        _maskedDirty = true;
    }

    /// <summary>The sprite's pixels with their alpha multiplied by the mask's at the same place within each.</summary>
    private static Texture Combine(UiSprite sprite, UiSprite mask)
    {
        var (x0, y0) = ((int)sprite.Pixels.X, (int)sprite.Pixels.Y);
        var width = Math.Max(1, (int)sprite.Pixels.Width);
        var height = Math.Max(1, (int)sprite.Pixels.Height);
        var result = new Texture("Masked", width, height);
        var source = sprite.Texture;
        var shape = mask.Texture;
        for (var y = 0; y < height; y++)
        {
            var maskY = Math.Clamp((int)(mask.Pixels.Y + (y + 0.5f) / height * mask.Pixels.Height), 0,
                shape.Height - 1);
            for (var x = 0; x < width; x++)
            {
                var maskX = Math.Clamp((int)(mask.Pixels.X + (x + 0.5f) / width * mask.Pixels.Width), 0,
                    shape.Width - 1);
                var from = 4 * (Math.Clamp(y0 + y, 0, source.Height - 1) * source.Width
                    + Math.Clamp(x0 + x, 0, source.Width - 1));
                var to = 4 * (y * width + x);
                Array.Copy(source.Pixels, from, result.Pixels, to, 3);
                var alpha = source.Pixels[from + 3] * shape.Pixels[4 * (maskY * shape.Width + maskX) + 3];
                result.Pixels[to + 3] = (byte)((alpha + 127) / 255);
            }
        }

        result.Changed();
        return result;
    }
}
