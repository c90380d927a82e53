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
        // The triangles go in runs: each shape's, and any between them that no shape holds. A shape can hide only
        // the runs whose boxes reach into its own, and most shapes hold no corner of another: whether such a one is
        // closed and convex need never be asked. A model is built at every load of the island, so this matters.
        var runs = new List<(Part Run, Bounds Box)>(shapes.Count + 1);
        var end = 0;
        foreach (var shape in shapes.OrderBy(shape => shape.First))
        {
            AddRun(runs, positions, new Part(end, Math.Max(0, shape.First - end)));
            AddRun(runs, positions, shape);
            end = Math.Max(end, shape.End);
        }

        AddRun(runs, positions, new Part(end, positions.Count - end));
        var hidden = new bool[positions.Count / 3];
        for (var i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            if (shape.Count == 0)
            {
                continue;
            }

            var box = BoxOf(positions, shape);
            Solid? solid = null;
            var asked = false;
            foreach (var (run, around) in runs)
            {
                if (run == shape || !Reaches(around, box))
                {
                    continue;
                }

                for (var vertex = run.First - (run.First % 3); vertex + 2 < run.End; vertex += 3)
                {
                    var (a, b, c) = (positions[vertex], positions[vertex + 1], positions[vertex + 2]);
                    if (hidden[vertex / 3] || !Inside(box, a) || !Inside(box, b) || !Inside(box, c))
                    {
                        continue;
                    }

                    if (!asked)
                    {
                        (solid, asked) = (Solid.Of(positions, shape), true);
                    }

                    if (solid is null)
                    {
                        break;
                    }

                    hidden[vertex / 3] = solid.Holds(a) && solid.Holds(b) && solid.Holds(c);
                }

                if (asked && solid is null)
                {
                    break;
                }
            }
        }

        var kept = new List<int>(positions.Count / 3);
        for (var triangle = 0; triangle < hidden.Length; triangle++)
        {
            if (!hidden[triangle])
            {
                kept.Add(triangle * 3);
            }
        }

        return kept;
    }

    private static void AddRun(List<(Part, Bounds)> runs, IReadOnlyList<Vector3> positions, Part run)
    {
        if (run.Count > 0)
        {
            runs.Add((run, BoxOf(positions, run)));
        }
    }

    private static Bounds BoxOf(IReadOnlyList<Vector3> positions, Part run)
    {
        var box = new Bounds(positions[run.First], positions[run.First]);
        for (var vertex = run.First + 1; vertex < run.End; vertex++)
        {
            box = box.Including(positions[vertex]);
        }

        return box;
    }

    /// <summary>Whether one box reaches into the inside of another.</summary>
    private static bool Reaches(in Bounds box, in Bounds into) =>
        box.Min.X < into.Max.X && box.Max.X > into.Min.X && box.Min.Y < into.Max.Y && box.Max.Y > into.Min.Y
        && box.Min.Z < into.Max.Z && box.Max.Z > into.Min.Z;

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
            // Each edge, by its two corners, with the first face met along it and how many faces share it.
            var edges = new Dictionary<((long, long, long), (long, long, long)), (int Face, int Faces)>();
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

                var plane = new Vector4(normal, Vector3.Dot(normal, a));
                planes.Add(plane);
                for (var side = 0; side < 3; side++)
                {
                    var (p, q) = (Key(positions[vertex + side]), Key(positions[vertex + ((side + 1) % 3)]));
                    var edge = p.CompareTo(q) < 0 ? (p, q) : (q, p);
                    if (!edges.TryGetValue(edge, out var met))
                    {
                        edges[edge] = (vertex, 1);
                        continue;
                    }

                    // A closed surface that bends outwards at every edge is convex as a whole: each face's far
                    // corners lie behind the face across the edge, and that face's behind this one.
                    if (met.Faces > 1 || Beyond(plane, positions, met.Face) || Beyond(Plane(positions, met.Face), positions, vertex))
                    {
                        return null;
                    }

                    edges[edge] = (met.Face, 2);
                }
            }

            if (planes.Count < 4)
            {
                return null;
            }

            // A shape left open below, such as a box built to stand on the ground, is closed by the level of its
            // foot: what lies inside it could be seen only from underneath, where no camera ever is.
            var foot = box.Min.Y;
            var level = (long)MathF.Round(foot / Weld);
            var openBelow = false;
            foreach (var (edge, met) in edges)
            {
                if (met.Faces == 1)
                {
                    if (Math.Abs(edge.Item1.Item2 - level) > 10 || Math.Abs(edge.Item2.Item2 - level) > 10)
                    {
                        return null;
                    }

                    openBelow = true;
                }
            }

            if (openBelow)
            {
                planes.Add(new Vector4(0, -1, 0, -foot));
            }

            return new Solid([.. planes], box);
        }

        private static Vector4 Plane(IReadOnlyList<Vector3> positions, int face)
        {
            var normal = ShapeBuilder.FaceNormal(positions[face], positions[face + 1], positions[face + 2]);
            return new Vector4(normal, Vector3.Dot(normal, positions[face]));
        }

        /// <summary>Whether a corner of a face stands out in front of a plane, past the rounding allowed.</summary>
        private static bool Beyond(Vector4 plane, IReadOnlyList<Vector3> positions, int face)
        {
            for (var corner = face; corner < face + 3; corner++)
            {
                var point = positions[corner];
                if (plane.X * point.X + plane.Y * point.Y + plane.Z * point.Z - plane.W > Flatness)
                {
                    return true;
                }
            }

            return false;
        }

        private static (long, long, long) Key(Vector3 point) =>
            ((long)MathF.Round(point.X / Weld), (long)MathF.Round(point.Y / Weld), (long)MathF.Round(point.Z / Weld));
    }
}
