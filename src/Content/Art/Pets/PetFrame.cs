namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// The measurements of a pet that its clips move it by: where its body rides and how far it drops to lie down,
/// where its head sits, which parts it has, and the length and swing of its stride.
/// </summary>
/// <param name="BodyHeight">The height of the body's pivot above the ground at rest.</param>
/// <param name="SleepDrop">How far the body sinks as the pet lies down.</param>
/// <param name="HeadAt">The head's pivot in the body's space.</param>
/// <param name="Cycle">The seconds of one walk cycle at its own pace.</param>
/// <param name="Stride">How far the legs or flippers swing either way, in degrees.</param>
/// <param name="Pace">The ground speed in units a second at which the walk plays at its own pace.</param>
/// <param name="Size">How much the pet is scaled up from the measures it is modelled in, which are the ones given
/// here; its parts and its motion scale alike.</param>
public sealed record PetFrame(
    PetGait Gait,
    float BodyHeight,
    float SleepDrop,
    Vector3 HeadAt,
    IReadOnlyList<string> Bones,
    float Cycle = 0.6f,
    float Stride = 28,
    float Pace = 5,
    float Size = 1)
{
    public bool Has(string bone) => Bones.Contains(bone);

    /// <summary>Where the body rides at rest, below the pet's root.</summary>
    public Vector3 Rest => new(0, BodyHeight * Size, 0);

    /// <summary>Where the body lies as the pet sleeps.</summary>
    public Vector3 Lying => new(0, (BodyHeight - SleepDrop) * Size, 0);

    /// <summary>Where the head sits on the body.</summary>
    public Vector3 HeadPlace => HeadAt * Size;

    /// <summary>The parts of a four-legged pet.</summary>
    public static IReadOnlyList<string> Quadruped { get; } =
        [PetBones.Body, PetBones.Head, PetBones.Tail, .. PetBones.Legs];
}
