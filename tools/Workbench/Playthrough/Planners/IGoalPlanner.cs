namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Knows how to reach one kind of goal: whether it is reached, a measure that grows as it nears, and a piece of
/// play towards it. It finds its target in the scene each time it acts, so that it plays on after a relaunch.
/// </summary>
internal interface IGoalPlanner
{
    /// <summary>The goal in a few words, for the log of the playthrough.</summary>
    string Name { get; }

    bool IsDone { get; }

    /// <summary>Grows as the goal nears; while it stands still for long the playthrough is stuck.</summary>
    double Progress { get; }

    /// <summary>
    /// Grows only with real headway: the goal's own count, what was paid in, money earned beyond the best so far.
    /// Carrying things in and out of the bag is no headway; a long stretch with none is a loop.
    /// </summary>
    double Headway => Progress;

    /// <summary>Plays a bounded piece towards the goal: a tree felled, a walk to a place, a button tapped.</summary>
    void Act(Skills skills);
}
