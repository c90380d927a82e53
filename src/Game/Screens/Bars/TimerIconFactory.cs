using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Screens.Bars;

/// <summary>The HUD's row of running offers: a template per kind of timer icon, and the icons put away.</summary>
public sealed class TimerIconFactory : TypedFactory<TimerIconFactory, TimerIcon, TimerIconType>;
