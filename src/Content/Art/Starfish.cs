using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A starfish lying on the sand: five plump arms, each a bevelled kite, paler at the tips, about a raised heart.
/// The variant curls the arms a little differently, so that two on one beach do not match.
/// </summary>
public static class Starfish
{
    private const int Arms = 5;
    private const float Reach = 0.36f;

    public static SceneObject Build(int variant = 0) =>
        Sculpt.Object("Starfish", Mesh(variant), material: ArtMaterials.Ground);

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Starfish {variant}", builder =>
    {
        var random = new RandomSource(seed: 91 + variant);
        for (var arm = 0; arm < Arms; arm++)
        {
            var start = builder.VertexCount;
            var reach = Reach * random.Range(0.85f, 1.1f);
            builder.Push(Vector3.Zero, Quaternion.FromYaw(arm * 360f / Arms + random.Range(-8f, 8f)));
            builder.Extrusion([new(0, -0.06f), new(0.13f, 0.07f), new(0, reach), new(-0.13f, 0.07f)],
                bottom: 0, height: 0.08f, Palette.Starfish, bevel: 0.025f, capBottom: false);
            builder.Pop();
            var part = builder.Since(start);
            Jitter.Apply(builder, part, new Vector3(0.012f, 0.005f, 0.012f), seed: 93 + variant * Arms + arm);
            TintTowardsTip(builder, part, reach);
        }

        builder.Ball(new Vector3(0, 0.07f, 0), new Vector3(0.15f, 0.06f, 0.15f), Palette.Starfish, detail: 0);
    });

    private static void TintTowardsTip(ShapeBuilder builder, Part part, float reach)
    {
        for (var vertex = part.First; vertex < part.End; vertex++)
        {
            var along = Maths.Clamp01(builder.PositionAt(vertex).Flat.Length() / reach);
            builder.SetColor(vertex, Color.Mix(Palette.Starfish, Palette.StarfishTip, Maths.Smooth(along)));
        }
    }
}
