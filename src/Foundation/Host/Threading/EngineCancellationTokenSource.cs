namespace Corvane.Threading;

/// <summary>A cancellation source for the application's own work, with one shared by the whole process.</summary>
public class EngineCancellationTokenSource : CancellationTokenSource
{
    private static EngineCancellationTokenSource? _global;

    static EngineCancellationTokenSource() => Statics.OnReset(() => _global = null);

    /// <summary>The token of the process-wide source, made on first use. Nothing cancels it.</summary>
    public static CancellationToken GlobalToken => (_global ??= new EngineCancellationTokenSource()).Token;
}
