namespace Quillmoor.Engine.Graphics;

/// <summary>
/// A run of a mesh's indices whose triangles lie together in a box, so that a big mesh that is only partly in view
/// is drawn only in the parts that are.
/// </summary>
public readonly record struct MeshSection(int FirstIndex, int IndexCount, Bounds Bounds);
