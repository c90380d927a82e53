using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>Hears one step of a drag; answering true marks the gesture as cancelled.</summary>
public delegate bool DragHandler(PointerEvent eventData);
