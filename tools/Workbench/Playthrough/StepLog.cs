namespace Quillmoor.Workbench.Playthrough;

/// <summary>One goal of the playthrough reached: its name, the game time it took and when it was reached.</summary>
internal sealed record StepLog(int Number, string Name, double Seconds, double EndedAt)
{
    public override string ToString() => $"step {Number} {Name}: {Seconds:0.0} s (at {EndedAt:0.0} s)";
}
