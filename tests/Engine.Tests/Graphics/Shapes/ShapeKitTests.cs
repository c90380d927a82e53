/*
 * Builds small solids with ShapeBuilder and checks the resulting triangles: sealed surfaces,
 * outward normals, triangle counts, hidden faces, shading, jitter and merging. Two tables of named
 * build actions feed the theories: solids in ClosedShapes must hide what they enclose, those in
 * Uneven must hide nothing. A shape call returns the part it added, whose First and Count let a
 * test read its vertices back from the builder. The hiding tests instead compare triangle counts
 * taken while building with the count of the mesh from ToMesh, which has the enclosed faces left
 * out.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Engine.Tests.Graphics.Shapes;

public sealed class ShapeKitTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    // Each makes a closed convex shape around the origin.
    private static readonly Dictionary<string, Action<ShapeBuilder>> ClosedShapes = new()
    {
        ["box"] = builder => builder.BevelledBox(Vector3.Zero, new Vector3(2, 1, 3), bevel: 0.2f, Grey),
        ["sharp box"] = builder => builder.BevelledBox(Vector3.Zero, new Vector3(2, 1, 3), bevel: 0, Grey),
        ["ball"] = builder => builder.Ball(Vector3.Zero, new Vector3(1, 2, 1), Grey, detail: 2),
        ["cone"] = builder => builder.Lathe([new(1, -1), new(0, 1)], segments: 7, Grey),
        ["barrel"] = builder => builder.Lathe([new(0.8f, -1), new(1, 0), new(0.8f, 1)], segments: 8, Grey),
        ["pillar"] = builder => builder.Loft(Outlines.Regular(sides: 5, radius: 1),
            [new LoftRing(height: -1, scale: 1), new LoftRing(height: 0, scale: 1.2f, twist: 20),
                new LoftRing(height: 1, scale: 0.5f, twist: 40)], Grey),
        ["spire"] = builder => builder.Loft([.. Outlines.Regular(sides: 4, radius: 1).Reverse()],
            [new LoftRing(height: -1, scale: 0), new LoftRing(height: 0, scale: 1), new LoftRing(1, 0)], Grey),
        ["slab"] = builder => builder.Extrusion(
            Outlines.RoundedRectangle(new Vector2(4, 3), new Vector4(1, 0, 0.5f, 0), cornerSegments: 3),
            bottom: -0.5f, height: 1, Grey, bevel: 0.2f),
    };

    /// <summary>
    /// Theories receive just the name and look the action up again, so a new table entry runs
    /// through both closed-shape tests without further change.
    /// </summary>
    public static TheoryData<string> ClosedShapeNames => [.. ClosedShapes.Keys];

    [Theory]
    [MemberData(nameof(ClosedShapeNames))]
    public void Closed_shapes_are_sealed_and_face_outwards(string shape)
    {
        var builder = new ShapeBuilder { Grading = Grading.None };
        ClosedShapes[shape](builder);
        var mesh = builder.ToMesh(shape);

        // Counts each directed edge by its rounded end points, because triangles that meet need
        // not share vertex indices.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var volume = 0f;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = (
                mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            var normal = mesh.Normals[mesh.Indices[i]];
            // The shape surrounds the origin and is convex, so an outward normal has a positive
            // dot product with the triangle's centre. Triangles without area have no direction, so
            // a zero normal passes.
            Assert.True(normal == Vector3.Zero || Vector3.Dot(normal, (a + b + c) / 3) > 0, $"{shape} face {i / 3}");
            Assert.True(normal.IsNear(ShapeBuilder.FaceNormal(a, b, c)));
            // Sums the tetrahedra between the origin and each triangle. The cross product's length
            // is twice the area and the dot product is the height, so area times height over 3
            // becomes a division by 6: a triangle of area 0.5 at distance 1 adds 1/6.
            volume += Vector3.Dot(normal, a) * Vector3.Cross(b - a, c - a).Length() / 6;
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                edges[(Round(from), Round(to))] = edges.GetValueOrDefault((Round(from), Round(to))) + 1;
            }
        }

        Assert.True(volume > 0);
        // On a sealed surface the neighbour walks a shared edge the other way, so each direction
        // must occur as often as its reverse. A hole leaves an edge whose reverse counts 0, and a
        // flipped face leaves one direction counted twice.
        Assert.All(edges, edge => Assert.Equal(edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
    }

    [Theory]
    [InlineData(3, 2 * 3)]
    [InlineData(8, 2 * 8)]
    public void A_turned_profile_makes_two_triangles_a_side_for_each_step_closed_at_points(int segments, int expected)
    {
        var builder = new ShapeBuilder();

        // Both ends lie on the axis, so each of the two steps is a fan of one triangle a side: 3
        // segments give 2 * 3 = 6.
        var spindle = builder.Lathe([new(0, 0), new(1, 1), new(0, 2)], segments, Grey);
        var drum = builder.Lathe([new(1, 0), new(1, 1)], segments, Grey);

        Assert.Equal(expected, spindle.TriangleCount);
        // The single step between two full rings takes two triangles a side, and each flat cap of
        // n corners takes n - 2. With 8 segments that is 16 + 12 = 28.
        Assert.Equal(2 * segments + 2 * (segments - 2), drum.TriangleCount);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 80)]
    [InlineData(2, 320)]
    public void Balls_and_boxes_have_the_faces_they_promise(int detail, int triangles)
    {
        var builder = new ShapeBuilder();

        // Each level of detail splits a triangle into four, so 20 becomes 80 and then 320.
        Assert.Equal(triangles, builder.Ball(Vector3.Zero, radius: 1, Grey, detail).TriangleCount);
        Assert.Equal(triangles, BallShape.TrianglesAt(detail));
        // Six faces and twelve edge strips of two triangles each, plus eight corner triangles: 12
        // + 24 + 8 = 44.
        Assert.Equal(44, builder.BevelledBox(Vector3.Zero, Vector3.One, bevel: 0.1f, Grey).TriangleCount);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0f)]
    public void A_box_open_below_keeps_every_face_that_looks_up_or_out_and_drops_the_rest(float bevel)
    {
        var builder = new ShapeBuilder();
        var box = builder.BevelledBox(Vector3.Zero, new Vector3(2, 1, 3), bevel, Grey, openBelow: true);

        // With a bevel the underside (2), its four edge strips (8) and its four corners (4) go,
        // which makes 14 and leaves 44 - 14 = 30. A sharp box loses just the two triangles of its
        // underside, 12 - 2 = 10.
        var expected = BevelledBoxShape.TrianglesFor(bevel) - (bevel > 0 ? 14 : 2);
        Assert.Equal(expected, box.TriangleCount);
        Assert.Equal(expected, BevelledBoxShape.TrianglesFor(bevel, openBelow: true));
        // Every side and edge strip still reaches down to the underside, so the box stands on its full foot.
        var normals = Enumerable.Range(box.First, box.Count).Select(builder.NormalAt).ToList();
        // The small tolerance admits upright sides whose normals are a rounding error below level.
        Assert.All(normals, normal => Assert.True(normal.Y > -0.01f));
        // A box of height 1 about the origin has its foot at -0.5. Sides that stopped where the
        // bevel began would end at -0.4 for a bevel of 0.1.
        Assert.Equal(-0.5f, Enumerable.Range(box.First, box.Count).Min(vertex => builder.PositionAt(vertex).Y));
    }

    [Theory]
    [MemberData(nameof(ClosedShapeNames))]
    public void A_closed_convex_shape_hides_only_what_lies_wholly_inside_it(string shape)
    {
        var builder = new ShapeBuilder { Grading = Grading.None };
        ClosedShapes[shape](builder);
        // Taken before the inner boxes are added, so it counts the enclosing shape alone.
        var outer = builder.TriangleCount;
        builder.BevelledBox(Vector3.Zero, new Vector3(0.2f), bevel: 0.05f, Grey);
        // A rod through the shape and out of both sides keeps every face, though most of it is inside.
        builder.BevelledBox(Vector3.Zero, new Vector3(0.2f, 0.2f, 8), bevel: 0, Grey);

        // The small box vanishes with its bevels, while the 12 triangles of the rod and the
        // enclosing shape's own remain.
        Assert.Equal(outer + 12, builder.ToMesh(shape).TriangleCount);
    }

    // Each leaves a shape about the origin, a unit or so across, that is not a closed and convex shape of its own,
    // and so hides nothing.
    private static readonly Dictionary<string, Action<ShapeBuilder>> Uneven = new()
    {
        ["jittered"] = builder => Jitter.Apply(builder, builder.Ball(Vector3.Zero, 1, Grey), amount: 0.3f, seed: 5),
        ["open at the top"] = builder => builder.Lathe([new(1, -1), new(1, 1)], segments: 8, Grey, capEnds: false),
        ["cut by a drop"] = builder => builder.Drop(builder.Ball(Vector3.Zero, 1, Grey), point => point.Y < -0.9f),
        ["laid face by face"] = builder =>
        {
            // A cube of loose quads, never finished as one shape.
            foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            {
                // Rotating the components of a unit axis gives the other two axes: X yields u = Y
                // and v = Z.
                var (u, v) = (new Vector3(axis.Z, axis.X, axis.Y), new Vector3(axis.Y, axis.Z, axis.X));
                foreach (var side in new[] { -1f, 1f })
                {
                    var middle = axis * side;
                    // The corners run in the same order on both sides of the cube, which would
                    // wind one of the two inwards. Passing middle, which points away from the
                    // origin, settles the facing.
                    builder.QuadFacing(middle - u - v, middle + u - v, middle + u + v, middle - u + v, middle, Grey);
                }
            }
        },
    };

    public static TheoryData<string> UnevenNames => [.. Uneven.Keys];

    [Theory]
    [MemberData(nameof(UnevenNames))]
    public void A_shape_that_is_open_uneven_or_grouped_hides_nothing(string shape)
    {
        var builder = new ShapeBuilder { Grading = Grading.None };
        Uneven[shape](builder);
        // Despite its name, this is the triangle count of the surrounding shape, read before the
        // small box goes in.
        var inside = builder.TriangleCount;
        builder.BevelledBox(new Vector3(0, 0.1f, 0), new Vector3(0.2f), bevel: 0, Grey);

        Assert.Equal(inside + 12, builder.ToMesh(shape).TriangleCount);
    }

    [Fact]
    public void A_box_open_below_hides_what_is_inside_it()
    {
        var builder = new ShapeBuilder { Grading = Grading.None };
        var box = builder.BevelledBox(Vector3.Zero, new Vector3(2), bevel: 0.2f, Grey, openBelow: true);
        builder.BevelledBox(new Vector3(0, 0.1f, 0), new Vector3(0.2f), bevel: 0, Grey);

        // Equal counts mean that the 12 triangles of the small box are gone, although the outer
        // box has no underside.
        Assert.Equal(box.TriangleCount, builder.ToMesh("box").TriangleCount);
    }

    [Fact]
    public void A_face_resting_on_a_shape_stays()
    {
        var builder = new ShapeBuilder { Grading = Grading.None };
        builder.BevelledBox(Vector3.Zero, new Vector3(2, 1, 2), bevel: 0, Grey);
        // The small box stands on the big one's top, its underside lying in the top's plane.
        builder.BevelledBox(new Vector3(0, 0.75f, 0), new Vector3(0.5f), bevel: 0, Grey);

        // The big box's top is at 1 / 2 = 0.5 and the small one's underside at 0.75 - 0.25 = 0.5.
        // Touching the surface does not count as being inside, so both keep their 12 triangles.
        Assert.Equal(24, builder.ToMesh("stack").TriangleCount);
    }

    [Fact]
    public void Dropping_hidden_faces_keeps_every_face_with_a_corner_in_view_and_only_from_the_latest_part()
    {
        var builder = new ShapeBuilder { Grading = Grading.None };
        var under = builder.Ball(Vector3.Zero, radius: 1, Grey);
        var ball = builder.Ball(new Vector3(0, 1, 0), radius: 1, Grey);
        // Copies the corners out now, three consecutive vertices a face. Drop rewrites the
        // builder's vertices, so a query left unevaluated would read the wrong ones later.
        var faces = Enumerable.Range(0, ball.TriangleCount)
            .Select(face => Enumerable.Range(0, 3).Select(corner => builder.PositionAt(ball.First + face * 3 + corner))
                .ToArray())
            .ToList();
        static bool Low(Vector3 point) => point.Y < 0.5f;

        var kept = builder.Drop(ball, Low);

        var expected = faces.Where(face => !face.All(Low)).ToList();
        // Makes sure that Low splits the ball, since dropping none or all of its faces would prove
        // little.
        Assert.InRange(expected.Count, 1, faces.Count - 1);
        Assert.Equal(expected.Count, kept.TriangleCount);
        // The shortened part must still end where the builder ends, with no leftover vertices
        // behind it.
        Assert.Equal(kept.End, builder.VertexCount);
        Assert.Equal(expected.SelectMany(face => face),
            Enumerable.Range(kept.First, kept.Count).Select(builder.PositionAt));
        // Faces can be dropped from the last part alone, and under has another part after it.
        Assert.Throws<InvalidOperationException>(() => builder.Drop(under, Low));
    }

    [Fact]
    public void Grading_darkens_the_foot_and_lightens_the_top_of_each_part_evenly()
    {
        var builder = new ShapeBuilder { Grading = new Grading(Foot: 0.5f, Top: 1.5f) };
        var low = builder.Lathe([new(1, 0), new(1, 1), new(0.5f, 3)], segments: 6, Grey);
        var high = builder.Ball(new Vector3(0, 10, 0), radius: 1, Grey);

        // The ball sits around height 10, so matching end colours show that grading runs over each
        // part's own height, not the height in the world.
        foreach (var part in new[] { low, high })
        {
            var byHeight = Enumerable.Range(part.First, part.Count)
                .Select(vertex => (builder.PositionAt(vertex).Y, builder.ColorAt(vertex).G))
                .OrderBy(pair => pair.Y).ToList();
            // Grey's 0.5 times the foot factor 0.5 is 0.25, and times the top factor 1.5 is 0.75.
            Assert.Equal(0.25f, byHeight[0].G, precision: 4);
            Assert.Equal(0.75f, byHeight[^1].G, precision: 4);
            Assert.All(byHeight.Zip(byHeight.Skip(1)), pair => Assert.True(pair.Second.G >= pair.First.G - 1e-6f));
        }
    }

    [Fact]
    public void Jitter_is_the_same_for_a_seed_differs_between_seeds_and_opens_no_cracks()
    {
        // Starts from a fresh builder on each call, so the seed is the one thing that differs
        // between rocks.
        Mesh Rock(long seed)
        {
            var builder = new ShapeBuilder();
            Jitter.Apply(builder, builder.Ball(Vector3.Zero, radius: 1, Grey), amount: 0.2f, seed);
            return builder.ToMesh("rock");
        }

        var (first, again, other) = (Rock(7), Rock(7), Rock(8));

        Assert.Equal(first.Positions, again.Positions);
        Assert.NotEqual(first.Positions, other.Positions);
        // Triangles that meet at a corner must move it together. If their copies drifted apart,
        // the number of distinct positions would change with the seed.
        Assert.Equal(Rock(0).Positions.Select(Round).Distinct().Count(),
            first.Positions.Select(Round).Distinct().Count());
        // The corners of a triangle share one normal, so faces stay flat after their corners have
        // moved.
        Assert.All(first.Normals.Chunk(3), face => Assert.Equal(face[0], face[2]));
    }

    [Fact]
    public void Zero_sizes_and_mirrors_give_numbers_and_keep_fronts()
    {
        var builder = new ShapeBuilder();
        // Flattens the box to a point, which leaves triangles with no area to take a normal from.
        builder.Push(Vector3.Zero, scale: Vector3.Zero).BevelledBox(Vector3.Zero, Vector3.One, 0.1f, Grey);
        builder.Pop().Loft(Outlines.Regular(sides: 3, radius: 0), [new LoftRing(0, 0), new LoftRing(1, 0)], Grey);
        builder.Push(Vector3.Zero, scale: new Vector3(-1, 1, 1));
        var mirrored = builder.Ball(new Vector3(3, 0, 0), radius: 1, Grey);

        var mesh = builder.ToMesh("odd");

        // A NaN in one component carries through the sum, so a single test covers all three.
        Assert.All(mesh.Normals, normal => Assert.False(float.IsNaN(normal.X + normal.Y + normal.Z)));
        // The mirror moves the ball's centre from x = 3 to -3, so outwards is measured from there.
        // Mirroring also reverses the winding, which would turn the normals inwards if left
        // uncorrected.
        Assert.All(Enumerable.Range(mirrored.First, mirrored.Count), vertex =>
            Assert.True(Vector3.Dot(builder.NormalAt(vertex), builder.PositionAt(vertex) - new Vector3(-3, 0, 0)) > 0));
    }

    [Fact]
    public void Merging_places_each_mesh_and_keeps_its_faces()
    {
        var builder = new ShapeBuilder();
        builder.BevelledBox(Vector3.Zero, Vector3.One, bevel: 0, Grey);
        var box = builder.ToMesh("box");

        var merged = Merge.Meshes("two", [(box, Matrix4x4.Identity), (box, Matrix4x4.CreateTranslation(5, 0, 0))]);

        Assert.Equal(2 * box.TriangleCount, merged.TriangleCount);
        // The unit box spans -0.5 to 0.5 and its shifted copy reaches 5 + 0.5 = 5.5 in X.
        Assert.Equal(new Bounds(new Vector3(-0.5f), new Vector3(5.5f, 0.5f, 0.5f)), merged.Bounds);
    }

    /// <summary>
    /// Rounds to three decimals, so that corners reached through different calculations compare
    /// equal as keys.
    /// </summary>
    private static Vector3 Round(Vector3 point) =>
        new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3), MathF.Round(point.Z, 3));
}
