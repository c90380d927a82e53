using Quillmoor.Engine.Graphics;

namespace Quillmoor.Desktop.Rendering;

/// <summary>What every draw of one camera shares: its matrices, the light, the fog and the shadow matrix.</summary>
internal readonly record struct Pass(RenderFrame Frame, CameraView View, bool Shadowed, Matrix4x4 ShadowMatrix)
{
    public Matrix4x4 ViewProjection => View.View * View.Projection;

    public bool ReceivesShadows => Shadowed && View.Shadows;

    /// <summary>The way the camera looks, in the world: the third column of its view matrix.</summary>
    public Vector3 Forward => Vector3.Normalize(new Vector3(View.View.M13, View.View.M23, View.View.M33));
}
