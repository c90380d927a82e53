/*
 * Turns the first ParticleCount entries of _particles into vertices and triangles, at the end of
 * each simulated step and when the emitter is cleared. BuildMesh picks the matrix that leads into
 * the object's space, then has WriteQuads or WriteChunks fill the arrays of _mesh, and Finish
 * tells the renderer how much of them is in use. Neither writer checks for room: EnsureCapacity
 * must have sized the arrays for the present ParticleMesh beforehand.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Particles;

// Writing the live particles into the mesh.
public sealed partial class ParticleEmitter
{
    private static readonly Vector2[] QuadCorners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
    private static readonly Vector2[] QuadUvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private void BuildMesh()
    {
        // The mesh is drawn at the object's place: world particles are taken into its space. Under a scale of zero
        // there is no way back, and nothing to see either.
        var isDrawable = Matrix4x4.Invert(Transform.WorldMatrix, out var fromWorld);
        var toMesh = Space == ParticleSpace.Local ? Matrix4x4.Identity : fromWorld;
        var count = isDrawable ? ParticleCount : 0;
        if (ParticleMesh is { } shape)
        {
            WriteChunks(shape, count, toMesh);
            _mesh.Finish(count * shape.VertexCount, count * shape.IndexCount);
        }
        else
        {
            WriteQuads(count, toMesh, fromWorld);
            _mesh.Finish(count * 4, count * 6);
        }
    }

    /// <summary>
    /// Needs fromWorld besides toMesh because the camera's axes are in world space even when the
    /// particles are local and toMesh is the identity.
    /// </summary>
    private void WriteQuads(int count, in Matrix4x4 toMesh, in Matrix4x4 fromWorld)
    {
        if (count == 0)
        {
            return;
        }

        var (right, up, forward, _) = Viewer.Basis();
        // Left unnormalised on purpose: the inverse carries the object's scale, which the draw at
        // the object's place cancels, so a quad keeps its size in world units.
        right = Vector3.TransformNormal(right, fromWorld);
        up = Vector3.TransformNormal(up, fromWorld);
        var normal = Vector3.TransformNormal(-forward, fromWorld).Normalized;

        var positions = _mesh.Positions;
        var indices = _mesh.Indices;
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref _particles[i];
            var life = particle.Life;
            // The corners lie at -1 and 1, so half the size is the right factor: a size of 0.2
            // puts the edges 0.1 either side of the centre.
            var half = 0.5f * particle.Size * SizeOverLife.At(life);
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.ToRadians);
            // Turns the quad within the camera's plane: at 90 degrees, across becomes up and along
            // becomes minus right.
            var across = (cos * right + sin * up) * half;
            var along = (cos * up - sin * right) * half;
            var center = Vector3.Transform(particle.Position, toMesh);
            Color32 color = particle.Color * ColorOverLife.At(life);

            var first = 4 * i;
            for (var corner = 0; corner < 4; corner++)
            {
                var offset = QuadCorners[corner];
                positions[first + corner] = center + offset.X * across + offset.Y * along;
                _mesh.Normals[first + corner] = normal;
                _mesh.Colors[first + corner] = color;
                _mesh.Uvs[first + corner] = QuadUvs[corner];
            }

            var index = 6 * i;
            // Two triangles share the diagonal from corner 0 to corner 2. For the second particle,
            // first is 4 and the six indices from slot 6 on are 4, 5, 6, 4, 6, 7.
            indices[index] = first;
            indices[index + 1] = first + 1;
            indices[index + 2] = first + 2;
            indices[index + 3] = first;
            indices[index + 4] = first + 2;
            indices[index + 5] = first + 3;
        }
    }

    private void WriteChunks(Mesh shape, int count, in Matrix4x4 toMesh)
    {
        var vertices = shape.VertexCount;
        var shapeIndices = shape.IndexCount;
        // A shape may lack any of these arrays; one whose length differs from the vertex count is
        // passed over for a default, so that the loop below can't read past its end.
        var hasColors = shape.Colors.Length == vertices;
        var hasNormals = shape.Normals.Length == vertices;
        var hasUvs = shape.Uvs.Length == vertices;
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref _particles[i];
            var life = particle.Life;
            var turn = Quaternion.About(particle.Axis, particle.Angle);
            var scale = particle.Size * SizeOverLife.At(life);
            // Applied from left to right: scaled and turned about the shape's own origin first,
            // then moved into place. Moving earlier would scale and swing the position too.
            var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateTranslation(particle.Position) * toMesh;
            var color = particle.Color * ColorOverLife.At(life);

            var first = vertices * i;
            for (var v = 0; v < vertices; v++)
            {
                _mesh.Positions[first + v] = Vector3.Transform(shape.Positions[v], pose);
                var normal = hasNormals ? shape.Normals[v] : Vector3.Up;
                _mesh.Normals[first + v] = Vector3.TransformNormal(normal, pose).Normalized;
                _mesh.Colors[first + v] = hasColors ? (Color32)(color * shape.Colors[v]) : (Color32)color;
                _mesh.Uvs[first + v] = hasUvs ? shape.Uvs[v] : default;
            }

            var index = shapeIndices * i;
            for (var k = 0; k < shapeIndices; k++)
            {
                // The shape's indices count from its own first vertex, so each copy shifts them:
                // with 24 vertices, the third particle's start at 48.
                _mesh.Indices[index + k] = first + shape.Indices[k];
            }
        }
    }

}
