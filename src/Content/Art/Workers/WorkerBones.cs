using Quillmoor.Content.Art.Clips;

namespace Quillmoor.Content.Art.Workers;

/// <summary>
/// The paths of a worker's parts below its root, as its clips name them, and the pose each part is built in. The
/// skeleton is the hero's, so that a worker stands as tall beside the hero as a helper should, a little shorter.
/// </summary>
public static class WorkerBones
{
    public const string Hips = HeroBones.Hips;
    public const string Body = HeroBones.Body;
    public const string Head = HeroBones.Head;
    public const string ArmL = HeroBones.ArmL;
    public const string ArmR = HeroBones.ArmR;
    public const string Tool = HeroBones.Tool;
    public const string LegL = HeroBones.LegL;
    public const string LegR = HeroBones.LegR;

    /// <summary>The basket held at the chest, which only the carrying clip shows.</summary>
    public const string Load = "Hips/Body/Load";

    /// <summary>The height of the hips at rest, with the feet on the ground.</summary>
    public const float HipHeight = 0.62f;

    public static Vector3 HeadRest { get; } = new(-8, 0, 0);

    public static Vector3 ArmLRest { get; } = new(-6, 0, -10);

    public static Vector3 ArmRRest { get; } = new(-24, 0, 10);

    /// <summary>The tool's pitch in the fist at rest: carried with its head forward and up.</summary>
    public static Vector3 ToolRest { get; } = new(62, 0, 0);

    /// <summary>The hips at a height above their rest.</summary>
    public static Vector3 HipsAt(float lift = 0) => new(0, HipHeight + lift, 0);
}
