namespace Quillmoor.Engine.Ui;

/// <summary>A control that does something when clicked.</summary>
public class UiButton : UiSelectable
{
    public event Action? Clicked;

    protected override void Activate(PointerEvent pointer) => Log.Guard(Clicked);
}
