namespace Quillmoor.Engine.Graphics.Icons;

/// <summary>
/// Where an orthographic camera with a given turn stands to fit points into a square picture, leaving a margin on
/// every side: the centre of the points across the view, how much it sees, and how deep the points reach.
/// </summary>
public readonly record struct IconFrame(Vector3 Centre, float HalfHeight, float Depth)
{
    /// <param name="points">The model's corners in the space the camera stands in.</param>
    /// <param name="view">The camera's turn.</param>
    /// <param name="margin">The share of the picture's side to keep clear on each side, below one half.</param>
    public static IconFrame Fit(ReadOnlySpan<Vector3> points, Quaternion view, float margin)
    {
        var (right, up, forward) = (view * Vector3.Right, view * Vector3.Up, view * Vector3.Forward);
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        foreach (var point in points)
        {
            var local = new Vector3(Vector3.Dot(point, right), Vector3.Dot(point, up), Vector3.Dot(point, forward));
            low = Vector3.Min(low, local);
            high = Vector3.Max(high, local);
        }

        if (points.IsEmpty)
        {
            return new IconFrame(Vector3.Zero, HalfHeight: 1, Depth: 0);
        }

        var middle = (low + high) / 2;
        var span = MathF.Max(MathF.Max(high.X - low.X, high.Y - low.Y), Maths.Epsilon);
        var halfHeight = span / 2 / Math.Max(1 - 2 * Math.Clamp(margin, 0, 0.45f), Maths.Epsilon);
        var centre = right * middle.X + up * middle.Y + forward * low.Z;
        return new IconFrame(centre, halfHeight, high.Z - low.Z);
    }
}
