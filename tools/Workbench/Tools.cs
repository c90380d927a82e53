using System.Diagnostics;
using System.Reflection;
using Quillmoor.Desktop.Rendering;
using Quillmoor.Workbench.Benches;
using Quillmoor.Workbench.Gallery;
using Quillmoor.Workbench.Playthrough;

namespace Quillmoor.Workbench;

/// <summary>The work behind each command.</summary>
internal static class Tools
{
    public static int Bench(string? only = null)
    {
        if (only is null)
        {
            return BenchEachAlone();
        }

        var broken = 0;
        foreach (var bench in Instances<IBench>())
        {
            if (only is not null && !bench.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            foreach (var (name, value) in bench.Run())
            {
                Console.WriteLine($"{name}={value}");
            }

            foreach (var budget in bench.Broken)
            {
                Console.Error.WriteLine($"{bench.GetType().Name}: {budget}");
                broken++;
            }
        }

        return broken == 0 ? 0 : 1;
    }

    /// <summary>
    /// Runs every bench in a process of its own, as a player's run of the game is: the peak memory of one, its warm
    /// caches and its pools reach no other's figures.
    /// </summary>
    private static int BenchEachAlone()
    {
        var broken = 0;
        foreach (var bench in Instances<IBench>())
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!)
            {
                ArgumentList = { typeof(Tools).Assembly.Location, "bench", "--only", bench.GetType().Name },
            };
            using var child = Process.Start(start)!;
            child.WaitForExit();
            broken += child.ExitCode == 0 ? 0 : 1;
        }

        return broken == 0 ? 0 : 1;
    }

    /// <summary>Plays the game's steps from a fresh save, or on from a given one; fails when a step cannot be finished.</summary>
    public static int Playthrough(DirectoryInfo? shots, DirectoryInfo? saves, FileInfo? from = null)
    {
        var options = new PlaythroughOptions
        {
            Shots = shots,
            Saves = saves,
            From = from is null ? null : File.ReadAllText(from.FullName),
        };
        GlShots? camera = null;
        if (shots is not null)
        {
            try
            {
                camera = new GlShots();
            }
            catch (GraphicsUnavailableException unavailable)
            {
                Console.Error.WriteLine(unavailable.Message);
                return 1;
            }
        }

        using (camera)
        {
            var result = new Autoplayer(options, Console.Out, camera).Play(new QuestSteps());
            return result.Succeeded ? 0 : 1;
        }
    }

    /// <summary>
    /// Plays carelessly from a few of the saves in a folder, spread over the quest line, or from a fresh game.
    /// </summary>
    public static int Soak(double minutes, int seed, DirectoryInfo? from)
    {
        const int MostStarts = 4;
        var saves = from?.GetFiles("*.json").OrderBy(save => save.Name, StringComparer.Ordinal).ToList() ?? [];
        var picked = saves.Count <= MostStarts ? saves
            : [.. Enumerable.Range(0, MostStarts).Select(i => saves[(i + 1) * saves.Count / (MostStarts + 1)])];
        return new Soak.SoakRun(Console.Out).Run(minutes, seed, picked) ? 0 : 1;
    }

    /// <summary>
    /// Draws every exhibit of every sheet, or of the sheets named, offscreen and writes each sheet as DIR/Name.png.
    /// </summary>
    public static int Gallery(DirectoryInfo folder, IReadOnlyCollection<string> only)
    {
        folder.Create();
        GlContext context;
        try
        {
            context = GlContext.CreateOffscreen();
        }
        catch (GraphicsUnavailableException unavailable)
        {
            Console.Error.WriteLine(unavailable.Message);
            return 1;
        }

        var failed = 0;
        using (context)
        using (var photographer = new Photographer(new GlRenderer(context.Gl, offscreen: true)))
        {
            foreach (var sheet in Instances<IGallerySheet>())
            {
                if (only.Count > 0 && !only.Contains(sheet.Name))
                {
                    continue;
                }

                using var contact = new ContactSheet();
                foreach (var exhibit in sheet.Exhibits())
                {
                    try
                    {
                        contact.Add(exhibit.Title, photographer.Shoot(exhibit), exhibit.Width, exhibit.Height);
                    }
                    catch (Exception error) when (error is InvalidOperationException or ArgumentException)
                    {
                        Console.Error.WriteLine($"{sheet.Name} / {exhibit.Title}: {error.Message}");
                        failed++;
                    }
                }

                var path = Path.Combine(folder.FullName, $"{sheet.Name}.png");
                if (contact.IsEmpty)
                {
                    continue;
                }

                contact.Save(path);
                Console.WriteLine(path);
            }
        }

        return failed == 0 ? 0 : 1;
    }

    internal static IEnumerable<T> Instances<T>() =>
        Assembly.GetExecutingAssembly().GetTypes()
            .Where(type => typeof(T).IsAssignableFrom(type) && type is { IsAbstract: false, IsInterface: false })
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
