namespace Quillmoor.Engine.Graphics;

/// <summary>
/// A mesh of the interface, in canvas units, drawn over the world in order, cut to a rectangle of the canvas.
/// Its vertices carry texture coordinates; with no texture it is plain vertex colour.
/// </summary>
public readonly record struct OverlayDraw(Mesh Mesh, Texture? Texture, Matrix4x4 World, Rect Clip, float Opacity = 1);
