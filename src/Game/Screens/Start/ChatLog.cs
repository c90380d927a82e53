using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Start;

/// <summary>
/// A scrolling log of chat bubbles, each speaker on their own side. Bubbles stack from the top until the log is
/// full, and from then on the newest stays in view at the bottom.
/// </summary>
public sealed class ChatLog : Component
{
    private readonly List<ChatMessage> _messages = [];

    public required Template<ChatMessage> MessageTemplate { get; init; }

    /// <summary>The column the bubbles go in, pivoted at its top.</summary>
    public required UiRect Content { get; init; }

    public required UiRect Viewport { get; init; }

    public UiScrollView? ScrollView { get; init; }

    public Color LeftMessageBackgroundColor { get; init; } = Color.White;

    public Color LeftMessageTextColor { get; init; } = Color.Black;

    public Color RightMessageBackgroundColor { get; init; } = Color.White;

    public Color RightMessageTextColor { get; init; } = Color.Black;

    public IReadOnlyList<ChatMessage> Messages => _messages;

    public ChatMessage PostMessage(string message, UiSprite? icon = null,
        ChatMessage.Orientation orientation = ChatMessage.Orientation.Left, bool animate = true)
    {
        var bubble = MessageTemplate.Spawn(Content.Transform);
        _messages.Add(bubble);
        bubble.Icon = icon;
        bubble.Text = message;
        bubble.MessageOrientation = orientation;
        if (animate)
        {
            bubble.PreShow();
        }

        var right = orientation == ChatMessage.Orientation.Right;
        bubble.BackgroundColor = right ? RightMessageBackgroundColor : LeftMessageBackgroundColor;
        bubble.TextColor = right ? RightMessageTextColor : LeftMessageTextColor;
        UiLayout.ForceRebuild();
        if (message.Contains('\n', StringComparison.Ordinal))
        {
            bubble.FitText();
        }

        bubble.Arrange(Content.Rect.Width);
        if (animate)
        {
            bubble.Show();
        }

        ScrollToNewest();
        return bubble;
    }

    public void Clear()
    {
        foreach (var message in _messages)
        {
            message.SceneObject.Destroy();
        }

        _messages.Clear();
    }

    /// <summary>Pins a short column to the top of the view and a tall one's end to its bottom.</summary>
    private void ScrollToNewest()
    {
        if (ScrollView is { } scroll)
        {
            scroll.Velocity = Vector2.Zero;
        }

        UiLayout.ForceRebuild();
        UiLayout.ForceRebuild();
        var overflow = Content.Rect.Height - Viewport.Rect.Height;
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = MathF.Max(0, overflow) };
    }
}
