/*
 * Appends each mesh's vertices, moved by its transform, to shared lists in the order given, then
 * builds one mesh from them.
 */
namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>Joins meshes, each placed by its own transform, into one mesh that draws in one call.</summary>
public static class Merge
{
    public static Mesh Meshes(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Place)> parts)
    {
        var (positions, normals, colors, indices) = (new List<Vector3>(), new List<Vector3>(), new List<Color32>(),
            new List<int>());
        foreach (var (mesh, place) in parts)
        {
            // Taken before this mesh's positions go in: after a first mesh of 24 vertices, the
            // second's index 0 becomes 24.
            var offset = positions.Count;
            var mirrored = place.GetDeterminant() < 0;
            // The inverse transpose keeps normals square to their faces under uneven scaling; a
            // transform without an inverse is used as it is.
            var turnNormal = Matrix4x4.Invert(place, out var inverse) ? Matrix4x4.Transpose(inverse) : place;
            foreach (var position in mesh.Positions)
            {
                positions.Add(Vector3.Transform(position, place));
            }

            foreach (var normal in mesh.Normals)
            {
                normals.Add(Vector3.TransformNormal(normal, turnNormal).Normalized);
            }

            colors.AddRange(mesh.Colors);
            for (var i = 0; i + 2 < mesh.IndexCount; i += 3)
            {
                // Mirroring reverses the winding, so corners 0, 1, 2 go in as 0, 2, 1 to keep
                // fronts facing out.
                var (b, c) = mirrored ? (2, 1) : (1, 2);
                indices.AddRange(offset + mesh.Indices[i], offset + mesh.Indices[i + b], offset + mesh.Indices[i + c]);
            }
        }

        var merged = new Mesh(name)
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            Indices = [.. indices],
        };
        merged.Changed();
        return merged;
    }
}
