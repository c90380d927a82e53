using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Text;

namespace Mivek;

/// <summary>
/// Draws a text in the world, outside the interface, as a mesh of glyph quads from a dynamic font: wrapped to a
/// width and a height, aligned about its object's origin, with letter and line spacing, an outline or a shadow, and
/// faded by an alpha of its own. Opaque texts of one font share a material; a translucent one gets its own copy.
/// Changes made in a frame are built together in the next frame update. Its object carries a mesh renderer.
/// </summary>
public sealed partial class MivekText : Component
{
    private static readonly List<Material> MaterialsCache = [];

    private readonly Action _onAtlasRebuilt;
    private string _text = "";
    private MivekFont? _font;
    private int _fontSize = 24;
    private Color _color = Color.White;
    private HorizontalAlignment _horizontal = HorizontalAlignment.Center;
    private VerticalAlignment _vertical = VerticalAlignment.Center;
    private int _spacingX;
    private int _spacingY;
    private int _maxWidth;
    private int _maxHeight;
    private bool _breakDigits = true;
    private TextEffect _effect = TextEffect.None;
    private float _outlineSize;
    private Color _outlineColor = new(1, 0, 0);
    private Vector2 _shadowOffset = new(3, -3);
    private Color _shadowColor = new(0, 0, 0, 0.3f);
    private Mesh? _mesh;
    private ModelRenderer? _rendererInternal;
    private int _sortingOrder;
    private Vector2 _size;
    private DirtyFlags _dirty = DirtyFlags.Mesh | DirtyFlags.Material;

    static MivekText() => Statics.OnReset(MaterialsCache.Clear);

    public MivekText() => _onAtlasRebuilt = () => OnFontTextureRebuilt(_font);

    public enum HorizontalAlignment
    {
        Left = 1,
        Center = 0,
        Right = 2,
    }

    public enum VerticalAlignment
    {
        Top = 1,
        Center = 0,
        Bottom = 2,
    }

    /// <summary>Tested bit by bit: the value 3 draws both.</summary>
    [Flags]
    public enum TextEffect
    {
        None = 0,
        Outline = 1,
        Shadow = 2,
    }

    [Flags]
    public enum DirtyFlags
    {
        None = 0,
        Mesh = 1,
        Material = 2,
    }

    /// <summary>Scales the whole mesh.</summary>
    public float CharacterSize { get; init; } = 1;

