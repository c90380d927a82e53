using Corvane;

namespace Quillmoor.Foundation.Tests.Host;

/// <summary>Writes down the steps of a run, each taking a frame, and fails or cancels where a test asks.</summary>
internal sealed class Diary
{
    public List<string> Lines { get; } = [];

    public string? FailAt { get; init; }

    public CancellationTokenSource? CancelAt { get; init; }

    public string? CancelLine { get; init; }

    public async Task Note(string line)
    {
        // Each step waits a frame, so the order shows that the run awaits it.
        await Task.Yield();
        Lines.Add(line);
        if (line == FailAt)
        {
            throw new InvalidOperationException("failed at " + line);
        }

        if (line == CancelLine)
        {
            await CancelAt!.CancelAsync();
        }
    }

    public IAppHostAction Action(string line) => new Corvane.ApplicationHost.AppHostActionAsync((_, _) => Note(line));
}
