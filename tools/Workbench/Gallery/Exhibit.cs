namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// One tile of a sheet: a scene that the gallery builds, runs for a moment with no window and draws. The scene
/// brings its own camera and light.
/// </summary>
public sealed record Exhibit(string Title, Action<Scene> Build)
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>How long the scene runs before it is drawn, so that what moves has settled.</summary>
    public float Seconds { get; init; } = 0.5f;
}
