using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Resources;

/// <summary>The few made-up shapes that several pickups share: logs, flat fins, ground-hugging fans and lumps.</summary>
internal static class Carving
{
    /// <summary>
    /// A log lying along x on the ground, its bark graded and both ends showing a pale core round a darker heart. A
    /// log is a few pixels long in the world, so each end is one flat face with the heart laid just over it: a
    /// bevelled rim there would never show, and a bark that does not bulge is one band.
    /// </summary>
    public static void Log(ShapeBuilder builder, Vector3 foot, float radius, float length, int sides, Color bark,
        Color core, float bulge = 1.05f)
    {
        builder.Push(foot + new Vector3(0, radius, 0), Sculpt.Turn(z: 90));
        List<Vector2> profile = bulge == 1
            ? [new(radius, -length / 2), new(radius, length / 2)]
            : [new(radius, -length / 2), new(radius * bulge, 0), new(radius, length / 2)];
        builder.Lathe(profile, sides, bark, capEnds: false);
        foreach (var end in new[] { -1f, 1f })
        {
            builder.Push(new Vector3(0, end * length / 2, 0), Sculpt.Turn(z: end > 0 ? 0 : 180));
            Disc(builder, radius, height: 0, sides, core);
            Disc(builder, radius * 0.45f, height: 0.004f, sides, core.Shaded(0.85f));
            builder.Pop();
        }

        builder.Pop();
    }

    /// <summary>
    /// A convex outline in the xy plane raised into a slab <paramref name="depth"/> thick along z, for fins, tails,
    /// leaves and blades; each face is turned away from the slab's middle.
    /// </summary>
    public static Part Slab(ShapeBuilder builder, IReadOnlyList<Vector2> outline, float depth, Color color)
    {
        var start = builder.VertexCount;
        var middle = outline.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / outline.Count;
        var (front, back) = (depth / 2, -depth / 2);
        builder.PolygonFacing([.. outline.Select(corner => At(corner, front))], Vector3.UnitZ, color);
        builder.PolygonFacing([.. outline.Select(corner => At(corner, back))], -Vector3.UnitZ, color);

        for (var i = 0; i < outline.Count; i++)
        {
            var (here, next) = (outline[i], outline[(i + 1) % outline.Count]);
            var outward = new Vector3((here + next) / 2 - middle, 0);
            builder.QuadFacing(At(here, back), At(next, back), At(next, front), At(here, front), outward, color);
        }

        return builder.Finish(start);
    }

    /// <summary>
    /// A low shape that hugs the ground: a rim of points, each at its own height, roofed by a fan from a peak and
    /// walled down to y = 0. The rim must wind once around the peak, as a star's or a shell's does.
    /// </summary>
    public static Part Fan(ShapeBuilder builder, IReadOnlyList<Vector3> rim, Vector3 peak, Color color)
    {
        var start = builder.VertexCount;
        var ground = peak with { Y = 0 };
        for (var i = 0; i < rim.Count; i++)
        {
            var (here, next) = (rim[i], rim[(i + 1) % rim.Count]);
            builder.TriangleFacing(peak, here, next, Vector3.UnitY, color);
            var outward = ((here + next) / 2 - ground).Flat;
            builder.QuadFacing(here, next, next with { Y = 0 }, here with { Y = 0 }, outward, color);
            builder.TriangleFacing(ground, here with { Y = 0 }, next with { Y = 0 }, -Vector3.UnitY, color);
        }

        return builder.Finish(start);
    }

    /// <summary>A jittered ball painted from one colour at its foot to another at its top: rocks, nuggets, crumbs.</summary>
    public static Part Lump(ShapeBuilder builder, Vector3 centre, Vector3 radii, Color foot, Color top, long seed,
        int detail = 0, float roughness = 0.16f)
    {
        var lump = builder.Ball(centre, radii, top, detail);
        Jitter.Apply(builder, lump, radii * roughness, seed);
        Grading.Blend(builder, lump, foot, top);
        return lump;
    }

    /// <summary>Presses whatever of a part lies below the ground up onto it, so that round things sit flat.</summary>
    public static void Flatten(ShapeBuilder builder, Part part, float floor = 0)
    {
        for (var vertex = part.First; vertex < part.End; vertex++)
        {
            var position = builder.PositionAt(vertex);
            builder.SetPosition(vertex, position with { Y = MathF.Max(position.Y, floor) });
        }

        builder.Renormal(part);
    }

    /// <summary>
    /// Leaves out the faces of the latest part that lie wholly at or under the ground, as the flat foot of a rock
    /// pressed onto it or the buried half of a stone: nobody sees them, yet each costs its triangle in every pass.
    /// </summary>
    public static Part Bury(ShapeBuilder builder, Part part, float ground = 0) =>
        builder.Drop(part, position => position.Y <= ground + 1e-4f);

    /// <summary>
    /// Whether a corner lies deep inside a jittered lump, as the side of a stone that leans into a bigger one: deep
    /// enough in that the lump's facets and jitter still cover it.
    /// </summary>
    public static bool Inside(Vector3 position, (Vector3 Centre, Vector3 Radii) lump)
    {
        const float Depth = 0.85f;
        return ((position - lump.Centre) / lump.Radii).LengthSquared() < Depth * Depth;
    }

    /// <summary>A small eye on the side of a head: a white ball with a dark pupil, looking out along z.</summary>
    public static void Eye(ShapeBuilder builder, Vector3 at, float radius, float side)
    {
        builder.Ball(at, new Vector3(radius, radius, radius * 0.5f), Palette.White, detail: 0);
        builder.Ball(at + new Vector3(radius * 0.15f, 0, side * radius * 0.4f),
            new Vector3(radius * 0.55f, radius * 0.6f, radius * 0.3f), Palette.Outline, detail: 0);
    }

    public static Vector2[] Points(params float[] coordinates) =>
        [.. Enumerable.Range(0, coordinates.Length / 2).Select(i => new Vector2(coordinates[2 * i], coordinates[2 * i + 1]))];

    // A flat face of a regular outline facing up, as a lathe's cap: a fan of two faces fewer than it has sides.
    private static void Disc(ShapeBuilder builder, float radius, float height, int sides, Color color)
    {
        var corners = Outlines.Regular(sides, radius);
        builder.PolygonFacing([.. corners.Select(corner => new Vector3(corner.X, height, corner.Y))], Vector3.UnitY,
            color);
    }

    private static Vector3 At(Vector2 corner, float z) => new(corner.X, corner.Y, z);
}
