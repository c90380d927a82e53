using PlumoTools.Data;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;

namespace PlumoTools;

/// <summary>
/// Fits a camera to the screen against a portrait reference: a perspective camera keeps the reference's horizontal
/// view on screens as narrow as it or narrower, and an orthographic camera shows the reference's width on wider
/// ones. Both are applied once, when the camera is created.
/// </summary>
public sealed class GameCamera : Singleton<GameCamera>
{
    public event Action<float>? FovChanged;

    public event Action<float>? OrthographicSizeChanged;

    public required Camera Camera { get; init; }

    public float ReferenceWidth { get; init; } = 1080;

    public float ReferenceHeight { get; init; } = 1920;

    /// <summary>Degrees: a vertical view of 60 degrees at the reference's shape.</summary>
    public float HorizontalFov { get; private set; } = 35.9834f;

    /// <summary>Half of the reference height.</summary>
    public float OrthographicSize { get; init; } = 960;

    public float ReferenceScreenAspect => ReferenceWidth / ReferenceHeight;

    public float ReferenceScreenSize => ReferenceWidth / ReferenceHeight;

    private static float ScreenAspect => Screen.Width / (float)Screen.Height;

    public static float CalculateVerticalFov(float hFov, float aspect) =>
        2 * MathF.Atan(MathF.Tan(hFov * Maths.ToRadians / 2) / aspect) * Maths.ToDegrees;

    public static float CalculateHorizontalFov(float vFov, float aspect) =>
        2 * MathF.Atan(MathF.Tan(vFov * Maths.ToRadians / 2) * aspect) * Maths.ToDegrees;

    public float CalculateOrthographicSize(float baseSize) =>
        MathF.Min(baseSize, ReferenceWidth / ReferenceHeight * baseSize * Screen.Height / Screen.Width);

    /// <summary>Takes the camera's present view as the horizontal angle to keep.</summary>
    public void RecalculateHorizontalFov() => HorizontalFov = CalculateHorizontalFov(Camera.FieldOfView, ScreenAspect);

    protected override void OnCreate()
    {
        ApplyFov();
        ApplySize();
    }

    private void ApplyFov()
    {
        // A screen wider than the reference keeps the view set in its scene.
        if (ScreenAspect > ReferenceScreenAspect)
        {
            return;
        }

        Camera.FieldOfView = CalculateVerticalFov(HorizontalFov, ScreenAspect);
        FovChanged?.Invoke(Camera.FieldOfView);
    }

    private void ApplySize()
    {
        var size = CalculateOrthographicSize(OrthographicSize);
        Camera.OrthographicSize = size;
        OrthographicSizeChanged?.Invoke(size);
    }
}
