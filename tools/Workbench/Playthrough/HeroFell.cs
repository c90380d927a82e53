namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// The hero fell, or is gone while the island starts it again, in the middle of something a planner was doing:
/// the step's planner starts the hero again and plays on.
/// </summary>
internal sealed class HeroFell() : Exception("The hero fell.");