    /// <summary>Depth of the outline copies; the shadow lies twice as deep.</summary>
    public float EffectsShiftZ { get; init; } = 0.1f;

    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "", _text != (value ?? ""));
    }

    public MivekFont? Font
    {
        get => _font;
        set
        {
            if (_font != value)
            {
                _font = value;
                _dirty = DirtyFlags.Mesh | DirtyFlags.Material;
            }
        }
    }

    public int FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, value, _fontSize != value);
    }

    public HorizontalAlignment Horizontal
    {
        get => _horizontal;
        set => Change(ref _horizontal, value, _horizontal != value);
    }

    public VerticalAlignment Vertical
    {
        get => _vertical;
        set => Change(ref _vertical, value, _vertical != value);
    }

    /// <summary>Font units added after every character.</summary>
    public int SpacingX
    {
        get => _spacingX;
        set => Change(ref _spacingX, value, _spacingX != value);
    }

    /// <summary>Font units added between lines.</summary>
    public int SpacingY
    {
        get => _spacingY;
        set => Change(ref _spacingY, value, _spacingY != value);
    }

    /// <summary>The wrap width in font units; 0 wraps nothing, a negative width draws nothing.</summary>
    public int MaxWidth
    {
        get => _maxWidth;
        set => Change(ref _maxWidth, value, _maxWidth != value);
    }

    /// <summary>The height that limits the lines; 0 sets no limit, a negative height draws nothing.</summary>
    public int MaxHeight
    {
        get => _maxHeight;
        set => Change(ref _maxHeight, value, _maxHeight != value);
    }

    /// <summary>Keeps a space after a digit from breaking a line, so that grouped numbers stay whole.</summary>
    public bool BreakDigits
    {
        get => _breakDigits;
        set => Change(ref _breakDigits, value, _breakDigits != value);
    }

    public TextEffect Effect
    {
        get => _effect;
        set => Change(ref _effect, value, _effect != value);
    }

    public float OutlineSize
    {
        get => _outlineSize;
        set => ChangeEffect(ref _outlineSize, value, _outlineSize != value, IsOutlineActive);
    }

    public Color OutlineColor
    {
        get => _outlineColor;
        set => ChangeEffect(ref _outlineColor, value, !IsNear(_outlineColor, value), IsOutlineActive);
    }

    public Vector2 ShadowOffset
    {
        get => _shadowOffset;
        set => ChangeEffect(ref _shadowOffset, value, _shadowOffset != value, IsShadowActive);
    }

    public Color ShadowColor
    {
        get => _shadowColor;
        set => ChangeEffect(ref _shadowColor, value, _shadowColor != value, IsShadowActive);
    }

    /// <summary>Red, green and blue tint the glyphs; alpha fades the whole text through its material.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            if (_color.A != value.A)
            {
                _dirty |= DirtyFlags.Material;
            }

            if (_color.R != value.R || _color.G != value.G || _color.B != value.B)
            {
                _dirty |= DirtyFlags.Mesh;
            }

            _color = value;
        }
    }

    /// <summary>Kept for the renderer, whose draw order comes from its material here.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = value;
    }

    /// <summary>The width and height of the text as last built.</summary>
    public Vector2 Size
    {
        get
        {
            if (_size == Vector2.Zero && GetWrappedText() is { } info)
            {
                _size = MeasuredSize(info);
            }

            return _size;
        }
    }

    public bool Dirty => _dirty != DirtyFlags.None;

    public bool IsOutlineActive => (_effect & TextEffect.Outline) != 0;

    public bool IsShadowActive => (_effect & TextEffect.Shadow) != 0;

    public bool IsNoEffectsActive => _effect == TextEffect.None;

    /// <summary>The shared materials, one per atlas, for every text.</summary>
    internal static IReadOnlyList<Material> SharedMaterials => MaterialsCache;

    internal Mesh? BuiltMesh => _mesh;

    internal MivekTextInfo? Wrap() => GetWrappedText();

    private Color SolidColor => _color with { A = 1 };

    private ModelRenderer Renderer => _rendererInternal ??= Require<ModelRenderer>();

    protected override void OnCreate() => GlyphAtlas.Rebuilt += _onAtlasRebuilt;

    protected override void OnFrame() => UpdateView(requestCharacters: true);

    protected override void OnDestroy()
    {
        // The mesh and a private material go with the text; shared materials stay for the others.
        GlyphAtlas.Rebuilt -= _onAtlasRebuilt;
        _mesh = null;
    }

    private static bool IsNear(Color a, Color b) => Vector4.DistanceSquared(a.ToVector(), b.ToVector()) < 1e-10f;

    private void Change<T>(ref T field, T value, bool differs)
    {
        if (differs)
        {
            field = value;
            _dirty |= DirtyFlags.Mesh;
        }
    }

    private void ChangeEffect<T>(ref T field, T value, bool differs, bool isShown)
    {
        if (differs)
        {
            field = value;
            _dirty |= isShown ? DirtyFlags.Mesh : DirtyFlags.None;
        }
    }

    private void UpdateView(bool requestCharacters)
    {
        if (_font is null)
        {
            return;
        }

        if (requestCharacters)
        {
            _font.RequestCharactersInTexture(_text, _fontSize);
        }

        if ((_dirty & DirtyFlags.Material) != 0)
        {
            UpdateMaterial();
        }

        if ((_dirty & DirtyFlags.Mesh) != 0)
        {
            RebuildMesh();
        }

        _dirty = DirtyFlags.None;
    }

    private void OnFontTextureRebuilt(MivekFont? changedFont)
    {
        if (changedFont is null || changedFont != _font || _isBuilding)
        {
            return;
        }

        _dirty |= DirtyFlags.Mesh;
        UpdateView(requestCharacters: false);
    }
}
