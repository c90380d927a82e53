namespace Quillmoor.Workbench.Playthrough;

/// <summary>How a playthrough ended: the steps it went through, of how many, and what stopped it if anything.</summary>
internal sealed record PlaythroughResult(IReadOnlyList<StepLog> Steps, int All, string? Failure, double GameTime)
{
    public int Done => Steps.Count;

    public bool Succeeded => Failure is null && Done == All;

    public string Summary => $"steps={Done}/{All}";
}
