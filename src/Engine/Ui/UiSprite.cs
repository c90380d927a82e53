using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// A part of a texture, in pixels from its top left, with the borders that a sliced image keeps unstretched, given
/// in sprite pixels as left, bottom, right and top. A sliced image draws one sprite pixel to one canvas unit.
/// </summary>
public sealed record UiSprite(Texture Texture, Rect Pixels, Vector4 Border = default)
{
    public static UiSprite Whole(Texture texture, Vector4 border = default) =>
        new(texture, new Rect(0, 0, texture.Width, texture.Height), border);

    public Rect Uv => new(
        Pixels.X / Texture.Width,
        Pixels.Y / Texture.Height,
        Pixels.Width / Texture.Width,
        Pixels.Height / Texture.Height);
}
