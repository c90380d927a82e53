using Quillmoor.Workbench.Playthrough.Planners;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>Where the playthrough learns what to do next: a planner for the running step.</summary>
internal interface IStepSource
{
    /// <summary>How many steps there are in all.</summary>
    int Count { get; }

    /// <summary>The planner for the step that runs now, or none when every step is done.</summary>
    IGoalPlanner? Next();
}
