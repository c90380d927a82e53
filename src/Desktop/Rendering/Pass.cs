using Quillmoor.Engine.Graphics;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// What every draw of one camera shares: its matrices, the light, the fog, and the shadow map it reads (none when the
/// frame has no shadows) with that map's matrix.
/// </summary>
internal readonly record struct Pass(RenderFrame Frame, CameraView View, ShadowMap? Shadows, Matrix4x4 ShadowMatrix)
{
    public bool Shadowed => Shadows is not null;

    public Matrix4x4 ViewProjection => View.View * View.Projection;

    public bool ReceivesShadows => Shadowed && View.Shadows;

    /// <summary>
    /// Where faces are seen from: the camera's place, or for one without perspective the way back towards it.
    /// </summary>
    public Vector4 Viewer => View.Projection.M44 == 0 ? new Vector4(View.Position, 1) : new Vector4(-Forward, 0);

    /// <summary>The way the camera looks, in the world: the third column of its view matrix.</summary>
    public Vector3 Forward => Vector3.Normalize(new Vector3(View.View.M13, View.View.M23, View.View.M33));
}
