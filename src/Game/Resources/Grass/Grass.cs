namespace Quillmoor.Game.Resources.Grass;

/// <summary>
/// Hands every patch of grass the places of the characters walking through it: each frame the positions of up to
/// 64 grass agents, a unit above their feet, and how many there are. Patches read them as the grass's shared
/// values; the positions are only sent when there is at least one agent.
/// </summary>
public sealed class Grass : Component
{
    public const int ArraySize = 64;

    private static readonly Vector4[] SharedPositions = new Vector4[ArraySize];

    private readonly Vector4[] _positions = new Vector4[ArraySize];
    private Registry<GrassAgent> _agents = null!;

    static Grass() => Statics.OnReset(() =>
    {
        NumberOfGrassAgents = 0;
        Array.Clear(SharedPositions);
    });

    /// <summary>How many agent positions the grass has now.</summary>
    public static int NumberOfGrassAgents { get; private set; }

    /// <summary>The agents' positions as last sent; only the first <see cref="NumberOfGrassAgents"/> count.</summary>
    public static ReadOnlySpan<Vector4> Positions => SharedPositions;

    protected override void OnCreate() => _agents = GrassAgent.GetInstances();

    protected override void OnFrame()
    {
        var count = 0;
        foreach (var agent in _agents)
        {
            if (count == ArraySize)
            {
                break;
            }

            var at = agent.Transform.Position + Vector3.Up;
            _positions[count++] = new Vector4(at.X, at.Y, at.Z, 0);
        }

        NumberOfGrassAgents = count;
        if (count > 0)
        {
            _positions.CopyTo(SharedPositions, 0);
        }
    }
}
