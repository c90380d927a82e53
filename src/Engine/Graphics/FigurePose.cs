namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Where the parts of one figure's merged mesh stand this frame, and how each is shaded: every vertex of the mesh
/// names its part, and the renderer places and shades it by that part's world matrix and values.
/// </summary>
public sealed class FigurePose
{
    /// <summary>
    /// The most parts one merged mesh holds. The renderer sends them as uniform arrays, and the smallest vertex
    /// stage a desktop card offers holds this many beside the lit shader's own values.
    /// </summary>
    public const int MaxParts = 40;

    public Matrix4x4[] Worlds { get; } = new Matrix4x4[MaxParts];

    public ShaderValues[] Values { get; } = new ShaderValues[MaxParts];

    /// <summary>How many of the entries the mesh uses.</summary>
    public int Count { get; internal set; }
}
