using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A few leaning blades of grass, each a thin pyramid, to break up the flat green of a cell.</summary>
public static class GrassTuft
{
    /// <summary>How far its blades stir in the wind; they are short, so they need more than a crown.</summary>
    public const float Sway = 2.5f;

    public static SceneObject Build(int variant = 0) =>
        Sculpt.Object("Grass tuft", Mesh(variant), material: ArtMaterials.Ground, sway: Sway);

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Grass tuft {variant}", builder =>
    {
        var random = new RandomSource(seed: 41 + variant);
        var blades = 4 + variant % 2;
        for (var blade = 0; blade < blades; blade++)
        {
            var angle = blade * 360f / blades + random.Range(-20f, 20f);
            var outward = Quaternion.FromYaw(angle) * Vector3.Forward;
            var foot = outward * 0.07f;
            var height = random.Range(0.28f, 0.45f);
            builder.Loft(Sculpt.Round(sides: 3, startAngle: angle), [
                new LoftRing(foot, new Vector2(0.06f)),
                new LoftRing(foot + outward * 0.14f + new Vector3(0, height, 0), Vector2.Zero),
            ], Color.Mix(Palette.GrassLip, Palette.Grass, random.Value).Shaded(0.92f), capEnds: false);
        }
    });
}
