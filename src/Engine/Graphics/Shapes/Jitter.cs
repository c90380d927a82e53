namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>
/// Knocks a part's corners about by a seeded amount, as rocks and crowns want. Every copy of a corner moves the
/// same way, so no cracks open, and the faces keep flat shading.
/// </summary>
public static class Jitter
{
    // Corners closer than this are one corner.
    private const float Weld = 1e-4f;

    public static void Apply(ShapeBuilder builder, Part part, float amount, long seed) =>
        Apply(builder, part, new Vector3(amount), seed);

    /// <summary>Moves each corner by up to <paramref name="amount"/> along each axis.</summary>
    public static void Apply(ShapeBuilder builder, Part part, Vector3 amount, long seed)
    {
        var random = new RandomSource(seed);
        var moves = new Dictionary<(int, int, int), Vector3>();
        for (var vertex = part.First; vertex < part.End; vertex++)
        {
            var position = builder.PositionAt(vertex);
            var key = (Key(position.X), Key(position.Y), Key(position.Z));
            if (!moves.TryGetValue(key, out var move))
            {
                move = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)) * amount;
                moves.Add(key, move);
            }

            builder.SetPosition(vertex, position + move);
        }

        builder.Renormal(part);
    }

    private static int Key(float coordinate) => (int)MathF.Round(coordinate / Weld);
}
