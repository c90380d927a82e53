namespace Quillmoor.Engine.Ui;

/// <summary>Cuts everything below its object to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class RectClip : Component
{
}
