namespace Quillmoor.Engine.Graphics;

/// <summary>How a mesh is drawn. Share one material among many renderers; vary them with shader values.</summary>
public sealed class Material(string name, ShaderKind shader = ShaderKind.Lit)
{
    public string Name { get; } = name;

    public ShaderKind Shader { get; } = shader;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Blended over what is behind, after everything opaque, farthest first.</summary>
    public bool Transparent { get; set; }

    /// <summary>Adds its colour instead of blending, as glows and sparks do.</summary>
    public bool Additive { get; set; }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Draws both faces of each triangle.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Within one pass, lower orders are drawn first.</summary>
    public int Order { get; set; }
}
