namespace Quillmoor.Desktop.Rendering;

/// <summary>No OpenGL 3.3 context could be made, so nothing can be drawn. Its message fits on one line.</summary>
public sealed class GraphicsUnavailableException(string message, Exception? inner = null)
    : Exception(message, inner);
