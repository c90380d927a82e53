namespace Corvane.Threading;

/// <summary>Reports how a task that nobody awaits has ended.</summary>
public static class TaskExtensions
{
    /// <summary>
    /// Logs the task's failure as an exception entry once it ends, back on the main thread; a cancellation is logged
    /// as an error only when <paramref name="logIfCanceled"/> is set. The result is the task of that report.
    /// </summary>
    public static async Task ApplyEngineExceptionLogger(this Task task, bool logIfCanceled)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) when (task.IsCanceled)
        {
            if (logIfCanceled)
            {
                Log.Error("Task cancelled");
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
