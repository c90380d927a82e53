namespace Quillmoor.Engine.Ui;

/// <summary>Takes the mouse wheel turned over its object or below it.</summary>
public interface IWheelTarget
{
    void OnWheel(PointerEvent pointer);
}
