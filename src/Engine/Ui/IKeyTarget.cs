using Quillmoor.Engine.Input;

namespace Quillmoor.Engine.Ui;

/// <summary>A control that takes the keyboard while it has the focus, such as an input field.</summary>
public interface IKeyTarget
{
    void OnKey(Key key);

    void OnText(string text);

    void OnFocusLost();
}
