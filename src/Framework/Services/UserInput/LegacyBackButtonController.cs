using Quillmoor.Engine.Input;

namespace PlumoTools;

/// <summary>
/// A back-button stack that looks at the Escape key every frame rather than listening to the back action. Nothing
/// makes one; a scene or a configuration may.
/// </summary>
public sealed class LegacyBackButtonController : Component, IBackButtonController
{
    private const string ActionName = "Legacy back button";

    private readonly BackButtonController _controller = new();
    private InputAction? _escape;

    public bool IsEnabled
    {
        get => _controller.IsEnabled;
        set => _controller.IsEnabled = value;
    }

    public void Add(IBackButtonHandler handler) => _controller.Add(handler);

    public void Remove(IBackButtonHandler handler) => _controller.Remove(handler);

    protected override void OnCreate() => _escape = InputFrame.Action(ActionName).Bind(Key.Escape);

    protected override void OnFrame()
    {
        if (_controller.IsEnabled && _escape is { Pressed: true })
        {
            _controller.PropagateBackButtonPressed();
        }
    }
}
