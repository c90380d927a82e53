/*
 * Checks that the monument models cover the whole enum, differ from one another, are found in the
 * catalogue under their product ids and rise in pieces from a plinth.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Settings;
using Quillmoor.Game.Core.Types;
using MonumentArt = Quillmoor.Content.Art.Monuments.Monuments;

namespace Quillmoor.Content.Tests.Art.Monuments;

public sealed class MonumentModelTests
{
    [Fact]
    public void Every_monument_is_its_own_model_under_its_product_id_rising_from_its_plinth_in_stages()
    {
        using var host = new HeadlessHost();

        // Count doubles as the number of types, so a new type that raises it fails here until it
        // is listed in Types.
        Assert.Equal((int)MonumentType.Count, MonumentArt.Types.Count);
        Assert.Equal(MonumentArt.Types.Count, MonumentArt.Types.Select(MonumentArt.Model).Distinct().Count());
        Assert.All(MonumentArt.Types, type =>
        {
            var model = MonumentArt.Model(type);
            Assert.Equal(ProductTable.MonumentId(type), model.Name);
            // A second request must give the same object, not an equal copy.
            Assert.Same(model, MonumentArt.Model(type));
            Assert.NotNull(Models.Named(model.Name).Build(0));
            Assert.Equal(new Vector2(2.5f), model.Footprint);

            // The plinth is laid first, and the statue on it takes at least two more payments.
            Assert.Equal("plinth", model.Pieces[0].Name);
            Assert.InRange(model.Pieces.Count, 3, 6);
            // No later piece may start below 0.45, which keeps them all up off the ground; the
            // message names the piece that does.
            Assert.All(model.Pieces.Skip(1), piece => Assert.True(piece.Foot.Y >= 0.45f, $"{model.Name} {piece.Name}"));
        });
        Assert.Throws<ArgumentOutOfRangeException>(() => MonumentArt.Model(MonumentType.None));
    }
}
