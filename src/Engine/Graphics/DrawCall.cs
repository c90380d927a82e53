namespace Quillmoor.Engine.Graphics;

/// <summary>One mesh, drawn once with one material at one place.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Matrix4x4 World, ShaderValues Values);
