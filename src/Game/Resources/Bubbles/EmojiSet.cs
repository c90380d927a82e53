using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>One face of the emoji: its picture, and whether it cheers or sulks.</summary>
public sealed record EmojiSet(EmojiType Type, UiSprite Sprite, bool Positive);
