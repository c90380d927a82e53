namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// How one moving piece of a building goes while the building works, as a pose at each moment of one round of its
/// work: a wheel or blade that turns, a hammer or beam that rocks, a float or press that bobs, a bellows that
/// squashes. Every motion comes back to where it started at the end of the round, so that the round loops.
/// </summary>
/// <param name="Piece">The moving piece's name in its building.</param>
/// <param name="Axis">What it turns or rocks about, the way it bobs, or the way it squashes.</param>
/// <param name="Amount">Degrees either way of a rock, the height of a bob, the share a squash takes off.</param>
/// <param name="Cycles">Turns, rocks, bobs or squashes in one round.</param>
/// <param name="Phase">How far into its cycle it starts, from 0 to 1, so that neighbours go out of step.</param>
public sealed record PieceMotion(string Piece, PieceMotionKind Kind, Vector3 Axis, float Amount = 0, int Cycles = 1,
    float Phase = 0)
{
    public static PieceMotion Spin(string piece, Vector3 axis, int turns = 1) =>
        new(piece, PieceMotionKind.Spin, axis, Cycles: turns);

    public static PieceMotion Rock(string piece, Vector3 axis, float degrees, int cycles = 1, float phase = 0) =>
        new(piece, PieceMotionKind.Rock, axis, degrees, cycles, phase);

    public static PieceMotion Bob(string piece, Vector3 way, float height, int cycles = 1, float phase = 0) =>
        new(piece, PieceMotionKind.Bob, way, height, cycles, phase);

    public static PieceMotion Squash(string piece, Vector3 way, float share, int cycles = 1, float phase = 0) =>
        new(piece, PieceMotionKind.Squash, way, share, cycles, phase);

    /// <summary>Keys enough to each cycle that a turn never takes the short way back and a sway stays round.</summary>
    public int KeysPerCycle => 8;

    /// <summary>The pose at a moment of the round, from 0 to 1, round a spindle resting at a place.</summary>
    public (Vector3 Position, Quaternion Rotation, Vector3 Scale) PoseAt(float round, Vector3 rest)
    {
        var axis = Axis.Normalized;
        var cycle = round * Cycles + Phase;
        // From 0 out to 1 and back over a cycle, starting and ending at rest.
        var swell = 0.5f - 0.5f * MathF.Cos(cycle * MathF.Tau);
        return Kind switch
        {
            PieceMotionKind.Spin => (rest, Quaternion.CreateFromAxisAngle(axis, round * Cycles * MathF.Tau), Vector3.One),
            PieceMotionKind.Rock => (rest, Quaternion.CreateFromAxisAngle(axis,
                Amount * Maths.ToRadians * MathF.Sin(cycle * MathF.Tau)), Vector3.One),
            PieceMotionKind.Bob => (rest + axis * Amount * swell, Quaternion.Identity, Vector3.One),
            _ => (rest, Quaternion.Identity, Vector3.One - Vector3.Abs(axis) * Amount * swell),
        };
    }
}
