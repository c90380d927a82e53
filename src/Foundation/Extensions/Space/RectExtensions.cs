namespace Mivek.Extensions;

/// <summary>Scaling of rectangles.</summary>
public static class RectExtensions
{
    /// <summary>The rectangle with each of its edges scaled about the pivot.</summary>
    public static Rect ScaleSizeBy(this Rect rect, float scale, Vector2 pivotPoint)
    {
        var min = (rect.Min - pivotPoint) * scale;
        var max = (rect.Max - pivotPoint) * scale;
        return Rect.FromCorners(min + pivotPoint, max + pivotPoint);
    }

    /// <summary>The rectangle scaled about its centre.</summary>
    public static Rect ScaleSizeBy(this Rect rect, float scale) => rect.ScaleSizeBy(scale, rect.Center);
}
