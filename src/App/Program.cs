/*
 * Turns a command line into one run of the game and an exit code. Main hands the console's writers
 * to Run, which declares the options and has the parser call Play with their values. Play opens
 * the data folder before it starts the desktop host, since the host needs it, and turns a failure
 * of either step into a message on the error writer and an exit code.
 */
using System.CommandLine;
using System.Security.Cryptography;
using Quillmoor.Content;
using Quillmoor.Desktop;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Storage;

namespace Quillmoor.App;

/// <summary>The game's entry: it reads the options, takes the data folder and runs the content in a window.</summary>
public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>Runs the game as the command line asks, writing usage and failures to the given writers.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Keeps preferences, saves and the log in DIR instead of the user's data folder.",
            HelpName = "DIR",
        };
        var seed = new Option<long?>("--seed")
        {
            Description = "Seeds the game's rules, so that a run can be played again the same way.",
            HelpName = "NUMBER",
        };
        var root = new RootCommand("Quillmoor, an island adventure.") { dataDir, seed };
        // The number Play returns becomes the result of Invoke below, and so the exit code of the
        // process.
        root.SetAction(result => Play(result.GetValue(dataDir), result.GetValue(seed), error));
        return root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    private static int Play(string? dataDir, long? seed, TextWriter error)
    {
        DataFolder folder;
        try
        {
            folder = DataFolder.Open(dataDir ?? DataFolder.DefaultPath(Application.ProductName));
        }
        catch (DataFolderException exception)
        {
            error.WriteLine(exception.Message);
            return ExitCodes.DataFolder;
        }

        // The folder stays open for the whole run and is disposed on each way out, a failed start
        // included.
        using (folder)
        {
            try
            {
                // Only a missing seed is replaced, by a random one from 0 to int.MaxValue - 1; an
                // explicit 0 is kept.
                return DesktopHost.Run(new DesktopOptions
                {
                    DataFolder = folder,
                    RegisterContent = GameContent.Register,
                    Seed = seed ?? RandomNumberGenerator.GetInt32(int.MaxValue),
                });
            }
            catch (StartupException exception)
            {
                error.WriteLine(exception.Message);
                return ExitCodes.NoWindow;
            }
        }
    }
}
