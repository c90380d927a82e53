using PlumoTools.Ui.Images;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Bars;

/// <summary>
/// A horizontal bar with round ends filled from the left: drawn from the left half, the centre column and the right
/// half of its sprite, so that the ends keep their shape at any length and a short fill shows a clipped left end.
/// </summary>
public sealed class ProgressBarFillImage : BaseSpriteImage
{
    public const float DefaultRadius = 40;

    private static readonly int[] SectionTriangles = [0, 1, 3, 2, 3, 1, 1, 4, 7, 7, 2, 1, 4, 5, 6, 6, 7, 4];

    private float _radius = DefaultRadius;
    private float _fillAmount = 1;

    public float Radius
    {
        get => _radius;
        set
        {
            value = MathF.Max(0, value);
            if (_radius != value)
            {
                _radius = value;
                MarkMeshDirty();
            }
        }
    }

    /// <summary>From 0, empty, to 1, full.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (_fillAmount != value)
            {
                _fillAmount = value;
                MarkMeshDirty();
            }
        }
    }

    /// <summary>Fills to a value over game time; killing the image's tweens stops it.</summary>
    public Tween<float> TweenFillAmount(float endValue, float duration) =>
        Tween.To(this, static image => image.FillAmount, static (image, value) => image.FillAmount = value,
            Math.Clamp(endValue, 0, 1), duration);

    protected override void BuildMesh(UiMeshBuilder mesh, UiCanvas canvas)
    {
        var rect = Rect.Rect;
        var (x0, x1) = (rect.Min.X, rect.Max.X);
        var r = MathF.Min(MathF.Min(rect.Width / 2, rect.Height / 2), _radius);
        var f = x0 + rect.Width * _fillAmount;

        var capEnd = f < x0 + r ? f : x0 + r;
        var capU = f < x0 + r ? 0.5f * (f - x0) / r : 0.5f;
        Section(mesh, rect, r, x0, capEnd, 0, capU, centre: false);
        if (f <= capEnd)
        {
            return;
        }

        var middleEnd = MathF.Min(f, x1 - r);
        Section(mesh, rect, r, capEnd, middleEnd, 0.5f, 0.5f, centre: true);
        if (f <= middleEnd)
        {
            return;
        }

        var right = f < x1 ? f : x1;
        var rightU = f < x1 ? 0.5f * ((f - middleEnd) / (x1 - middleEnd) + 1) : 1;
        Section(mesh, rect, r, middleEnd, right, 0.5f, rightU, centre: false);
    }

    /// <summary>A column of three quads: the lower round, the straight middle and the upper round.</summary>
    private void Section(UiMeshBuilder mesh, Rect rect, float r, float left, float right, float uLeft, float uRight,
        bool centre)
    {
        var (y0, y1) = (rect.Min.Y, rect.Max.Y);
        var color = VertexColor;
        var first = mesh.VertexCount;

        // The middle stretches the sprite's centre column, so that its rows shade as the ends do.
        void Add(float x, float y, float u, float v) => mesh.Vertex(
            new Vector2(x, y), color, GetAbsoluteUvFromRelated(new Vector2(centre ? 0.5f : u, v)));

        Add(left, y0, uLeft, 0);
        Add(left, y0 + r, uLeft, 0.5f);
        Add(right, y0 + r, uRight, 0.5f);
        Add(right, y0, uRight, 0);
        Add(left, y1 - r, uLeft, 0.5f);
        Add(left, y1, uLeft, 1);
        Add(right, y1, uRight, 1);
        Add(right, y1 - r, uRight, 0.5f);
        for (var i = 0; i < SectionTriangles.Length; i += 3)
        {
            mesh.Triangle(
                first + SectionTriangles[i], first + SectionTriangles[i + 1], first + SectionTriangles[i + 2]);
        }
    }
}
