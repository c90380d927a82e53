/*
 * Gives the bubble factories templates that build a bubble from code. Each template makes a root
 * object, adds the parts to it and its children, and adds the MessageInfo or Message last, with
 * its references to those parts already filled in.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Bubbles;

namespace Quillmoor.Game.Tests.Resources.Bubbles;

/// <summary>Bare bubbles: a rectangle, a group, a text, an icon and, for the button kind, a button.</summary>
public static class BubbleTemplate
{
    /// <summary>
    /// Returns a new template for the given type on each call, so that a factory can be given one
    /// per type.
    /// </summary>
    public static Template<MessageInfo> Info(MessageInfoType type) => new(() =>
    {
        var root = new SceneObject($"{type} bubble");
        var rect = root.Add(new UiRect());
        var group = root.Add(new UiGroup());
        var text = root.AddChild("Text").With(new UiRect()).Add(new UiText());
        var icon = root.AddChild("Icon").With(new UiRect()).Add(new UiImage());
        // Only the BaseButton kind has a button. For the other types Button is null.
        var button = type == MessageInfoType.BaseButton
            ? root.AddChild("Button").With(new UiRect(), new UiImage()).Add(new PlumoButton())
            : null;
        return root.Add(new MessageInfo
        {
            Type = type,
            Rect = rect,
            Group = group,
            Text = text,
            Icon = icon,
            Button = button,
        });
    });

    /// <summary>
    /// A single template shared by all callers. The initializer creates the parts before the outer
    /// Add puts the message on the root.
    /// </summary>
    public static Template<Message> Speech { get; } = new(() =>
    {
        var root = new SceneObject("Speech bubble");
        return root.Add(new Message
        {
            Rect = root.Add(new UiRect()),
            Group = root.Add(new UiGroup()),
            Text = root.AddChild("Text").With(new UiRect()).Add(new UiText()),
        });
    });
}
