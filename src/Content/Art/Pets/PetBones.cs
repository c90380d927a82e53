namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// The names of a pet's parts and their paths below its root, as its clips name them. Every part is built unturned,
/// so that a clip turns it from nothing.
/// </summary>
public static class PetBones
{
    public const string Body = "Body";
    public const string Head = "Body/Head";
    public const string Tail = "Body/Tail";
    public const string LegFrontLeft = "Body/LegFL";
    public const string LegFrontRight = "Body/LegFR";
    public const string LegBackLeft = "Body/LegBL";
    public const string LegBackRight = "Body/LegBR";
    public const string Shell = "Body/Shell";

    /// <summary>The name of the transform the rider sits on, which moves with the body.</summary>
    public const string Seat = "Seat";

    public static IReadOnlyList<string> Legs { get; } = [LegFrontLeft, LegFrontRight, LegBackLeft, LegBackRight];

    /// <summary>The last name of a path, which is the part's own name.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
