using Quillmoor.Engine.Graphics;

namespace PlumoTools;

/// <summary>
/// Shows or hides the scenery's fog in what one camera draws, whatever the others do, and puts the camera back
/// as it was when the module is switched off.
/// </summary>
public sealed class CameraFogModule : Component
{
    private bool _cachedFogEnabled = true;

    public enum FogMode
    {
        DoNotChange = 0,
        Enabled = 1,
        Disabled = 2,
    }

    public FogMode Mode { get; init; }

    /// <summary>The camera on the module's object.</summary>
    public Camera Camera => Require<Camera>();

    protected override void OnEnable()
    {
        if (Mode != FogMode.DoNotChange)
        {
            _cachedFogEnabled = Camera.Fog;
            Camera.Fog = Mode == FogMode.Enabled;
        }
    }

    protected override void OnDisable()
    {
        if (Mode != FogMode.DoNotChange)
        {
            Camera.Fog = _cachedFogEnabled;
        }
    }
}
