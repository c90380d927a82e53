using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>Shows a place's speech bubble once, over an anchor, until the player moves on.</summary>
public class MessageHandler : Component
{
    /// <summary>The text's localization key; empty shows nothing.</summary>
    public string Text { get; set; } = "";

    /// <summary>Where the bubble floats; the handler's own object when none.</summary>
    public SceneObject? Anchor { get; set; }

    /// <summary>Set while a quest step owns this bubble, so that the place does not show it itself.</summary>
    public bool IsTaskOwner { get; set; }

    /// <summary>Shows the bubble; it hides at the next joystick move and then calls back.</summary>
    public void ShowMassage(Action? callback)
    {
    }
}
