namespace Quillmoor.Workbench.Benches;

/// <summary>One measurement for <c>./workbench bench</c>. Each is found by reflection and run in turn.</summary>
public interface IBench
{
    /// <summary>Runs the measurement and gives its figures, each printed as <c>name=value</c>.</summary>
    IEnumerable<(string Name, string Value)> Run();

    /// <summary>The budgets the last run broke, each said in a line; any of them makes the bench command fail.</summary>
    IReadOnlyList<string> Broken => [];
}
