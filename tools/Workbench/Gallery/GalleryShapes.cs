using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Plain test geometry for the renderer's own sheet and bench: graded boxes, ground slabs and a sea.</summary>
internal static class GalleryShapes
{
    /// <summary>A box standing on its base centre, darker at its foot and lighter at its top.</summary>
    public static Mesh Box(string name, Vector3 size, Color foot, Color top)
    {
        var builder = new MeshBuilder(name);
        var half = size / 2;
        var center = new Vector3(0, half.Y, 0);
        builder.Box(center, half, foot, top);
        return builder.Build();
    }

    /// <summary>
    /// A square of sea at height <paramref name="level"/> around a rectangular coast, its colour's alpha carrying
    /// the distance from the coast as the sea shader reads it.
    /// </summary>
    public static Mesh Sea(Rect coast, float extent, float step, float level, float reach)
    {
        var cells = Maths.Ceiling(2 * extent / step);
        var mesh = new Mesh("sea")
        {
            Positions = new Vector3[(cells + 1) * (cells + 1)],
            Normals = new Vector3[(cells + 1) * (cells + 1)],
            Colors = new Color32[(cells + 1) * (cells + 1)],
            Indices = new int[cells * cells * 6],
        };

        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
            {
                var point = new Vector2(-extent + column * step, -extent + row * step);
                var outside = Vector2.Max(Vector2.Max(coast.Min - point, point - coast.Max), Vector2.Zero).Length();
                var vertex = row * (cells + 1) + column;
                mesh.Positions[vertex] = new Vector3(point.X, level, point.Y);
                mesh.Normals[vertex] = Vector3.Up;
                var coastDistance = (byte)MathF.Round(Maths.Clamp01(outside / reach) * 255);
                mesh.Colors[vertex] = new Color32(255, 255, 255, coastDistance);
            }
        }

        var index = 0;
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                var a = row * (cells + 1) + column;
                var b = a + 1;
                var c = a + cells + 2;
                var d = a + cells + 1;
                foreach (var corner in (ReadOnlySpan<int>)[a, b, c, a, c, d])
                {
                    mesh.Indices[index++] = corner;
                }
            }
        }

        mesh.Changed();
        return mesh;
    }

    /// <summary>An interface rectangle in canvas units from the origin, graded from bottom to top.</summary>
    public static Mesh Panel(Vector2 size, Color bottom, Color top)
    {
        var mesh = new Mesh("panel")
        {
            Positions = [Vector3.Zero, new(size.X, 0, 0), new(size.X, size.Y, 0), new(0, size.Y, 0)],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
            Colors = [bottom, bottom, top, top],
            Uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        mesh.Changed();
        return mesh;
    }

    /// <summary>An upright quad facing -z, centred on the origin, for showing a texture in the world.</summary>
    public static Mesh Screen(Vector2 size)
    {
        var half = size / 2;
        var mesh = new Mesh("screen")
        {
            Positions =
            [
                new(-half.X, -half.Y, 0), new(half.X, -half.Y, 0), new(half.X, half.Y, 0), new(-half.X, half.Y, 0),
            ],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        mesh.Changed();
        return mesh;
    }
}
