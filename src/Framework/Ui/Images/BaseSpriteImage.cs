using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Images;

/// <summary>
/// An image whose mesh is made in code, textured from a sprite: coordinates from 0 to 1 inside the sprite are
/// mapped into its part of the texture.
/// </summary>
public abstract class BaseSpriteImage : UiGraphic
{
    private UiSprite? _sprite;

    public UiSprite? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite != value)
            {
                SetSprite(value);
            }
        }
    }

    public override Texture? Texture => _sprite?.Texture;

    public virtual void SetSprite(UiSprite? sprite)
    {
        _sprite = sprite;
        MarkMeshDirty();
    }

    /// <summary>
    /// The sprite's texture coordinates as left, bottom, right and top; all zero without a sprite. Fixed, each side
    /// moves half a texel inward, so that filtering never reaches past the sprite.
    /// </summary>
    protected Vector4 GetOuterUvRect(bool fixBounds = false)
    {
        if (_sprite is not { } sprite)
        {
            return Vector4.Zero;
        }

        // Texture rows run down from the top, so the sprite's bottom has the larger v.
        var uv = sprite.Uv;
        var outer = new Vector4(uv.X, uv.Y + uv.Height, uv.X + uv.Width, uv.Y);
        if (fixBounds)
        {
            var texel = new Vector2(0.5f / sprite.Texture.Width, 0.5f / sprite.Texture.Height);
            outer += new Vector4(texel.X, -texel.Y, -texel.X, texel.Y);
        }

        return outer;
    }

    /// <summary>A point inside the sprite, from (0, 0) at its lower left to (1, 1), as a texture coordinate.</summary>
    protected Vector2 GetAbsoluteUvFromRelated(Vector2 uv) =>
        _sprite is null ? uv : GetAbsoluteUvFromRelated(GetOuterUvRect(), uv);

    protected static Vector2 GetAbsoluteUvFromRelated(Vector4 outer, Vector2 uv) =>
        new(float.Lerp(outer.X, outer.Z, uv.X), float.Lerp(outer.Y, outer.W, uv.Y));

    protected static Vector2 GetAbsoluteUvFromRelated(Rect outer, float u, float v) =>
        new(float.Lerp(outer.Min.X, outer.Max.X, u), float.Lerp(outer.Min.Y, outer.Max.Y, v));
}
