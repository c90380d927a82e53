/*
 * Supplies the constructor shapes that the container tests need, such as overlapping, ambiguous,
 * circular and throwing ones. Changing a parameter list here changes which case a test covers.
 */
namespace Quillmoor.Foundation.Tests.Ioc;

// Small services for the container to build.
public interface IService;

public sealed class First : IService;

public sealed class Second : IService;

public sealed class Part;

public sealed class Extra;

public sealed class Other;

public sealed class Widened
{
    public Widened(Part part) => Used = [part];

    /// <summary>
    /// Covers everything the narrower constructor needs, so it wins once Extra is registered.
    /// </summary>
    public Widened(Part part, Extra extra) => Used = [part, extra];

    public object[] Used { get; }
}

public sealed class Doubtful
{
    public Doubtful(Part part, Extra extra) => _ = (part, extra);

    public Doubtful(Part part, Other other) => _ = (part, other);
}

public sealed class Chicken(Egg egg)
{
    public Egg Egg { get; } = egg;
}

/// <summary>
/// Needs a Chicken, which needs an Egg, so neither can be built first.
/// </summary>
public sealed class Egg(Chicken chicken)
{
    public Chicken Chicken { get; } = chicken;
}

public sealed class Gathering(IReadOnlyList<IService> services)
{
    public IReadOnlyList<IService> Services { get; } = services;
}

public sealed class Needy(Part part)
{
    public Part Part { get; } = part;
}

public sealed class Faulty
{
    public Faulty() => throw new FormatException("broken");
}

public sealed class Disposable(List<string> disposed, string name) : IDisposable
{
    /// <summary>
    /// Adds its name on each call, so a double disposal would show as a repeated entry.
    /// </summary>
    public void Dispose() => disposed.Add(name);
}
