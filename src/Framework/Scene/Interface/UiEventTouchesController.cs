using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>Switches the interface's handling of the pointer and keys.</summary>
public sealed class UiEventTouchesController : ITouchesController
{
    public bool IsEnabled
    {
        get => UiInput.Enabled;
        set => UiInput.Enabled = value;
    }
}
