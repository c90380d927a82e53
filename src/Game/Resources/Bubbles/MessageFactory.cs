using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>Pools the speech bubbles on a rectangle of the screen's overlay.</summary>
public sealed class MessageFactory : Factory<MessageFactory, Message>;
