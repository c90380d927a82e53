/*
 * Builds the burst as a fan round the local origin: ray tips lie on an outer circle, and one inner
 * corner sits midway between each two neighbouring rays. The properties that go through Change
 * mark the mesh dirty only when their value differs, and BuildMesh then makes it anew. Texture
 * coordinates follow each vertex's direction, mapped into the sprite by the base class.
 */
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Images;

/// <summary>A burst of light rays round the pivot, as behind a reward, reaching the rectangle's nearer edge.</summary>
public sealed class RaysImage : BaseSpriteImage
{
    public const int LeastRays = 2;

    private int _raysCount = 6;
    private float _rayWidth = 10;
    private float _innerRadius = 20;
    private RaysImageMode _mode;

    public bool FillCenter { get; init; }

    public RaysImageMode Mode
    {
        get => _mode;
        set => Change(ref _mode, value);
    }

    public int RaysCount
    {
        get => _raysCount;
        set => Change(ref _raysCount, value);
    }

    public float RayWidth
    {
        get => _rayWidth;
        set => Change(ref _rayWidth, value);
    }

    public float InnerRadius
    {
        get => _innerRadius;
        set => Change(ref _innerRadius, value);
    }

    protected override void BuildMesh(UiMeshBuilder mesh, UiCanvas canvas)
    {
        if (_raysCount < LeastRays)
        {
            Log.Warning($"Wrong number of rays in object '{Name}'. It must be greater or equal to 2.");
            // Written to the field, not the property, so that building the mesh doesn't mark it
            // dirty again.
            _raysCount = LeastRays;
        }

        var count = _raysCount;
        var size = Rect.Rect.Size;
        var outer = MathF.Min(size.X, size.Y) / 2;
        // Half the angle between rays: with 6 rays they stand at 0, 60, 120 degrees and so on, and
        // the inner corners at -30, 30, 90.
        var half = MathF.PI / count;
        var color = VertexColor;
        var center = mesh.Vertex(Vector2.Zero, color, GetAbsoluteUvFromRelated(new Vector2(0.5f)));
        var first = Inner(-half);
        var previous = first;
        for (var i = 0; i < count; i++)
        {
            var angle = (float)i / count * 2 * MathF.PI;
            var tip1 = Tip(angle, _rayWidth / 2);
            var tip2 = Tip(angle, -_rayWidth / 2);
            // The last ray closes the ring on the very first corner instead of adding a duplicate,
            // so 6 rays take 19 vertices: the centre, 6 corners and 12 tips.
            var next = i == count - 1 ? first : Inner(angle + half);
            if (_mode == RaysImageMode.Muddy)
            {
                mesh.Triangle(center, previous, tip1);
                mesh.Triangle(center, tip1, tip2);
                mesh.Triangle(center, tip2, next);
            }
            else
            {
                // One triangle fills the middle between two corners, and two more make the ray
                // from that edge out to its tips.
                mesh.Triangle(center, previous, next);
                mesh.Triangle(previous, tip1, tip2);
                mesh.Triangle(previous, tip2, next);
            }

            previous = next;
        }

        int Inner(float angle)
        {
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // By default a corner samples the sprite in proportion to its radius: 20 of 50 at
            // angle 0 gives (0.7, 0.5). FillCenter pins it to the sprite's middle, and Muddy
            // ignores both.
            var relative = _mode == RaysImageMode.Muddy ? (direction + Vector2.One) / 2
                : FillCenter ? new Vector2(0.5f)
                : (_innerRadius / outer * direction + Vector2.One) / 2;
            return mesh.Vertex(_innerRadius * direction, color, Uv(relative));
        }

        int Tip(float angle, float offset)
        {
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The offset runs at right angles to the ray, clockwise when positive, so tip1 lies
            // beside the previous corner and tip2 beside the next.
            var position = outer * direction + offset * new Vector2(direction.Y, -direction.X);
            return mesh.Vertex(position, color, Uv((direction + Vector2.One) / 2));
        }
    }

    private Vector2 Uv(Vector2 relative) =>
        GetAbsoluteUvFromRelated(Vector2.Clamp(relative, Vector2.Zero, Vector2.One));

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            MarkMeshDirty();
        }
    }
}
