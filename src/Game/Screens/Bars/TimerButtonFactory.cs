using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Screens.Bars;

/// <summary>The timer buttons' templates and pool, as <see cref="TimerIconFactory"/> is for plain icons.</summary>
public sealed class TimerButtonFactory : TypedFactory<TimerButtonFactory, TimerButton, TimerIconType>;
