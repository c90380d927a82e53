namespace Quillmoor.Engine.Graphics;

/// <summary>Linear fog by distance ahead of the camera, measured along the way it looks.</summary>
public readonly record struct Fog(Color Color, float Start, float End)
{
    public static Fog None => new(Color.White, float.MaxValue, float.MaxValue);
}
