namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>
/// Shades a part by height: its colours are multiplied by <see cref="Foot"/> at its lowest point, rising evenly to
/// <see cref="Top"/> at its highest, so that every part reads as lit from above.
/// </summary>
public readonly record struct Grading(float Foot, float Top)
{
    public static Grading Standard => new(Foot: 0.78f, Top: 1.1f);

    public static Grading None => new(Foot: 1, Top: 1);

    /// <summary>Paints a part from one colour at its foot to another at its top, as crowns and rocks are.</summary>
    public static void Blend(ShapeBuilder builder, Part part, Color foot, Color top)
    {
        var (low, high) = Heights(builder, part);
        for (var vertex = part.First; vertex < part.End; vertex++)
        {
            builder.SetColor(vertex, Color.Mix(foot, top, Maths.Fraction(low, high, builder.PositionAt(vertex).Y)));
        }
    }

    public float FactorAt(float fraction) => Maths.Mix(Foot, Top, fraction);

    public void Apply(ShapeBuilder builder, Part part)
    {
        if (part.Count == 0 || (Foot == 1 && Top == 1))
        {
            return;
        }

        var (low, high) = Heights(builder, part);
        for (var vertex = part.First; vertex < part.End; vertex++)
        {
            var fraction = Maths.Fraction(low, high, builder.PositionAt(vertex).Y);
            builder.SetColor(vertex, builder.ColorAt(vertex).Shaded(FactorAt(fraction)));
        }
    }

    private static (float Low, float High) Heights(ShapeBuilder builder, Part part)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var vertex = part.First; vertex < part.End; vertex++)
        {
            var height = builder.PositionAt(vertex).Y;
            (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
        }

        return (low, high);
    }
}
