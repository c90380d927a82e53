using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Something drawn in an interface rectangle. Its mesh is built again only after a change; override
/// <see cref="BuildMesh"/> to draw a shape of your own.
/// </summary>
public abstract class UiGraphic : Component
{
    private static readonly UiMeshBuilder Builder = new();

    private UiRect? _rect;
    private bool _meshDirty = true;

    protected UiGraphic() => Mesh = new Mesh(GetType().Name);

    public Color Color
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                MarkMeshDirty();
            }
        }
    } = Color.White;

    /// <summary>Whether the pointer can hit it. Controls listen through the graphics that can be hit.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>Multiplies <see cref="Color"/>; controls set it to show their state.</summary>
    public Color Tint
    {
        get;
        internal set
        {
            if (field != value)
            {
                field = value;
                MarkMeshDirty();
            }
        }
    } = Color.White;

    public UiRect Rect => _rect ??= Require<UiRect>();

    public Mesh Mesh { get; }

    public virtual Texture? Texture => null;

    /// <summary>The colour vertices are given: colour times tint.</summary>
    protected Color32 VertexColor => Color * Tint;

    public void MarkMeshDirty() => _meshDirty = true;

    /// <summary>Whether a point in the rectangle's space hits the graphic.</summary>
    public virtual bool Hits(Vector2 local) => Rect.Rect.Contains(local);

    internal void UpdateMesh(UiCanvas canvas)
    {
        if (!_meshDirty && !IsStale(canvas))
        {
            return;
        }

        _meshDirty = false;
        Builder.Clear();
        BuildMesh(Builder, canvas);
        Builder.WriteTo(Mesh);
    }

    /// <summary>
    /// Whether the mesh is out of date for a reason only the graphic knows, such as a new glyph atlas.
    /// </summary>
    protected virtual bool IsStale(UiCanvas canvas) => false;

    protected abstract void BuildMesh(UiMeshBuilder mesh, UiCanvas canvas);

    protected override void OnEnable() => MarkMeshDirty();
}
