using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>Pools the emoji on a rectangle of the screen's overlay.</summary>
public sealed class EmojiFactory : Factory<EmojiFactory, Emoji>;
