/*
 * Bakes the shown sources into one mesh in the combiner's own space. Merge first counts vertices
 * and indices to size the arrays, then Append copies each source in, moving two shared write
 * positions along. Combine records the sources beforehand and calls Apply afterwards to show the
 * result. A merge with an id also goes into the shared cache, with its material and flags.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Game.Resources.Emitters;

// Building a merged mesh from the shown sources.
public sealed partial class RuntimeMeshCombiner
{
    private void Merge(string id)
    {
        var flags = new bool[_sources.Count];
        var (vertices, indices) = (0, 0);
        Material? material = null;
        for (var i = 0; i < _sources.Count; i++)
        {
            var source = _sources[i];
            // True leaves the source out of the merge. Both passes read this flag, so the arrays
            // sized here fit exactly what Append writes.
            flags[i] = !IsShown(source.Renderer.SceneObject);
            if (!flags[i])
            {
                vertices += source.Mesh.VertexCount;
                indices += source.Mesh.IndexCount;
                material ??= source.Material;
            }
        }

        var target = TargetMesh(id);
        target.Positions = new Vector3[vertices];
        target.Normals = new Vector3[vertices];
        target.Colors = new Color32[vertices];
        target.Uvs = [];
        target.Indices = new int[indices];
        Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal);
        var (vertex, index) = (0, 0);
        for (var i = 0; i < _sources.Count; i++)
        {
            var source = _sources[i];
            source.Renderer.Enabled = flags[i];
            if (!flags[i])
            {
                // Source space to world, then world to the combiner's space, so the merged mesh
                // moves with the combiner.
                var placement = source.Renderer.Transform.WorldMatrix * toLocal;
                Append(target, source.Mesh, placement, ref vertex, ref index);
            }
        }

        target.Changed(indices);
        _merged = target;
        // The first shown source's material serves the whole mesh; with none shown, the renderer's
        // current one is kept.
        _originalMaterial = material ?? Renderer.Material;
        if (string.IsNullOrEmpty(id))
        {
            return;
        }

        Cache[id] = new CacheData(target, _originalMaterial, flags);
    }

    private Mesh TargetMesh(string id)
    {
        if (!string.IsNullOrEmpty(id))
        {
            // The new mesh belongs to the cache, so the combiner's own is let go.
            _mesh = null;
            return new Mesh(id);
        }

        // Without an id nothing is cached, so later merges refill this same mesh.
        return _mesh ??= new Mesh($"{Name} merged");
    }

    private static void Append(Mesh target, Mesh source, Matrix4x4 placement, ref int vertex, ref int index)
    {
        var first = vertex;
        for (var i = 0; i < source.VertexCount; i++)
        {
            target.Positions[vertex] = Vector3.Transform(source.Positions[i], placement);
            var normal = i < source.Normals.Length ? source.Normals[i] : Vector3.UnitY;
            target.Normals[vertex] = Vector3.Normalize(Vector3.TransformNormal(normal, placement));
            target.Colors[vertex] = i < source.Colors.Length ? source.Colors[i] : new Color32(255, 255, 255, 255);
            vertex++;
        }

        for (var i = 0; i < source.IndexCount; i++)
        {
            // Indices shift past the vertices already written: after a source of 4 vertices, the
            // next one's index 2 becomes 6.
            target.Indices[index++] = first + source.Indices[i];
        }
    }

    /// <summary>Whether the object and all above it up to the root are switched on, in a scene or not.</summary>
    private bool IsShown(SceneObject source)
    {
        for (var at = source; at is not null; at = at.Parent)
        {
            if (!at.Active)
            {
                return false;
            }

            // The root's own switch counts, but nothing above it does.
            if (at == MeshFiltersRoot)
            {
                return true;
            }
        }

        return true;
    }
}
