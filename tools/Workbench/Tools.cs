using System.Reflection;
using Quillmoor.Workbench.Benches;

namespace Quillmoor.Workbench;

/// <summary>The work behind each command.</summary>
internal static class Tools
{
    public static int Bench()
    {
        foreach (var bench in Instances<IBench>())
        {
            foreach (var (name, value) in bench.Run())
            {
                Console.WriteLine($"{name}={value}");
            }
        }

        return 0;
    }

    public static int Gallery(DirectoryInfo folder)
    {
        folder.Create();
        Console.Error.WriteLine("The gallery cannot draw yet.");
        return 1;
    }

    internal static IEnumerable<T> Instances<T>() =>
        Assembly.GetExecutingAssembly().GetTypes()
            .Where(type => typeof(T).IsAssignableFrom(type) && type is { IsAbstract: false, IsInterface: false })
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
