using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>One row of what the player earned while away: a resource and how much of it.</summary>
public readonly record struct WelcomeBackData(ResourceType Type, int Value);
