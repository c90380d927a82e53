/*
 * Builds a mesh of sixteen vertices and nine quads: four corners, four edge strips and the middle.
 * Each radius setter goes through SetRadius, which stores the value and marks the mesh dirty only
 * when that radius is the one in use under the current IsCornersLinked. BuildMesh then reads
 * either the shared radius or the four separate ones, caps them to the rectangle, and adds
 * vertices in the order that the Triangles table relies on.
 */
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Images;

/// <summary>
/// A rectangle with rounded corners drawn from a circle sprite: each corner shows a quarter of the circle, the
/// edges and the middle its centre line and point.
/// </summary>
public sealed class RoundedRectImage : BaseSpriteImage
{
    public const float DefaultRadius = 40;

    /// <summary>
    /// Chooses which radii BuildMesh reads. The unused set keeps its values, so switching back
    /// brings them into effect as last written.
    /// </summary>
    private bool _isCornersLinked = true;
    private float _radius = DefaultRadius;
    private float _leftBottomRadius = DefaultRadius;
    private float _leftTopRadius = DefaultRadius;
    private float _rigthTopRadius = DefaultRadius;
    private float _rightBottomRadius = DefaultRadius;

    /// <summary>
    /// Indexes into the vertices in the order BuildMesh adds them, four per corner: 0-3 left
    /// bottom, 4-7 right bottom, 8-11 right top, 12-15 left top. Six indexes make a quad: 0, 1, 3
    /// and 2, 3, 1 cover the left bottom corner, the next six the strip beside it, and the last six
    /// the middle. Reordering the Add calls means renumbering this table.
    /// </summary>
    private static readonly int[] Triangles =
    [
        0, 1, 3, 2, 3, 1, 3, 2, 4, 5, 4, 2, 7, 4, 6, 5, 6, 4, 6, 5, 8, 11, 6, 8, 10, 11, 9, 8, 9, 11, 9, 8, 14,
        15, 14, 8, 13, 14, 12, 15, 12, 14, 1, 12, 2, 15, 2, 12, 2, 15, 5, 8, 5, 15,
    ];

    public bool IsCornersLinked
    {
        get => _isCornersLinked;
        set
        {
            if (_isCornersLinked != value)
            {
                _isCornersLinked = value;
                MarkMeshDirty();
            }
        }
    }

    /// <summary>The radius of every corner while they are linked.</summary>
    public float Radius
    {
        get => _radius;
        set => SetRadius(ref _radius, value, inEffect: _isCornersLinked);
    }

    public float LeftBottomRadius
    {
        get => _leftBottomRadius;
        set => SetRadius(ref _leftBottomRadius, value, inEffect: !_isCornersLinked);
    }

    public float LeftTopRadius
    {
        get => _leftTopRadius;
        set => SetRadius(ref _leftTopRadius, value, inEffect: !_isCornersLinked);
    }

    public float RigthTopRadius
    {
        get => _rigthTopRadius;
        set => SetRadius(ref _rigthTopRadius, value, inEffect: !_isCornersLinked);
    }

    public float RightBottomRadius
    {
        get => _rightBottomRadius;
        set => SetRadius(ref _rightBottomRadius, value, inEffect: !_isCornersLinked);
    }

    protected override void BuildMesh(UiMeshBuilder mesh, UiCanvas canvas)
    {
        var rect = Rect.Rect;
        // Half the shorter side caps every radius, so neighbouring corners can meet but not
        // overlap: in a 100 by 60 rectangle a radius of 40 is drawn as 30. The stored radius stays
        // 40 and applies again if the rectangle grows.
        var most = MathF.Min(rect.Width / 2, rect.Height / 2);
        var a = MathF.Min(most, _isCornersLinked ? _radius : _leftBottomRadius);
        var b = MathF.Min(most, _isCornersLinked ? _radius : _rightBottomRadius);
        var c = MathF.Min(most, _isCornersLinked ? _radius : _rigthTopRadius);
        var d = MathF.Min(most, _isCornersLinked ? _radius : _leftTopRadius);
        var (x0, y0, x1, y1) = (rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);
        var color = VertexColor;

        void Add(float x, float y, float u, float v) =>
            mesh.Vertex(new Vector2(x, y), color, GetAbsoluteUvFromRelated(new Vector2(u, v)));

        // Outer points take texture coordinates 0 or 1 and inner ones 0.5, so a corner quad spans
        // one quarter of the sprite whatever its radius. A radius of 0 collapses its quad to a
        // point and leaves a square corner.
        Add(x0, y0, 0, 0);
        Add(x0, y0 + a, 0, 0.5f);
        Add(x0 + a, y0 + a, 0.5f, 0.5f);
        Add(x0 + a, y0, 0.5f, 0);
        Add(x1 - b, y0, 0.5f, 0);
        Add(x1 - b, y0 + b, 0.5f, 0.5f);
        Add(x1, y0 + b, 1, 0.5f);
        Add(x1, y0, 1, 0);
        Add(x1 - c, y1 - c, 0.5f, 0.5f);
        Add(x1 - c, y1, 0.5f, 1);
        Add(x1, y1, 1, 1);
        Add(x1, y1 - c, 1, 0.5f);
        Add(x0, y1 - d, 0, 0.5f);
        Add(x0, y1, 0, 1);
        Add(x0 + d, y1, 0.5f, 1);
        Add(x0 + d, y1 - d, 0.5f, 0.5f);
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            mesh.Triangle(Triangles[i], Triangles[i + 1], Triangles[i + 2]);
        }
    }

    private void SetRadius(ref float field, float value, bool inEffect)
    {
        value = MathF.Max(0, value);
        if (field == value)
        {
            return;
        }

        // Stored even when not in effect; the rebuild then waits for IsCornersLinked to change,
        // which marks the mesh itself.
        field = value;
        if (inEffect)
        {
            MarkMeshDirty();
        }
    }
}
