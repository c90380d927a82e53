using Quillmoor.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// The triangles of a pass's single draws that face the viewer, gathered into one index buffer before the pass is
/// drawn. The card would cull the others, but the software renderer shades their corners and sets them up first on
/// the drawing thread, at half the cost of one it draws: from above, some two in five faces of the island look away
/// from the camera, and as many from the sun. What sways or waves in the shader, is drawn from both sides, or repeats
/// in one instanced draw is left whole, for the card to cull.
/// </summary>
internal sealed class FacingIndices(GL gl) : IDisposable
{
    /// <summary>Fewer triangles than this are not worth the look through them.</summary>
    private const int MinTriangles = 24;

    /// <summary>How far behind a face the viewer may stand and still keep it: faces seen edge on are kept.</summary>
    private const float Tolerance = 1e-4f;

    private int[] _indices = new int[1 << 16];

    public uint Buffer { get; } = gl.GenBuffer();

    /// <summary>How many indices the pass has gathered.</summary>
    public int Count { get; private set; }

    public void Begin() => Count = 0;

    /// <summary>Whether a run of draws may be cut: one draw, culled from behind, whose corners the shader keeps.</summary>
    public static bool Cuttable(in DrawCall draw, int count) =>
        count == 1 && !draw.Material.TwoSided && (draw.Pose is not null || draw.Values.Wave == 0)
        && draw.Material.Shader is ShaderKind.Lit or ShaderKind.Unlit && draw.Mesh.IndexCount >= MinTriangles * 3;

    /// <summary>
    /// Gathers the triangles of a draw (in the sections named, or all) that face <paramref name="viewer"/>: a place
    /// (w = 1) for a camera with perspective, or the way back towards it (w = 0) for one that looks one way
    /// everywhere, in the world. Gives where they start in the buffer, or -1 where the draw is left whole.
    /// </summary>
    public int Cut(GpuMesh gpu, Mesh mesh, in DrawCall draw, Vector4 viewer, out int count)
    {
        if (draw.Pose is { } pose)
        {
            return CutFigure(gpu, mesh, pose, draw.Sections, viewer, out count);
        }

        count = 0;
        if (!Matrix4x4.Invert(draw.World, out var toLocal))
        {
            return -1;
        }

        var local = Vector4.Transform(viewer, toLocal);

        // A mirrored draw winds the other way on screen, and the card culls its other faces.
        if (draw.World.GetDeterminant() < 0)
        {
            local = -local;
        }

        var planes = gpu.PlanesFor(mesh);
        var first = Count;
        if (draw.Sections == 0 || mesh.Sections.Length == 0)
        {
            Gather(mesh.Indices, planes, 0, gpu.IndexCount, local);
        }
        else
        {
            var sections = mesh.Sections;
            for (var i = 0; i < sections.Length && i < Mesh.MaxSections; i++)
            {
                if ((draw.Sections & (1UL << i)) != 0)
                {
                    var start = sections[i].FirstIndex;
                    Gather(mesh.Indices, planes, start, Math.Min(start + sections[i].IndexCount, gpu.IndexCount), local);
                }
            }
        }

        count = Count - first;
        return first;
    }

    /// <summary>
    /// A figure's parts each move by their own matrix, so each shown part is looked through with the viewer brought
    /// into that part's own frame. A part that sways in the shader is kept whole.
    /// </summary>
    /// <param name="shown">The parts drawn, or 0 for all.</param>
    private int CutFigure(GpuMesh gpu, Mesh mesh, FigurePose pose, ulong shown, Vector4 viewer, out int count)
    {
        var planes = gpu.PlanesFor(mesh);
        var sections = mesh.Sections;
        var first = Count;
        var parts = Math.Min(Math.Min(sections.Length, pose.Count), Mesh.MaxSections);
        for (var i = 0; i < parts; i++)
        {
            if (shown != 0 && (shown & (1UL << i)) == 0)
            {
                continue;
            }

            var start = sections[i].FirstIndex;
            var end = Math.Min(start + sections[i].IndexCount, gpu.IndexCount);
            ref readonly var world = ref pose.Worlds[i];
            if (pose.Values[i].Wave != 0 || !Matrix4x4.Invert(world, out var toLocal))
            {
                Gather(mesh.Indices, planes, start, end, Vector4.Zero);
                continue;
            }

            var local = Vector4.Transform(viewer, toLocal);
            Gather(mesh.Indices, planes, start, end, world.GetDeterminant() < 0 ? -local : local);
        }

        count = Count - first;
        return first;
    }

    /// <summary>Sends the gathered indices to the card, in a fresh buffer, so that earlier draws need not finish.</summary>
    public unsafe void Upload()
    {
        if (Count == 0)
        {
            return;
        }

        // Not through the element target, which would rebind the indices of whichever vertex array is bound.
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Buffer);
        fixed (int* data = _indices)
        {
            gl.BufferData(BufferTargetARB.CopyWriteBuffer, (nuint)(Count * sizeof(int)), data,
                BufferUsageARB.StreamDraw);
        }
    }

    public void Dispose() => gl.DeleteBuffer(Buffer);

    private void Gather(int[] indices, Vector4[] planes, int start, int end, Vector4 viewer)
    {
        end -= (end - start) % 3;
        if (Count + (end - start) > _indices.Length)
        {
            Array.Resize(ref _indices, Math.Max(_indices.Length * 2, Count + end - start));
        }

        var kept = _indices;
        var count = Count;
        for (var i = start; i < end; i += 3)
        {
            if (Vector4.Dot(planes[i / 3], viewer) > -Tolerance)
            {
                kept[count] = indices[i];
                kept[count + 1] = indices[i + 1];
                kept[count + 2] = indices[i + 2];
                count += 3;
            }
        }

        Count = count;
    }
}
