/*
 * Starts the game under the dotnet host, gathers what it writes to its error stream and lets a
 * test signal it, wait for it and read its exit code. Start prepares the command line and
 * environment, and the constructor begins reading both streams at once. The owner must dispose the
 * object, which ends a game that is still running.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillmoor.Desktop.Tests;

/// <summary>The built game, running as a program of its own, as a player starts it.</summary>
internal sealed partial class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _errors = new();

    private GameProcess(Process process)
    {
        _process = process;
        // The handler runs on another thread, hence the lock shared with Errors. At the end of the
        // stream Data is null, and AppendLine then adds just a line break.
        _process.ErrorDataReceived += (_, line) =>
        {
            lock (_errors)
            {
                _errors.AppendLine(line.Data);
            }
        };
        // Standard output is read and dropped, because a full pipe nobody reads would block the
        // game.
        _process.OutputDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    /// <summary>The game's program, built beside these tests in the same configuration.</summary>
    public static string ProgramPath
    {
        get
        {
            // The build folder's name is carried over: from out/Desktop.Tests/debug the path
            // becomes out/App/debug/Quillmoor.App.dll.
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            return Path.Combine(here.Parent!.Parent!.FullName, "App", here.Name, "Quillmoor.App.dll");
        }
    }

    public string Errors
    {
        get
        {
            lock (_errors)
            {
                return _errors.ToString();
            }
        }
    }

    public bool HasExited => _process.HasExited;

    /// <summary>
    /// Throws while the game is still running; WaitForExit waits first.
    /// </summary>
    public int ExitCode => _process.ExitCode;

    /// <summary>Starts the game; a null display starts it with none.</summary>
    public static GameProcess Start(string? display, params string[] arguments) =>
        Start(display, new Dictionary<string, string>(), arguments);

    public static GameProcess Start(string? display, Dictionary<string, string> environment, string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(ProgramPath);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        // Both variables are inherited from the test run, so they go first; otherwise a null
        // display would still find the desktop's.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("DISPLAY");
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        // Applied last, so an entry here overrides even the display set above.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return new GameProcess(Process.Start(start)!);
    }

    /// <summary>Sends a signal, SIGTERM by default, as the system does at shutdown.</summary>
    public void Signal(Signal signal = Tests.Signal.Terminate) => Assert.Equal(0, kill(_process.Id, (int)signal));

    public int WaitForExit()
    {
        if (!_process.WaitForExit(Tool.Patience))
        {
            throw new TimeoutException($"The game did not end.\n{Errors}");
        }

        // The wait with a timeout can return before the last error lines are handled; this one
        // also waits for the redirected streams to end, so Errors is complete afterwards.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
