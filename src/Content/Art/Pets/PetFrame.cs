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
public sealed record PetFrame(
    PetGait Gait,
    float BodyHeight,
    float SleepDrop,
    Vector3 HeadAt,
    IReadOnlyList<string> Bones,
    float Cycle = 0.6f,
    float Stride = 28,
    float Pace = 5)
{
    public bool Has(string bone) => Bones.Contains(bone);

    public Vector3 Rest => new(0, BodyHeight, 0);

    public Vector3 Lying => new(0, BodyHeight - SleepDrop, 0);

    /// <summary>The parts of a four-legged pet.</summary>
    public static IReadOnlyList<string> Quadruped { get; } =
        [PetBones.Body, PetBones.Head, PetBones.Tail, .. PetBones.Legs];
}
