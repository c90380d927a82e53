namespace Quillmoor.Engine;

/// <summary>
/// Runs the game with no window, a frame at a time, for tests and tools. Disposing it ends the run, and throws if an
/// error was logged that nobody took.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<LogEntry> _entries = [];

    public HeadlessHost(long seed = 1)
    {
        Lifecycle.Begin(Time, seed);
        Log.Written += _entries.Add;
    }

    /// <summary>The wall clock of the run. Frames move it on, and so may a test.</summary>
    public ManualTime Time { get; } = new();

    public IReadOnlyList<LogEntry> Entries => _entries;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(Clock.StepLength));
            FrameLoop.Step(Clock.StepLength);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until the condition holds, and throws if it does not within the time allowed.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = seconds * Clock.StepsPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"The condition did not hold within {seconds} s.\n{Describe(Errors)}");
            }

            Step();
        }
    }

    /// <summary>Hands over the errors logged so far, for a test that expects them.</summary>
    public IReadOnlyList<LogEntry> TakeErrors()
    {
        var errors = Errors;
        _entries.RemoveAll(entry => entry.IsError);
        return errors;
    }

    public void Dispose()
    {
        Lifecycle.End();
        if (TakeErrors() is { Count: > 0 } errors)
        {
            throw new InvalidOperationException($"Errors were logged:\n{Describe(errors)}");
        }
    }

    private List<LogEntry> Errors => _entries.FindAll(entry => entry.IsError);

    private static string Describe(IEnumerable<LogEntry> errors) => string.Join('\n', errors.Distinct().Take(5));
}
