namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>A run of vertices in a <see cref="ShapeBuilder"/> that one shape or one group of shapes made.</summary>
public readonly record struct Part(int First, int Count)
{
    public int End => First + Count;

    public int TriangleCount => Count / 3;

    /// <summary>The part that spans this one and another that follows it.</summary>
    public Part Through(Part later) => new(First, later.End - First);
}
