namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The measurements of an enemy that its clips move it by: its plan, where its body rides and where it lies dead,
/// which parts it has, and the length and swing of its stride.
/// </summary>
/// <param name="BodyHeight">The height of the body's pivot above the ground at rest, in modelled measures.</param>
/// <param name="LyingHeight">The height of the body's pivot as it lies dead.</param>
/// <param name="Cycle">The seconds of one walk cycle at its own pace.</param>
/// <param name="Stride">How far the legs swing either way, in degrees.</param>
/// <param name="Pace">The ground speed in units a second at which the walk plays at its own pace.</param>
/// <param name="Size">How much the enemy is scaled up from the measures it is modelled in; parts and motion alike.</param>
/// <param name="ArmPitch">How far forward a biped holds its arms at rest, in degrees: a zombie reaches out.</param>
/// <param name="Lurch">How far the body rolls from side to side as it goes, in degrees.</param>
public sealed record EnemyFrame(
    EnemyBuild Build,
    float BodyHeight,
    float LyingHeight,
    IReadOnlyList<string> Bones,
    EnemyStrike Strike = EnemyStrike.Swing,
    float Cycle = 0.7f,
    float Stride = 30,
    float Pace = 2.5f,
    float Size = 1,
    float ArmPitch = 0,
    float Lurch = 3)
{
    public bool Has(string bone) => Bones.Contains(bone);

    /// <summary>Where the body rides at rest, below the enemy's root.</summary>
    public Vector3 Rest => new(0, BodyHeight * Size, 0);

    /// <summary>Where the body lies once the enemy is dead.</summary>
    public Vector3 Lying => new(0, LyingHeight * Size, 0);

    /// <summary>An offset in modelled measures, scaled to the enemy's size.</summary>
    public Vector3 Scaled(float x, float y, float z) => new Vector3(x, y, z) * Size;

    /// <summary>The parts of a two-legged enemy.</summary>
    public static IReadOnlyList<string> Biped { get; } =
    [
        EnemyBones.Body, EnemyBones.Head, EnemyBones.ArmLeft, EnemyBones.ArmRight, EnemyBones.LegLeft,
        EnemyBones.LegRight,
    ];
}
