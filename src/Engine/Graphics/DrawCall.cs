namespace Quillmoor.Engine.Graphics;

/// <summary>
/// One mesh, drawn once with one material at one place. A mesh cut into sections may be drawn in only some of them:
/// bit <c>i</c> of <see cref="Sections"/> stands for <see cref="Mesh.Sections"/>[i], and no bits for the whole mesh.
/// A figure's merged mesh comes with its <see cref="Pose"/>, whose part matrices place its vertices instead of
/// <see cref="World"/>.
/// </summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 World, ShaderValues Values,
    ulong Sections = 0, FigurePose? Pose = null);
