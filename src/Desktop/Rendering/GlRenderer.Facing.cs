using Quillmoor.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Rendering;

/// <summary>Single draws sent as only their triangles that face the viewer (see <see cref="FacingIndices"/>).</summary>
public sealed partial class GlRenderer
{
    /// <summary>Where each run of the pass being drawn lies in the facing indices, by its first draw; -1 for whole.</summary>
    private (int First, int Count)[] _cuts = new (int, int)[256];

    /// <summary>
    /// Gathers the facing triangles of every run of draws that may be cut, before any is drawn, so that they go to
    /// the card together.
    /// </summary>
    private void CutRuns(List<DrawCall> draws, int first, int end, Vector4 viewer)
    {
        _facing.Begin();
        if (_cuts.Length < end)
        {
            Array.Resize(ref _cuts, Math.Max(end, 2 * _cuts.Length));
        }

        for (var start = first; start < end;)
        {
            var runEnd = RunEnd(draws, start, end);
            var draw = draws[start];
            var cut = -1;
            var count = 0;
            if (FacingIndices.Cuttable(draw, runEnd - start))
            {
                cut = _facing.Cut(MeshFor(draw.Mesh), draw.Mesh, draw, viewer, out count);
            }

            _cuts[start] = (cut, count);
            start = runEnd;
        }

        _facing.Upload();
    }

    private void DrawRunOrCut(List<DrawCall> draws, int start, int count, ulong sections)
    {
        var (first, indices) = _cuts[start];
        if (first < 0)
        {
            DrawRun(draws[start].Mesh, start, count, sections);
            return;
        }

        var gpu = MeshFor(draws[start].Mesh);
        if (indices > 0)
        {
            _gl.BindVertexArray(gpu.Vao);
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances.Buffer);
            InstanceStream.Point(_gl, start);
            _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _facing.Buffer);
            unsafe
            {
                _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt,
                    (void*)(first * (nint)sizeof(int)), instancecount: 1);
            }

            // The vertex array keeps the mesh's own indices for its other draws.
            _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Indices);
            Triangles += indices / 3;
        }

        DrawCalls++;
    }
}
