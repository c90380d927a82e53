namespace Quillmoor.Engine.Ui;

/// <summary>A control that does something when clicked.</summary>
public sealed class UiButton : UiSelectable
{
    public event Action? Clicked;

    protected override void OnClick(PointerEvent pointer) => Log.Guard(Clicked);
}
