namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The names of an enemy's parts and their paths below its root, as its clips name them. Every part is built
/// unturned, so that a clip turns it from nothing; a channel that a clip leaves out keeps its built pose.
/// </summary>
public static class EnemyBones
{
    public const string Body = "Body";
    public const string Head = "Body/Head";
    public const string ArmLeft = "Body/ArmL";
    public const string ArmRight = "Body/ArmR";
    public const string LegLeft = "Body/LegL";
    public const string LegRight = "Body/LegR";
    public const string WingLeft = "Body/WingL";
    public const string WingRight = "Body/WingR";
    public const string Tail = "Body/Tail";

    /// <summary>A staff in the right fist, turned on its own so that it can stand upright or point at the foe.</summary>
    public const string Staff = "Body/ArmR/Staff";

    /// <summary>The orb on a staff, which swells as a spell gathers.</summary>
    public const string StaffGlow = "Body/ArmR/Staff/Glow";

    /// <summary>The fire in a mouth, which swells as a breath gathers.</summary>
    public const string MouthGlow = "Body/Head/Glow";

    /// <summary>The name of the transform that bullets leave from.</summary>
    public const string Muzzle = "Muzzle";

    /// <summary>Eight numbered legs or arms, front to back and left before right; four-legged beasts use the first
    /// four as front left, front right, back left and back right.</summary>
    public static IReadOnlyList<string> Legs { get; } = [.. Enumerable.Range(1, 8).Select(index => $"Body/Leg{index}")];

    /// <summary>The segments of a stalk, each below the one before, from the root up; its head tops the last.</summary>
    public static IReadOnlyList<string> Segments { get; } = [.. Enumerable.Range(1, 6)
        .Select(count => "Body/" + string.Join('/', Enumerable.Range(1, count).Select(index => $"Seg{index}")))];

    /// <summary>The head at the tip of a stalk of so many segments.</summary>
    public static string StalkHead(int segments) => Segments[segments - 1] + "/Head";

    /// <summary>The last name of a path, which is the part's own name.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The path of the part a path hangs from, or an empty string for the root's children.</summary>
    public static string ParentOf(string path) => path.LastIndexOf('/') is var at and >= 0 ? path[..at] : "";
}
