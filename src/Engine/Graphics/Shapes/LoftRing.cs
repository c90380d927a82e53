namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>One station of a loft: where the cross-section sits, how far it is stretched, and its turn about y.</summary>
public readonly record struct LoftRing(Vector3 Centre, Vector2 Scale, float Twist = 0)
{
    public LoftRing(float height, float scale, float twist = 0)
        : this(new Vector3(0, height, 0), new Vector2(scale), twist)
    {
    }
}
