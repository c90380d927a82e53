using Quillmoor.Game.Characters.Joystick;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// Shows a place's speech bubble once, over an anchor, until the player moves on. Each call shows a bubble of its
/// own; disabling the handler takes all of its bubbles away without calling back.
/// </summary>
public class MessageHandler : Component
{
    private readonly List<ShownMessage> _shown = [];

    /// <summary>The text's localization key; empty shows nothing.</summary>
    public string Text { get; set; } = "";

    /// <summary>Where the bubble floats; the handler's own object when none.</summary>
    public SceneObject? Anchor { get; set; }

    /// <summary>Set while a quest step owns this bubble, so that the place does not show it itself.</summary>
    public bool IsTaskOwner { get; set; }

    /// <summary>The bubbles shown and not yet taken away.</summary>
    public int ShownCount => _shown.Count;

    /// <summary>Shows the bubble; it hides at the next joystick move and then calls back.</summary>
    public void ShowMassage(Action? callback)
    {
        if (string.IsNullOrEmpty(Text))
        {
            return;
        }

        var anchor = Anchor.Exists() ? Anchor.Transform : Transform;
        if (Message.Create(anchor, Text) is not { } message)
        {
            return;
        }

        var shown = new ShownMessage(this, message, callback, Joystick.Instance);
        _shown.Add(shown);
        shown.Listen();
    }

    protected override void OnDisable()
    {
        foreach (var shown in _shown)
        {
            shown.Remove();
        }

        _shown.Clear();
    }

    /// <summary>One bubble, and the first move of the stick that takes it away.</summary>
    private sealed class ShownMessage(MessageHandler owner, Message message, Action? callback, Joystick? joystick)
    {
        public void Listen()
        {
            if (joystick is not null)
            {
                joystick.Moved += OnMoved;
            }
        }

        public void Remove()
        {
            if (joystick is not null)
            {
                joystick.Moved -= OnMoved;
            }

            message.HideAndDestroy();
        }

        private void OnMoved()
        {
            owner._shown.Remove(this);
            Remove();
            callback?.Invoke();
        }
    }
}
