namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// The paths of the hero's parts below its root, as clips name them, and the pose each part was built in, which a
/// clip that turns a part starts from.
/// </summary>
public static class HeroBones
{
    public const string Hips = "Hips";
    public const string Body = "Hips/Body";
    public const string Head = "Hips/Body/Head";
    public const string ArmL = "Hips/Body/ArmL";
    public const string ArmR = "Hips/Body/ArmR";
    public const string Tool = "Hips/Body/ArmR/Tool";
    public const string LegL = "Hips/LegL";
    public const string LegR = "Hips/LegR";

    /// <summary>The height of the hips at rest, with the feet on the ground.</summary>
    public const float HipHeight = 0.7f;

    /// <summary>How far the soles lie below the hips at rest.</summary>
    public const float LegReach = 0.7f;

    public static Vector3 HeadRest { get; } = new(-10, 0, 0);

    public static Vector3 ArmLRest { get; } = new(-10, 0, -12);

    public static Vector3 ArmRRest { get; } = new(-70, 0, 8);

    public static Vector3 ToolRest { get; } = new(10, 0, 0);

    /// <summary>The hips at a height that keeps the soles on the ground when squashed to a vertical scale.</summary>
    public static Vector3 Grounded(float squash, float lift = 0) => new(0, LegReach * squash + lift, 0);
}
