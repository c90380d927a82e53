/*
 * Samples the alpha of the generated effect sprites at chosen points to check their outlines
 * without drawing them. Both tests go through one helper that turns centred coordinates into a
 * texel.
 */
using Quillmoor.Content.Art.Effects;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Tests.Art.Effects;

public sealed class EffectSpritesTests
{
    [Fact]
    public void Each_sprite_is_clear_at_its_corners_and_solid_where_its_shape_is()
    {
        Material[] all = [EffectSprites.Puff, EffectSprites.Glint, EffectSprites.Star, EffectSprites.Ring];
        Assert.All(all, sprite => Assert.Equal(0, Alpha(sprite, -0.99f, 0.99f)));

        Assert.Equal(255, Alpha(EffectSprites.Puff, 0, 0));
        Assert.Equal(255, Alpha(EffectSprites.Glint, 0, 0));
        Assert.Equal(255, Alpha(EffectSprites.Glint, 0, 0.5f));
        // Solid halfway up the axis yet clear on the diagonal, which tells a pointed glint from a
        // round blob.
        Assert.Equal(0, Alpha(EffectSprites.Glint, 0.6f, 0.6f));
        Assert.Equal((0, 255), (Alpha(EffectSprites.Ring, 0, 0), Alpha(EffectSprites.Ring, 0.8f, 0)));
    }

    [Fact]
    public void The_star_stands_on_two_points_with_one_at_its_top()
    {
        var star = EffectSprites.Star;

        Assert.Equal(255, Alpha(star, 0, 0));
        Assert.Equal(255, Alpha(star, 0, 0.85f));
        Assert.Equal(0, Alpha(star, 0, -0.85f));
        // The two lower points lie about 0.7 from the middle, either side of the gap checked
        // straight below it.
        Assert.Equal(255, Alpha(star, 0.41f, -0.57f));
        Assert.Equal(255, Alpha(star, -0.41f, -0.57f));
    }

    /// <summary>The alpha at a point of the sprite's square, from -1 to 1 each way with y up.</summary>
    private static byte Alpha(Material sprite, float x, float y)
    {
        var texture = sprite.Texture!;
        var column = (int)((x + 1) / 2 * (texture.Width - 1));
        // Rows run downwards, so y is flipped: y = 1 gives row 0 and y = -1 the last row. Alpha is
        // the fourth byte of each texel.
        var row = (int)((1 - y) / 2 * (texture.Height - 1));
        return texture.Pixels[4 * (row * texture.Width + column) + 3];
    }
}
