namespace Quillmoor.Game.Resources.Grass;

/// <summary>
/// How a patch of grass is drawn: clumps of blades that stand as tall as the patch's height, lean the way a cut
/// pushes them, and bend away from every grass agent that walks among them. It does nothing while no one is near
/// and nothing leans.
/// </summary>
public sealed class GrassLook : Component
{
    /// <summary>A blade at this height stands at its modelled size.</summary>
    public const float FullHeight = 2.1f;

    // Agents bend the blades within this distance of them, the nearest the most.
    private const float BendRadius = 1.1f;

    private const float BendDegrees = 55;
    private const float LeanDegrees = 70;

    private readonly List<Quaternion> _rest = [];
    private float _height = FullHeight;
    private bool _bent;
    private bool _dirty = true;

    /// <summary>The clumps of blades, each standing up from its own origin.</summary>
    public required IReadOnlyList<Transform> Blades { get; init; }

    /// <summary>How far from the patch's middle its blades reach.</summary>
    public float Radius { get; init; } = 1;

    /// <summary>The blades' height, from 0, cut to the ground, to <see cref="FullHeight"/>.</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = MathF.Max(0, value);
            _dirty = true;
        }
    }

    /// <summary>Which way, in the patch's own space, and how far the blades lean as a whole.</summary>
    public Vector3 AgentDirection
    {
        get;
        set
        {
            field = value;
            _dirty = true;
        }
    }

    protected override void OnCreate()
    {
        foreach (var blade in Blades)
        {
            _rest.Add(blade.LocalRotation);
        }
    }

    protected override void OnEnable() => _dirty = true;

    protected override void OnLateFrame()
    {
        var near = AnyAgentNear();
        if (!near && !_bent && !_dirty)
        {
            return;
        }

        var toLocal = Quaternion.Inverse(Transform.Rotation);
        var scale = new Vector3(1, _height / FullHeight, 1);
        for (var i = 0; i < Blades.Count; i++)
        {
            var blade = Blades[i];
            var lean = AgentDirection * LeanDegrees;
            if (near)
            {
                lean += toLocal * (Push(blade.Position) * BendDegrees);
            }

            var degrees = MathF.Min(lean.Length(), LeanDegrees);
            var axis = new Vector3(lean.Z, 0, -lean.X);
            blade.LocalRotation = degrees > 0.01f ? Quaternion.About(axis, degrees) * _rest[i] : _rest[i];
            blade.LocalScale = scale;
        }

        _bent = near || AgentDirection != Vector3.Zero;
        _dirty = false;
    }

    private bool AnyAgentNear()
    {
        var positions = Grass.Positions;
        var centre = Transform.Position;
        var reach = (Radius + BendRadius) * (Radius + BendRadius);
        for (var i = 0; i < Grass.NumberOfGrassAgents; i++)
        {
            var agent = positions[i];
            var dx = agent.X - centre.X;
            var dz = agent.Z - centre.Z;
            if ((dx * dx) + (dz * dz) < reach)
            {
                return true;
            }
        }

        return false;
    }

    // Away from the agents near the blade along the ground, more the nearer they stand.
    private static Vector3 Push(Vector3 blade)
    {
        var push = Vector3.Zero;
        var positions = Grass.Positions;
        for (var i = 0; i < Grass.NumberOfGrassAgents; i++)
        {
            var away = new Vector3(blade.X - positions[i].X, 0, blade.Z - positions[i].Z);
            var distance = away.Length();
            if (distance < BendRadius && distance > 0.0001f)
            {
                push += away / distance * (1 - (distance / BendRadius));
            }
        }

        return push;
    }
}
