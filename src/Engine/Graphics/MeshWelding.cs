namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Shares the corners of a mesh that are alike in every attribute. Shapes are built a triangle at a time, so the two
/// triangles of a flat quad, or the squares of a grid, repeat their corners; the card shades each vertex it is
/// given, and shades a shared one once.
/// </summary>
public static class MeshWelding
{
    /// <summary>
    /// Rewrites the mesh with one vertex for each set of corners that match in position, normal, colour and uv,
    /// keeping the first one's place in the order, and its triangles as they were. A mesh that draws fewer indices
    /// than it holds is a pooled buffer refilled each frame, and one with an attribute for only some vertices leans
    /// on the order of the rest; both are left alone.
    /// </summary>
    public static void Weld(this Mesh mesh)
    {
        var count = mesh.VertexCount;
        if (mesh.IndexCount != mesh.Indices.Length || count == 0 || Partial(mesh.Normals.Length, count)
            || Partial(mesh.Colors.Length, count) || Partial(mesh.Uvs.Length, count))
        {
            return;
        }

        var (hasNormals, hasColors, hasUvs) =
            (mesh.Normals.Length == count, mesh.Colors.Length == count, mesh.Uvs.Length == count);
        var slots = new Dictionary<Corner, int>(count);
        var remap = new int[count];
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var corner = new Corner(
                mesh.Positions[i], hasNormals ? mesh.Normals[i] : default, hasColors ? mesh.Colors[i] : default,
                hasUvs ? mesh.Uvs[i] : default);
            if (!slots.TryGetValue(corner, out var slot))
            {
                slot = kept++;
                slots.Add(corner, slot);
                mesh.Positions[slot] = corner.Position;
                if (hasNormals)
                {
                    mesh.Normals[slot] = corner.Normal;
                }

                if (hasColors)
                {
                    mesh.Colors[slot] = corner.Color;
                }

                if (hasUvs)
                {
                    mesh.Uvs[slot] = corner.Uv;
                }
            }

            remap[i] = slot;
        }

        if (kept == count)
        {
            return;
        }

        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            mesh.Indices[i] = remap[mesh.Indices[i]];
        }

        mesh.Positions = mesh.Positions[..kept];
        mesh.Normals = hasNormals ? mesh.Normals[..kept] : mesh.Normals;
        mesh.Colors = hasColors ? mesh.Colors[..kept] : mesh.Colors;
        mesh.Uvs = hasUvs ? mesh.Uvs[..kept] : mesh.Uvs;
        mesh.Changed();
    }

    private static bool Partial(int length, int count) => length != 0 && length != count;

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Color32 Color, Vector2 Uv);
}
