using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.World.Unlocking;

/// <summary>
/// Lifts a bought land cell out of the sea: flat and under the water, it swells and rises past its place and
/// settles back, with a splash where it breaks the surface.
/// </summary>
public sealed class CellUnlockVfx : Component
{
    /// <summary>How deep under its place the cell starts.</summary>
    public const float Depth = 2;

    private readonly Action _full;
    private Vector3 _restPosition;

    public CellUnlockVfx() => _full = () => Rise();

    /// <summary>The zone whose purchase lifts the cell; without one, the cell rises when told to.</summary>
    public LimitedResourceReceiver? ResourceReceiver { get; init; }

    /// <summary>The effects at the cell's place on the water as it rises, in order.</summary>
    public IReadOnlyList<CustomVfxType> Vfxs { get; init; } = [];

    /// <summary>Seconds of the rise.</summary>
    public float RiseTime { get; init; } = 0.8f;

    public bool IsRising => Tween.IsTweening(this);

    protected override void OnCreate()
    {
        _restPosition = Transform.Position;
        if (ResourceReceiver is not null)
        {
            ResourceReceiver.Full += _full;
        }
    }

    protected override void OnDestroy()
    {
        if (ResourceReceiver is not null)
        {
            ResourceReceiver.Full -= _full;
        }
    }

    protected override void OnDisable()
    {
        if (Tween.Kill(this) > 0)
        {
            Transform.LocalScale = Vector3.One;
            Transform.Position = _restPosition;
        }
    }

    /// <summary>Lifts the cell from under the sea to its place, then calls back once it stands there.</summary>
    public void Rise(Action? risen = null)
    {
        Transform.LocalScale = new Vector3(1, 0, 1);
        Transform.Position = _restPosition with { Y = _restPosition.Y - Depth };
        var rise = Tween.Sequence()
            .Append(Transform.ScaleTo(1, RiseTime).WithEase(Ease.OutBack))
            .Join(Transform.MoveYTo(_restPosition.Y, RiseTime).WithEase(Ease.OutBack));
        if (risen is not null)
        {
            rise = rise.AppendCallback(risen);
        }

        rise.WithId(this);
        foreach (var vfx in Vfxs)
        {
            CustomVfx.Create(vfx, _restPosition with { Y = 0 });
        }
    }
}
