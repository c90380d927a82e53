using PlumoTools.Data;
using Quillmoor.Engine.Graphics;

namespace PlumoTools;

/// <summary>
/// Shows or hides the scenery's fog in what one camera draws, whatever the others do, and puts the camera back
/// as it was when the module is switched off.
/// </summary>
public sealed class CameraFogModule : ComponentModule<Camera>
{
    private bool _cachedFogEnabled = true;

    public enum FogMode
    {
        DoNotChange = 0,
        Enabled = 1,
        Disabled = 2,
    }

    public FogMode Mode { get; init; }

    /// <summary>The camera the module works for.</summary>
    public Camera? Camera => MainComponent;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Mode != FogMode.DoNotChange && Camera is not null)
        {
            _cachedFogEnabled = Camera.Fog;
            Camera.Fog = Mode == FogMode.Enabled;
        }
    }

    protected override void OnDisable()
    {
        if (Mode != FogMode.DoNotChange && Camera is not null)
        {
            Camera.Fog = _cachedFogEnabled;
        }
    }
}
