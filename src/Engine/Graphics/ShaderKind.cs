namespace Quillmoor.Engine.Graphics;

/// <summary>The few ways the game's surfaces are shaded.</summary>
public enum ShaderKind
{
    /// <summary>Flat vertex colours under the sun, with shadows and fog.</summary>
    Lit,

    /// <summary>Vertex colour times tint times texture, with no light.</summary>
    Unlit,

    /// <summary>
    /// The sea: coloured by distance from the coast, which each vertex gives in its colour's alpha (see
    /// <see cref="SeaLook"/>), with breathing foam and gentle waves. It takes no shadows.
    /// </summary>
    Sea,

    /// <summary>Interface and particles: texture times vertex colour, always blended, never shadowed.</summary>
    Sprite,
}
