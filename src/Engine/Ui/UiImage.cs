/*
 * Turns a rectangle into a mesh and picks the texture that goes with it. Setters mark the mesh
 * dirty; UpdateMesh in the base class later calls BuildMesh, which fetches a painting's texture if
 * there is one, then passes the rectangle and its texture coordinates to Slice, Fill, Radial or a
 * single quad. Read Texture after that update, because a painting's texture is stored during the
 * build. Rectangles have y pointing up while v runs down the texture, so the helpers flip the
 * vertical axis.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// A sprite, a painting or a plain colour over the rectangle: simple, sliced into nine, or filled in part from an
/// edge or round the centre. A painting is painted for the size and pixel scale it is shown at, so it stays crisp.
/// </summary>
public class UiImage : UiGraphic
{
    private Texture? _paintedTexture;
    private float _paintedScale;

    public UiSprite? Sprite
    {
        get;
        set
        {
            field = value;
            MarkMeshDirty();
        }
    }

    /// <summary>When set, drawn instead of the sprite, and painted again whenever the size or scale changes.</summary>
    public IPainting? Painting
    {
        get;
        set
        {
            field = value;
            MarkMeshDirty();
        }
    }

    public ImageKind Kind
    {
        get;
        set
        {
            field = value;
            MarkMeshDirty();
        }
    }

    public FillKind FillKind
    {
        get;
        set
        {
            field = value;
            MarkMeshDirty();
        }
    }

    /// <summary>From 0, nothing, to 1, the whole image.</summary>
    public float FillAmount
    {
        get;
        set
        {
            var clamped = Maths.Clamp01(value);
            // Compared after clamping, so setting 1.5 on a full image does not rebuild the mesh.
            if (field != clamped)
            {
                field = clamped;
                MarkMeshDirty();
            }
        }
    } = 1;

    public override Texture? Texture => Painting is null ? Sprite?.Texture : _paintedTexture;

    /// <summary>
    /// A canvas's pixel scale can change without any setter here being called, so it is checked
    /// against the scale last painted at.
    /// </summary>
    protected override bool IsStale(UiCanvas canvas) => Painting is not null && _paintedScale != canvas.PixelScale;

    protected override void BuildMesh(UiMeshBuilder mesh, UiCanvas canvas)
    {
        // A clear image only catches the pointer; drawn, it would blend nothing over all of its rectangle.
        if (VertexColor.A == 0)
        {
            // With nothing added the mesh has no indices and the collector skips it, while hits
            // are still tested against the rectangle.
            return;
        }

        var rect = Rect.Rect;
        var uv = Sprite?.Uv ?? default;
        if (Painting is { } painting)
        {
            _paintedScale = canvas.PixelScale;
            _paintedTexture = PaintedSprites.Get(painting, rect.Size, _paintedScale);
            // Grown after the painting was given the plain size, so that its margin falls outside
            // the rectangle and does not shrink the picture.
            rect = rect.Grown(painting.Margin);
            uv = new Rect(0, 0, 1, 1);
        }

        switch (Kind)
        {
            // A sliced image with a painting, or with no sprite, has no border to cut by and falls
            // through to the plain quad.
            case ImageKind.Sliced when Sprite is not null && Painting is null:
                Slice(mesh, rect, uv, Sprite.Border);
                break;
            case ImageKind.Filled when FillKind == FillKind.Radial:
                Radial(mesh, rect, uv);
                break;
            case ImageKind.Filled:
                Fill(mesh, rect, uv);
                break;
            default:
                mesh.Quad(rect, VertexColor, uv);
                break;
        }
    }

    private void Fill(UiMeshBuilder mesh, Rect rect, Rect uv)
    {
        if (FillAmount <= 0)
        {
            return;
        }

        if (FillKind == FillKind.Horizontal)
        {
            rect.Width *= FillAmount;
            uv.Width *= FillAmount;
        }
        else
        {
            rect.Height *= FillAmount;
            // The bottom part of the rectangle is kept, and the bottom of the picture has the
            // highest v. At 0.25 with v from 0 to 1, the lowest quarter shows v from 0.75 to 1.
            uv.Y += uv.Height * (1 - FillAmount);
            uv.Height *= FillAmount;
        }

        mesh.Quad(rect, VertexColor, uv);
    }

    /// <summary>
    /// Builds a fan of triangles round the centre, clockwise from the top. FillAmount is at most 1,
    /// so the sweep is at most 360 and the last angle ends the loop.
    /// </summary>
    private void Radial(UiMeshBuilder mesh, Rect rect, Rect uv)
    {
        if (FillAmount <= 0)
        {
            return;
        }

        var color = VertexColor;
        var center = mesh.Vertex(rect.Center, color, UvAt(rect, uv, rect.Center));
        var sweep = FillAmount * 360;
        var previous = BorderVertex(mesh, rect, uv, clockwiseFromTop: 0);

        // The border is straight between corners, so the corners and the two ends make the outline exact.
        var firstCorner = MathF.Atan2(rect.Width, rect.Height) * Maths.ToDegrees;
        for (var corner = 0; ; corner++)
        {
            var angle = corner switch
            {
                0 => firstCorner,
                1 => 180 - firstCorner,
                2 => 180 + firstCorner,
                3 => 360 - firstCorner,
                _ => 360,
            };
            // The angle is cut to the sweep, so the last triangle ends at the fill's edge and not
            // at the next corner.
            var next = BorderVertex(mesh, rect, uv, MathF.Min(angle, sweep));
            mesh.Triangle(center, next, previous);
            if (angle >= sweep)
            {
                break;
            }

            previous = next;
        }
    }

    private int BorderVertex(UiMeshBuilder mesh, Rect rect, Rect uv, float clockwiseFromTop)
    {
        var point = OnBorder(rect, clockwiseFromTop);
        return mesh.Vertex(point, VertexColor, UvAt(rect, uv, point));
    }

    private static Vector2 OnBorder(Rect rect, float clockwiseFromTop)
    {
        var direction = new Vector2(Maths.Sin(clockwiseFromTop), Maths.Cos(clockwiseFromTop));
        var half = rect.Size / 2;
        // The ray from the centre stops at whichever edge it meets first. For 200 by 100 at 45
        // degrees the side is about 141 away and the top about 71, so the point lies on the top
        // edge. A direction nearly parallel to an edge cannot meet it, and the guard avoids
        // dividing by almost zero.
        var reach = MathF.Min(
            MathF.Abs(direction.X) < Maths.Epsilon ? float.MaxValue : half.X / MathF.Abs(direction.X),
            MathF.Abs(direction.Y) < Maths.Epsilon ? float.MaxValue : half.Y / MathF.Abs(direction.Y));
        return rect.Center + direction * reach;
    }

    private static Vector2 UvAt(Rect rect, Rect uv, Vector2 point)
    {
        // A rectangle without area would divide by zero, so its points all take the bottom left of
        // the texture area.
        var t = rect.Size.X * rect.Size.Y == 0 ? Vector2.Zero : (point - rect.Min) / rect.Size;
        return new Vector2(uv.X + uv.Width * t.X, uv.Y + uv.Height * (1 - t.Y));
    }

    private void Slice(UiMeshBuilder mesh, Rect rect, Rect uv, Vector4 border)
    {
        var sprite = Sprite!;
        // The border holds left, bottom, right and top in x, y, z and w. Corners keep their size
        // and the middle strips stretch.
        Span<float> xs = [rect.X, rect.X + border.X, rect.Max.X - border.Z, rect.Max.X];
        Span<float> ys = [rect.Y, rect.Y + border.Y, rect.Max.Y - border.W, rect.Max.Y];
        // One border unit covers one canvas unit and one sprite pixel. A left border of 16 on a
        // sprite 64 pixels wide with u from 0 to 1 ends at u = 0.25, however wide the rectangle
        // is.
        var unitsToUv = new Vector2(uv.Width / sprite.Pixels.Width, uv.Height / sprite.Pixels.Height);
        Span<float> us =
        [
            uv.X, uv.X + border.X * unitsToUv.X, uv.X + uv.Width - border.Z * unitsToUv.X, uv.X + uv.Width,
        ];
        // Listed from high to low so that each entry matches the y at the same index, which rises
        // from the bottom.
        Span<float> vs =
        [
            uv.Y + uv.Height, uv.Y + uv.Height - border.Y * unitsToUv.Y, uv.Y + border.W * unitsToUv.Y, uv.Y,
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Qualified because plain Rect here means the inherited property, a UiRect.
                var part = Geometry.Rect.FromCorners(
                    new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                var partUv = Geometry.Rect.FromCorners(
                    new Vector2(us[column], vs[row + 1]), new Vector2(us[column + 1], vs[row]));
                if (!part.IsEmpty)
                {
                    mesh.Quad(part, VertexColor, partUv);
                }
            }
        }
    }
}
