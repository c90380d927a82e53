using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources;

/// <summary>
/// Resource names for everything that is not the stored name itself: models, icons and text keys. Two shell kinds
/// are stored under names that hold a Cyrillic letter; everywhere else they are spelt in Latin letters.
/// </summary>
public static class ResourceTypeNames
{
    private const char CyrillicEs = '\u0421';

    /// <summary>The name of a resource spelt in Latin letters, such as "ShellConch".</summary>
    public static string Latin(ResourceType type) => type.ToString().Replace(CyrillicEs, 'C');

    /// <summary>Every resource there is, currencies included, without <c>None</c> and <c>Count</c>.</summary>
    public static IEnumerable<ResourceType> All =>
        Enum.GetValues<ResourceType>().Where(type => type is not (ResourceType.None or ResourceType.Count));
}
