using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Benches;

/// <summary>The triangles a draw sends: a sectioned batch or a figure's merged mesh only in its sections drawn.</summary>
internal static class DrawnTriangles
{
    public static long Of(DrawCall draw)
    {
        if (draw.Sections == 0)
        {
            return draw.Mesh.TriangleCount;
        }

        var triangles = 0L;
        var sections = draw.Mesh.Sections;
        for (var i = 0; i < sections.Length; i++)
        {
            triangles += (draw.Sections & (1UL << i)) != 0 ? sections[i].IndexCount / 3 : 0;
        }

        return triangles;
    }
}
