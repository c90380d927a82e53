using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>
/// Builds a quad the size of its interface rectangle for the mesh renderer beside it, centred on the object's
/// origin whatever the rectangle's pivot, so that a mesh can be drawn inside a layout.
/// </summary>
public sealed class UiRectMeshQuad : Component
{
    public static readonly int[] Indices = [0, 1, 2, 2, 3, 0];
    public static readonly Vector2[] Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    public static readonly Color32 White = new(255, 255, 255, 255);
    public static readonly Color32[] Colors = [White, White, White, White];

    private Mesh? _mesh;
    private Rect _rect;

    public required ModelRenderer MeshFilter { get; init; }

    public required UiRect UiRect { get; init; }

    public bool AutoInit { get; init; } = true;

    /// <summary>The rectangle as of the last build.</summary>
    public Rect BuiltRect => _rect;

    public void UpdateMesh()
    {
        _rect = UiRect.Rect;
        var (halfWidth, halfHeight) = (_rect.Width / 2, _rect.Height / 2);
        _mesh ??= new Mesh($"{Name} quad");
        _mesh.Positions =
        [
            new(-halfWidth, -halfHeight, 0), new(-halfWidth, halfHeight, 0),
            new(halfWidth, halfHeight, 0), new(halfWidth, -halfHeight, 0),
        ];
        _mesh.Indices = [.. Indices];
        _mesh.Colors = [.. Colors];
        _mesh.Uvs = [.. Uvs];
        var normal = Vector3.Normalize(Vector3.Cross(_mesh.Positions[1] - _mesh.Positions[0],
            _mesh.Positions[2] - _mesh.Positions[0]));
        _mesh.Normals = [normal, normal, normal, normal];
        _mesh.Changed();
        MeshFilter.Mesh = _mesh;
    }

    protected override void OnStart()
    {
        if (AutoInit)
        {
            UpdateMesh();
        }
    }

    protected override void OnDestroy() => _mesh = null;
}
