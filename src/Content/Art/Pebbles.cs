using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art;

/// <summary>
/// A scatter of small stones sunk in the ground but for their crowns, for the edges of beaches and rocky corners,
/// where a boulder would be too much.
/// </summary>
public static class Pebbles
{
    public static SceneObject Build(int variant = 0) => Sculpt.Object("Pebbles", Mesh(variant));

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Pebbles {variant}", builder =>
    {
        var random = new RandomSource(seed: 81 + variant);
        var count = 3 + variant % 2;
        for (var pebble = 0; pebble < count; pebble++)
        {
            var at = random.InCircle.OnGround * 0.45f;
            var size = random.Range(0.12f, 0.24f);
            Boulder.Pebble(builder, at, new Vector2(size * 1.2f, size), size * 0.8f,
                Color.Mix(Palette.RockFoot, Palette.RockTop, 0.35f), Palette.RockTop, seed: 83 + variant * 5 + pebble);
        }
    });
}
