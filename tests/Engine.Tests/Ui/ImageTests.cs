/*
 * Checks the geometry that filled and sliced images build, by collecting a frame and then reading
 * each image's mesh. The mesh is read only after _ui.Collect, and Area reduces it to one number
 * that can be compared with the expected share of the rectangle.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Engine.Tests.Ui;

public sealed class ImageTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Radial eighths use a square because their edges run through its corners there, so the share
    /// of the turn equals the share of the area. Half and quarter turns split any rectangle evenly.
    /// </summary>
    [Theory]
    [InlineData(FillKind.Horizontal, 0.3f, 200, 0.3f)]
    [InlineData(FillKind.Vertical, 0.75f, 200, 0.75f)]
    [InlineData(FillKind.Radial, 0.125f, 100, 0.125f)]
    [InlineData(FillKind.Radial, 0.375f, 100, 0.375f)]
    [InlineData(FillKind.Radial, 0.5f, 200, 0.5f)]
    [InlineData(FillKind.Radial, 0.75f, 200, 0.75f)]
    [InlineData(FillKind.Radial, 1, 200, 1)]
    [InlineData(FillKind.Radial, 0, 200, 0)]
    public void A_filled_image_covers_its_share_of_the_rectangle(
        FillKind method, float amount, float width, float covered)
    {
        var image = _ui.Box("fill", new Vector2(500), new Vector2(width, 100)).Require<UiImage>();
        image.Kind = ImageKind.Filled;
        image.FillKind = method;
        image.FillAmount = amount;

        _ui.Collect();

        Assert.Equal(covered * width * 100, Area(image.Mesh), precision: 1);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_rest()
    {
        var sprite = UiSprite.Whole(new Texture("frame", 64, 64), border: new Vector4(16, 8, 16, 8));
        var image = _ui.Box("sliced", new Vector2(500), new Vector2(300, 120)).Require<UiImage>();
        image.Sprite = sprite;
        image.Kind = ImageKind.Sliced;

        _ui.Collect();

        var mesh = image.Mesh;
        // Nine patches, each of two triangles, make 54 indices.
        Assert.Equal(9 * 6, mesh.IndexCount);
        Assert.Equal(300 * 120, Area(mesh), precision: 1);
        var lowerLeft = mesh.Positions[..4].Select(position => new Vector2(position.X, position.Y)).ToArray();
        Assert.Equal(new Vector2(-150, -60), lowerLeft[0]);
        // The inner corner of the patch lies one border in from the outer one: -150 + 16 and -60 +
        // 8.
        Assert.Equal(new Vector2(-134, -52), lowerLeft[2]);
        // V counts down from the top of the texture, so 8 pixels above its bottom edge is 0.875.
        Assert.Equal(new Vector2(16 / 64f, 1 - 8 / 64f), mesh.Uvs[2]);
    }

    /// <summary>
    /// Adds half the cross product of each triangle. The absolute value keeps opposite windings
    /// from cancelling, and overlapping triangles count twice, so an overlap shows up as too much
    /// area.
    /// </summary>
    private static float Area(Mesh mesh)
    {
        var area = 0f;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var a = mesh.Positions[mesh.Indices[i]];
            var (b, c) = (mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            area += MathF.Abs(Vector3.Cross(b - a, c - a).Z) / 2;
        }

        return area;
    }
}
