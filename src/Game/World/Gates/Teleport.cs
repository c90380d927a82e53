using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Particles;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.World.Gates;

/// <summary>
/// A teleport stone, bought at its purchase zone. Once bought it lights up, and so does the location's target; a
/// player who stands on it a moment is sent to the target. Stepping off before the jump calls it off.
/// </summary>
public sealed class Teleport : ResourceCollectorTrigger
{
    // The traveller is switched off this long at the target, so that every zone it stood in lets it go.
    private const float Vanish = 0.1f;

    private readonly Dictionary<ResourceCollector, Routine> _interactions = [];
    private readonly Action _bought;

    public Teleport() => _bought = OnBought;

    public ParticleEmitter? Vfx { get; init; }

    public required LimitedResourceReceiver ResourceReceiver { get; init; }

    /// <summary>The lit stone, shown once bought.</summary>
    public SceneObject? View { get; init; }

    public bool IsBought => ResourceReceiver.IsFull || ResourceReceiver.WasPurchased;

    public override void OnBeginInteraction(ResourceCollector target)
    {
        if (!IsBought || _interactions.ContainsKey(target))
        {
            return;
        }

        _interactions[target] = Run(Jump(target));
    }

    public override void OnEndInteraction(ResourceCollector target)
    {
        if (!_interactions.Remove(target, out var routine))
        {
            return;
        }

        routine.Stop();
        Vfx?.Stop();
    }

    protected override void OnCreate()
    {
        ResourceReceiver.Full += _bought;
        View?.Active = false;
        if (IsBought)
        {
            OnBought();
        }
    }

    protected override void OnDestroy() => ResourceReceiver.Full -= _bought;

    private void OnBought()
    {
        View?.Active = true;
        TeleportTarget.Instance?.Show(visible: true);
    }

    private IEnumerator<Wait> Jump(ResourceCollector collector)
    {
        yield return Wait.Seconds(GameSettings.Instance?.TeleportDelay ?? 0.5f);
        Vfx?.Play();
        var target = TeleportTarget.Instance;
        target?.Activate();
        var traveller = collector.SceneObject;
        if (target is not null)
        {
            var at = target.Transform.Position;
            traveller.Transform.Position = at;
            traveller.Get<NavAgent>()?.PlaceAt(at);
        }

        _interactions.Remove(collector);
        traveller.Active = false;
        yield return Wait.Seconds(Vanish);
        traveller.Active = true;
    }
}
