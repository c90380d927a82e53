using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Text;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// Text in Inter Bold, set in its rectangle: wrapped, aligned, shrunk to fit if asked, with an outline and a drop
/// shadow, and rich tags for bold and colour. Glyphs are rasterised at the pixels they cover, so it stays sharp.
/// </summary>
public sealed class UiText : UiGraphic, ILayoutSource
{
    /// <summary>Inter Bold is thickened by a round-joined stroke of this fraction of the size.</summary>
    public const float Thickening = 0.04f;

    /// <summary>What bold adds to the stroke, as a fraction of the size.</summary>
    public const float BoldThickening = 0.05f;

    private readonly TextLayout _layout = new();
    private readonly List<StyledCharacter> _characters = [];
    private bool _parsed;
    private int _generation = -1;
    private float _scale;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value ?? "";
                Changed();
            }
        }
    } = "";

    public float Size
    {
        get;
        set => Set(ref field, value);
    } = 48;

    public bool ShrinkToFit
    {
        get;
        set => Set(ref field, value);
    }

    public float MinSize
    {
        get;
        set => Set(ref field, value);
    } = 32;

    public float MaxSize
    {
        get;
        set => Set(ref field, value);
    } = 64;

    public bool Wrap
    {
        get;
        set => Set(ref field, value);
    } = true;

    public float LineSpacing
    {
        get;
        set => Set(ref field, value);
    } = 1;

    public HorizontalAlign Horizontal
    {
        get;
        set => Set(ref field, value);
    } = HorizontalAlign.Center;

    public VerticalAlign Vertical
    {
        get;
        set => Set(ref field, value);
    } = VerticalAlign.Middle;

    public bool RichTags
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>An outline round every glyph, null for none.</summary>
    public Color? Outline
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The outline's stroke as a fraction of the size.</summary>
    public float OutlineWidth
    {
        get;
        set => Set(ref field, value);
    } = 0.24f;

    /// <summary>
    /// A copy of the outlined text drawn behind, offset by <see cref="ShadowOffset"/>; null for none.
    /// </summary>
    public Color? Shadow
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>As a fraction of the size.</summary>
    public Vector2 ShadowOffset
    {
        get;
        set => Set(ref field, value);
    } = new(0, -0.08f);

    public override Texture? Texture => GlyphAtlas.Texture;

    /// <summary>The size the text was last set at, after any shrinking.</summary>
    public float ShownSize => _layout.FontSize;

    public int LineCount => _layout.LineCount;

    /// <summary>Sets the text now, in the current rectangle, as drawing would.</summary>
    public TextLayout Layout()
    {
        _layout.Build(Characters(), Settings(), Rect.Size);
        return _layout;
    }

    public LayoutSizes Measure(int axis)
    {
        var size = ShrinkToFit ? MaxSize : Size;
        if (axis == 0)
        {
            return new LayoutSizes(0, _layout.NaturalWidth(Characters(), size), 0);
        }

        var unshrunk = Settings() with { ShrinkToFit = false, Size = size };
        _layout.Build(Characters(), unshrunk, new Vector2(Rect.Size.X, float.PositiveInfinity));
        return new LayoutSizes(0, _layout.Height, 0);
    }

    protected override bool IsStale(UiCanvas canvas) =>
        _generation != GlyphAtlas.Generation || _scale != canvas.PixelScale;

    protected override void BuildMesh(UiMeshBuilder mesh, UiCanvas canvas)
    {
        _scale = canvas.PixelScale;
        do
        {
            _generation = GlyphAtlas.Generation;
            mesh.Clear();
            Layout();
            Emit(mesh);
        }
        while (_generation != GlyphAtlas.Generation);
    }

    private void Emit(UiMeshBuilder mesh)
    {
        var rect = Rect.Rect;
        var top = Vertical switch
        {
            VerticalAlign.Top => rect.Max.Y,
            VerticalAlign.Bottom => rect.Min.Y + _layout.Height,
            _ => rect.Center.Y + _layout.Height / 2,
        };
        var origin = new Vector2(rect.Min.X, top);
        var size = _layout.FontSize;
        var pixelSize = Math.Max(1, (int)MathF.Round(size * _scale));
        var unitsPerPixel = size / pixelSize;
        var outlineStroke = Thickening + OutlineWidth;
        if (Shadow is { } shadow)
        {
            var offset = origin + ShadowOffset * size;
            EmitLayer(mesh, offset, pixelSize, unitsPerPixel, outlineStroke, shadow * Tint, useOwnColors: false);
        }

        if (Outline is { } outline)
        {
            EmitLayer(mesh, origin, pixelSize, unitsPerPixel, outlineStroke, outline * Tint, useOwnColors: false);
        }

        EmitLayer(mesh, origin, pixelSize, unitsPerPixel, Thickening, VertexColor, useOwnColors: true);
    }

    private void EmitLayer(
        UiMeshBuilder mesh,
        Vector2 origin,
        int pixelSize,
        float unitsPerPixel,
        float stroke,
        Color32 color,
        bool useOwnColors)
    {
        foreach (var glyph in _layout.Glyphs)
        {
            var boldStroke = glyph.Bold ? BoldThickening : 0;
            var quarterPixels = (int)MathF.Round((stroke + boldStroke) * pixelSize * 4);
            var image = GlyphAtlas.Get(new GlyphKey(glyph.Typeface, glyph.Glyph, pixelSize, quarterPixels));
            if (image.Size.X <= 0)
            {
                continue;
            }

            Color32 tint = useOwnColors && glyph.Color is { } own ? ((Color)own with { A = Color.A }) * Tint : color;
            var min = origin + glyph.Pen + image.Offset * unitsPerPixel;
            mesh.Quad(new Rect(min, image.Size * unitsPerPixel), tint, image.Uv);
        }
    }

    private List<StyledCharacter> Characters()
    {
        if (!_parsed)
        {
            _characters.Clear();
            RichText.Parse(Text, _characters, RichTags);
            _parsed = true;
        }

        return _characters;
    }

    private TextSettings Settings() => new(Size, Wrap)
    {
        ShrinkToFit = ShrinkToFit,
        MinSize = MinSize,
        MaxSize = MaxSize,
        LineSpacing = LineSpacing,
        Horizontal = Horizontal,
    };

    private void Changed()
    {
        _parsed = false;
        MarkMeshDirty();
        UiLayout.MarkDirty();
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Changed();
        }
    }
}
