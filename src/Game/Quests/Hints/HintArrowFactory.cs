using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Quests.Hints;

/// <summary>The pool of a location's hint arrows.</summary>
public sealed class HintArrowFactory : Factory<HintArrowFactory, HintArrow>;
