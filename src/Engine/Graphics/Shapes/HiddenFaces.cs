namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>
/// Finds the triangles of a model that lie wholly inside another of its shapes, where nobody can see them. Only a
/// shape that is closed (every edge shared by two of its faces, or left open only round its foot) and convex (every
/// corner of it on or behind every one of its faces) hides anything: a jittered crown, a cup open at the top or a
/// group of shapes laid face by face hides nothing.
/// </summary>
internal static class HiddenFaces
{
    // How far inside every face of a shape a corner must lie to count as hidden; a face that only touches the shape
    // stays.
    private const float Margin = 0.001f;

    // How far a corner of a convex shape may stand out of its own faces, for rounding.
    private const float Flatness = 0.0005f;

    // Corners closer than this are one corner when edges are matched.
    private const float Weld = 0.00001f;

    /// <summary>The first vertex of every triangle to keep, in order.</summary>
    public static List<int> Visible(IReadOnlyList<Vector3> positions, IReadOnlyList<Part> shapes)
    {
        // Most shapes hold no corner of another inside their box, and whether such a shape is closed and convex
        // need never be asked: that is most of the work, and a model is built at every load of the island.
        var boxes = new Bounds[shapes.Count];
        for (var i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            if (shape.Count > 0)
            {
                var box = new Bounds(positions[shape.First], positions[shape.First]);
                for (var vertex = shape.First + 1; vertex < shape.End; vertex++)
                {
                    box = box.Including(positions[vertex]);
                }

                boxes[i] = box;
            }
        }

        var solids = new Solid?[shapes.Count];
        var asked = new bool[shapes.Count];
        var kept = new List<int>(positions.Count / 3);
        for (var vertex = 0; vertex + 2 < positions.Count; vertex += 3)
        {
            var (a, b, c) = (positions[vertex], positions[vertex + 1], positions[vertex + 2]);
            var hidden = false;
            for (var i = 0; i < shapes.Count && !hidden; i++)
            {
                var shape = shapes[i];
                if (shape.Count == 0 || (vertex >= shape.First && vertex < shape.End)
                    || !Inside(boxes[i], a) || !Inside(boxes[i], b) || !Inside(boxes[i], c))
                {
                    continue;
                }

                if (!asked[i])
                {
                    (solids[i], asked[i]) = (Solid.Of(positions, shape), true);
                }

                hidden = solids[i] is { } solid && solid.Holds(a) && solid.Holds(b) && solid.Holds(c);
            }

            if (!hidden)
            {
                kept.Add(vertex);
            }
        }

        return kept;
    }

    private static bool Inside(in Bounds box, Vector3 point) =>
        point.X > box.Min.X && point.Y > box.Min.Y && point.Z > box.Min.Z && point.X < box.Max.X
        && point.Y < box.Max.Y && point.Z < box.Max.Z;

    private sealed class Solid(Vector4[] planes, Bounds box)
    {
        public bool Holds(Vector3 point)
        {
            if (point.X <= box.Min.X || point.Y <= box.Min.Y || point.Z <= box.Min.Z || point.X >= box.Max.X
                || point.Y >= box.Max.Y || point.Z >= box.Max.Z)
            {
                return false;
            }

            foreach (var plane in planes)
            {
                if (plane.X * point.X + plane.Y * point.Y + plane.Z * point.Z - plane.W > -Margin)
                {
                    return false;
                }
            }

            return true;
        }

        public static Solid? Of(IReadOnlyList<Vector3> positions, Part shape)
        {
            if (shape.Count < 12 || shape.Count % 3 != 0 || shape.First % 3 != 0)
            {
                return null;
            }

            var planes = new List<Vector4>(shape.Count / 3);
            var edges = new Dictionary<((long, long, long), (long, long, long)), int>();
            var box = new Bounds(positions[shape.First], positions[shape.First]);
            for (var vertex = shape.First; vertex < shape.End; vertex += 3)
            {
                var (a, b, c) = (positions[vertex], positions[vertex + 1], positions[vertex + 2]);
                box = box.Including(a).Including(b).Including(c);
                var normal = ShapeBuilder.FaceNormal(a, b, c);
                if (normal == Vector3.Zero)
                {
                    continue;
                }

                planes.Add(new Vector4(normal, Vector3.Dot(normal, a)));
                foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
                {
                    var (p, q) = (Key(from), Key(to));
                    var edge = p.CompareTo(q) < 0 ? (p, q) : (q, p);
                    edges[edge] = edges.GetValueOrDefault(edge) + 1;
                }
            }

            if (planes.Count < 4 || edges.Values.Any(faces => faces > 2))
            {
                return null;
            }

            // A shape left open below, such as a box built to stand on the ground, is closed by the level of its
            // foot: what lies inside it could be seen only from underneath, where no camera ever is.
            var open = edges.Where(edge => edge.Value == 1).ToList();
            if (open.Count > 0)
            {
                var foot = box.Min.Y;
                var level = (long)MathF.Round(foot / Weld);
                if (open.Any(edge => Math.Abs(edge.Key.Item1.Item2 - level) > 10 || Math.Abs(edge.Key.Item2.Item2 - level) > 10))
                {
                    return null;
                }

                planes.Add(new Vector4(0, -1, 0, -foot));
            }

            for (var vertex = shape.First; vertex < shape.End; vertex++)
            {
                var point = positions[vertex];
                foreach (var plane in planes)
                {
                    if (plane.X * point.X + plane.Y * point.Y + plane.Z * point.Z - plane.W > Flatness)
                    {
                        return null;
                    }
                }
            }

            return new Solid([.. planes], box);
        }

        private static (long, long, long) Key(Vector3 point) =>
            ((long)MathF.Round(point.X / Weld), (long)MathF.Round(point.Y / Weld), (long)MathF.Round(point.Z / Weld));
    }
}
