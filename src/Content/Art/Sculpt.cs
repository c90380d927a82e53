using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// What the models have in common: a mesh is built once per name and shared by every object that shows it, and
/// an object is a mesh under the shared material.
/// </summary>
public static class Sculpt
{
    private static readonly Dictionary<string, Mesh> Built = [];

    static Sculpt() => Statics.OnReset(Built.Clear);

    /// <summary>The mesh of this name, made by <paramref name="shape"/> the first time it is asked for.</summary>
    public static Mesh Mesh(string name, Action<ShapeBuilder> shape)
    {
        if (!Built.TryGetValue(name, out var mesh))
        {
            var builder = new ShapeBuilder();
            shape(builder);
            mesh = builder.ToMesh(name);
            Built.Add(name, mesh);
        }

        return mesh;
    }

    /// <summary>An object that draws a mesh, in the world's material unless told otherwise.</summary>
    /// <param name="isStatic">Whether it never moves, so that it may be merged with its neighbours.</param>
    /// <param name="sway">How much the wind sways it, more the higher above its foot (see
    /// <see cref="ShaderValues.Wave"/>). A swaying object is drawn on its own, instanced with its copies, rather
    /// than merged, as the sway is worked out on the card.</param>
    public static SceneObject Object(string name, Mesh mesh, bool isStatic = true, Material? material = null,
        float sway = 0) => new SceneObject(name).With(new ModelRenderer(mesh, material ?? ArtMaterials.Lit)
        {
            IsStatic = isStatic,
            Values = ShaderValues.None with { Wave = sway },
        });

    /// <summary>A child that draws a mesh at a local place, as a part that an animator can move.</summary>
    public static SceneObject Part(SceneObject parent, string name, Vector3 position, Mesh mesh)
    {
        var part = parent.AddChild(name, position);
        part.Add(new ModelRenderer(mesh, ArtMaterials.Lit));
        return part;
    }

    /// <summary>Copies a finished mesh into a new one where the builder's transform puts it, keeping its facets, so
    /// that a model can carry another at any size.</summary>
    public static void Stamp(ShapeBuilder builder, Mesh mesh)
    {
        var (points, indices, colors) = (mesh.Positions, mesh.Indices, mesh.Colors);
        for (var corner = 0; corner + 2 < mesh.IndexCount; corner += 3)
        {
            builder.Triangle(points[indices[corner]], points[indices[corner + 1]], points[indices[corner + 2]],
                colors[indices[corner]]);
        }
    }

    /// <summary>The box, in world axes, round every mesh a tree draws, hidden parts included.</summary>
    public static Bounds BoundsOf(SceneObject root)
    {
        Bounds? bounds = null;
        foreach (var renderer in root.FindAllBelow<ModelRenderer>(includeInactive: true))
        {
            var box = renderer.Mesh.Bounds.Transformed(renderer.Transform.WorldMatrix);
            bounds = bounds?.Including(box) ?? box;
        }

        return bounds ?? new Bounds(root.Transform.Position, root.Transform.Position);
    }

    /// <summary>
    /// A flat-fronted tablet facing +z with its corners cut off, and no back: an eye or a patch set into a face. From
    /// the front it has the outline of a bevelled box of that size and bevel, at half the faces turned to the camera.
    /// </summary>
    public static Part Inset(ShapeBuilder builder, Vector3 centre, Vector3 size, float cut, Color color)
    {
        builder.Push(centre, Turn(x: 90));
        var outline = Outlines.RoundedRectangle(new Vector2(size.X, size.Y), new Vector4(cut), cornerSegments: 1);
        var part = builder.Extrusion(outline, bottom: -size.Z / 2, height: size.Z, color, capBottom: false);
        builder.Pop();
        return part;
    }

    /// <summary>
    /// A flat rectangle facing +z, for what is painted on a face rather than stands out of it: the glint in an eye,
    /// the strokes of a smile. A box there would show its sides only as a sliver, at six times the faces. With its
    /// corners cut, it is an inset's outline at a quarter of the faces: a figure's eye, whose rim would be a sliver
    /// of its own dark colour.
    /// </summary>
    public static Part Patch(ShapeBuilder builder, Vector3 centre, Vector2 size, Color color, float cut = 0)
    {
        var start = builder.VertexCount;
        var outline = Outlines.RoundedRectangle(size, new Vector4(cut), cornerSegments: 1);
        builder.PolygonFacing([.. outline.Select(corner => centre + new Vector3(corner.X, corner.Y, 0))], Vector3.UnitZ,
            color);
        return builder.Finish(start);
    }

    /// <summary>
    /// A blushing cheek painted on a face, turned out a little to its side (-1 or 1) so that it follows the face's
    /// curve round, and up a little to the camera above: at a face's size on screen a raised blush reads no rounder
    /// than a flat one.
    /// </summary>
    public static void Cheek(ShapeBuilder builder, Vector3 centre, float side, Vector2 size, float turn = 22)
    {
        builder.Push(centre, Turn(x: -15, y: side * turn));
        Patch(builder, Vector3.Zero, size, Palette.Blush);
        builder.Pop();
    }

    /// <summary>
    /// The bare forearm between a sleeve and a fist, hanging down the y axis: six-sided and open at both ends, which
    /// the sleeve and the fist cover, so that it reads as round at a third of a bevelled box's faces.
    /// </summary>
    public static Part Forearm(ShapeBuilder builder, float top, float bottom, float width, Color color)
    {
        var half = new Vector2(width * 0.56f, width * 0.58f);
        return builder.Loft(Round(sides: 6), [
            new LoftRing(new Vector3(0, bottom, 0), half), new LoftRing(new Vector3(0, top, 0), half),
        ], color, capEnds: false);
    }

    /// <summary>
    /// A bevelled box's sides standing up the y axis, its upright edges cut and its ends flat or left open: a
    /// figure's sleeve, trouser leg or boot, whose top and bottom meet other parts or never turn to the camera.
    /// From the side it reads as the bevelled box, at two thirds of the faces or fewer and without the corners, each
    /// a triangle too small to see.
    /// </summary>
    public static Part Limb(ShapeBuilder builder, Vector3 centre, Vector3 size, float cut, Color color,
        bool capBottom = true, bool capTop = true)
    {
        builder.Push(centre);
        var outline = Outlines.RoundedRectangle(new Vector2(size.X, size.Z), new Vector4(cut), cornerSegments: 1);
        var part = builder.Extrusion(outline, bottom: -size.Y / 2, height: size.Y, color, capBottom: capBottom,
            capTop: capTop);
        builder.Pop();
        return part;
    }

    /// <summary>A hexagonal or other regular section, for trunks, posts and stems.</summary>
    public static Vector2[] Round(int sides, float startAngle = 0) => Outlines.Regular(sides, radius: 1, startAngle);

    public static Quaternion Turn(float x = 0, float y = 0, float z = 0) => Quaternion.FromAngles(x, y, z);
}
