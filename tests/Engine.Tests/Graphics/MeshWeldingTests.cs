/*
 * Checks that welding shares corners which agree in position, normal and colour, and leaves alone
 * meshes it cannot weld. The two Corners helpers list a shape's corners in triangle order, before
 * and after, so the lists match only if no triangle was lost or altered.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Engine.Tests.Graphics;

public sealed class MeshWeldingTests
{
    [Fact]
    public void Built_shapes_share_corners_alike_in_every_way_and_keep_their_triangles()
    {
        var builder = new ShapeBuilder { Grading = Grading.None };
        builder.Quad(new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), Color.White);
        builder.Quad(new(1, 0, 0), new(2, 0, 0), new(2, 1, 0), new(1, 1, 0), Color.Hex(0xFF0000));
        var corners = Corners(builder);

        var mesh = builder.ToMesh("two squares");

        // Each square's two triangles share their diagonal; the squares' shared edge differs in colour.
        Assert.Equal(8, mesh.VertexCount);
        Assert.Equal(corners, Corners(mesh));
    }

    [Fact]
    public void A_pooled_mesh_or_one_with_colours_for_only_some_corners_is_left_as_it_is()
    {
        // Two corners appear twice, so a weld would bring these 6 down to 4.
        Vector3[] corners = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 0, 0), new(1, 1, 0), new(0, 1, 0)];
        var pooled = new Mesh("pooled") { Positions = [.. corners], Indices = [0, 1, 2, 3, 4, 5, 0, 1, 2] };
        // Only the first 6 of the 9 indices are in use, which marks the mesh as pooled.
        pooled.Changed(indexCount: 6);
        var patchy = new Mesh("patchy") { Positions = [.. corners], Colors = [Color.White], Indices = [0, 1, 2, 3, 4, 5] };
        patchy.Changed();

        pooled.Weld();
        patchy.Weld();

        Assert.Equal(6, pooled.VertexCount);
        Assert.Equal(6, patchy.VertexCount);
    }

    private static List<(Vector3, Vector3, Color32)> Corners(ShapeBuilder builder) =>
        [.. Enumerable.Range(0, builder.VertexCount)
            .Select(i => (builder.PositionAt(i), builder.NormalAt(i), (Color32)builder.ColorAt(i)))];

    /// <summary>
    /// Going through the indices undoes the sharing, giving one entry per triangle corner as the
    /// builder has.
    /// </summary>
    private static List<(Vector3, Vector3, Color32)> Corners(Mesh mesh) =>
        [.. mesh.Indices.Select(i => (mesh.Positions[i], mesh.Normals[i], mesh.Colors[i]))];
}
