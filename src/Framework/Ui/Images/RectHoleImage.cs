using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Images;

/// <summary>
/// A shade over the whole rectangle but for a hole round a focused rectangle, with a soft frame towards the hole
/// when its sprite is opaque at the border and clear in the middle. It moves in game time.
/// </summary>
public sealed class RectHoleImage : BaseSpriteImage
{
    public const float DefaultMargin = 100;

    private static readonly int[] Sides =
    [
        0, 1, 2, 3, 15, 16, 17, 18,
        15, 16, 17, 19, 10, 11, 12, 14,
        10, 11, 12, 13, 5, 6, 7, 9,
        5, 6, 7, 8, 0, 1, 2, 4,
    ];

    private Rect _rect;
    private float _margin = DefaultMargin;
    private float _padding;
    private float _rectLerp = 1;

    public float Margin
    {
        get => _margin;
        set => Set(ref _margin, value);
    }

    public float Padding
    {
        get => _padding;
        set => Set(ref _padding, value);
    }

    /// <summary>The rectangle to leave clear, in the image's own space.</summary>
    public Rect FocusedRect
    {
        get => _rect;
        set
        {
            _rect = value;
            MarkMeshDirty();
        }
    }

    public Vector2 FocusedRectCenter
    {
        get => _rect.Center;
        set => FocusedRect = new Rect(value - _rect.Size / 2, _rect.Size);
    }

    /// <summary>The focused rectangle's size; setting it keeps the lower left corner.</summary>
    public Vector2 FocusedRectSize
    {
        get => _rect.Size;
        set => FocusedRect = new Rect(_rect.Min, value);
    }

    /// <summary>From 0, the hole is the whole image, to 1, the hole is the focused rectangle.</summary>
    public float RectLerp
    {
        get => _rectLerp;
        set => Set(ref _rectLerp, value);
    }

    public Rect PaddingRect => _rect.Grown(-_padding);

    public Rect MarnigRect => _rect.Grown(_margin);

    /// <summary>Moves <see cref="RectLerp"/> to a value over a duration, in game time.</summary>
    public Tween<float> DoLerpRect(float value, float duration) =>
        Tween.To(this, static image => image.RectLerp, static (image, lerp) => image.RectLerp = lerp, value, duration);

    protected override void BuildMesh(UiMeshBuilder mesh, UiCanvas canvas)
    {
        var element = Rect.Rect;
        var lerped = new Rect(
            Vector2.Lerp(element.Min, _rect.Min, _rectLerp), Vector2.Lerp(element.Size, _rect.Size, _rectLerp));
        var hole = lerped.Grown(-MathF.Min(_padding, MathF.Min(lerped.Height / 2, lerped.Width / 2)));
        var margin = lerped.Grown(_margin);
        var outer = GetOuterUvRect(fixBounds: true);
        var color = VertexColor;

        void Add(float x, float y, float u, float v) =>
            mesh.Vertex(new Vector2(x, y), color, GetAbsoluteUvFromRelated(outer, new Vector2(u, v)));

        var (e, m, h) = (element, margin, hole);
        Add(e.Min.X, e.Min.Y, 0, 0);
        Add(m.Min.X, m.Min.Y, 0, 0);
        Add(h.Min.X, h.Min.Y, 0.5f, 0.5f);
        Add(h.Min.X, m.Min.Y, 0.5f, 0);
        Add(m.Min.X, h.Min.Y, 0, 0.5f);
        Add(e.Min.X, e.Max.Y, 0, 1);
        Add(m.Min.X, m.Max.Y, 0, 1);
        Add(h.Min.X, h.Max.Y, 0.5f, 0.5f);
        Add(m.Min.X, h.Max.Y, 0, 0.5f);
        Add(h.Min.X, m.Max.Y, 0.5f, 1);
        Add(e.Max.X, e.Max.Y, 1, 1);
        Add(m.Max.X, m.Max.Y, 1, 1);
        Add(h.Max.X, h.Max.Y, 0.5f, 0.5f);
        Add(h.Max.X, m.Max.Y, 0.5f, 1);
        Add(m.Max.X, h.Max.Y, 1, 0.5f);
        Add(e.Max.X, e.Min.Y, 1, 0);
        Add(m.Max.X, m.Min.Y, 1, 0);
        Add(h.Max.X, h.Min.Y, 0.5f, 0.5f);
        Add(h.Max.X, m.Min.Y, 0.5f, 0);
        Add(m.Max.X, h.Min.Y, 1, 0.5f);
        for (var side = 0; side < Sides.Length; side += 8)
        {
            var (a0, a1, a2, a3) = (Sides[side], Sides[side + 1], Sides[side + 2], Sides[side + 3]);
            var (b0, b1, b2, b3) = (Sides[side + 4], Sides[side + 5], Sides[side + 6], Sides[side + 7]);
            mesh.Triangle(a0, b1, a1);
            mesh.Triangle(b1, a0, b0);
            mesh.Triangle(a1, a3, a2);
            mesh.Triangle(b1, b2, b3);
            mesh.Triangle(a3, b2, a2);
            mesh.Triangle(b2, a3, b3);
        }
    }

    private void Set(ref float field, float value)
    {
        field = value;
        MarkMeshDirty();
    }
}
