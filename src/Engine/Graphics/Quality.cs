namespace Quillmoor.Engine.Graphics;

/// <summary>The drawing quality the player chose. The renderer reads it every frame, so changes show at once.</summary>
public static class Quality
{
    public const int DefaultMultisampling = 4;
    public const int DefaultShadowResolution = 1024;

    static Quality() => Statics.OnReset(Restore);

    /// <summary>Samples per pixel against jagged edges: 0 (off), 2, 4 or 8.</summary>
    public static int Multisampling
    {
        get;
        set => field = value switch
        {
            <= 1 => 0,
            <= 2 => 2,
            <= 4 => 4,
            _ => 8,
        };
    } = DefaultMultisampling;

    public static bool Shadows { get; set; } = true;

    /// <summary>The width and height of the shadow map in pixels, held to a power of two from 256 to 4096.</summary>
    public static int ShadowResolution
    {
        get;
        set => field = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(value, min: 256, max: 4096));
    } = DefaultShadowResolution;

    /// <summary>Waits for the display between frames.</summary>
    public static bool VSync { get; set; } = true;

    public static void Restore()
    {
        Multisampling = DefaultMultisampling;
        Shadows = true;
        ShadowResolution = DefaultShadowResolution;
        VSync = true;
    }
}
