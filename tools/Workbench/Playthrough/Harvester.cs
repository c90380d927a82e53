using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// Gathers a resource as a player does: walks up to the nearest tree or rock that gives it, stands by it while
/// the hero works it down, then walks over what fell and did not fly into the bag.
/// </summary>
internal sealed class Harvester(GameRun run, Walker walker)
{
    /// <summary>How near the trunk a walk aims; the hero's swing starts before it gets there.</summary>
    private const float TrunkReach = 1.3f;

    private const float FellSeconds = 30;

    private const float SettleSeconds = 2;

    /// <summary>How long the hero may stand by a tree or rock without a blow landing before it is left.</summary>
    private const float StallSeconds = 8;

    /// <summary>How far from the hero a fallen piece is still worth fetching.</summary>
    private const float FetchRadius = 8;

    private const float PickupReach = 0.4f;

    private readonly HashSet<ResourceEmitter> _unreachable = [];

    private readonly HashSet<object> _unreachablePickups = [];

    // How far the hero steps back to come at an emitter it stands by without facing.
    private const float StepBack = 1.5f;

    // Stepping onto a piece again takes it, as the bag offers it once per arrival; a piece still lying under the
    // hero after that many arrivals is one the hero cannot take from where the way leads, and is passed over.
    private const int ArrivalsBeforeGivingUp = 3;

    private readonly Dictionary<object, int> _arrivals = [];

    /// <summary>Fells one tree or rock that gives the resource. False when none stands within reach.</summary>
    public bool HarvestOnce(ResourceType type)
    {
        var emitter = Sight.Emitters(type).FirstOrDefault(emitter => !_unreachable.Contains(emitter));
        if (emitter is null && _unreachable.Count > 0)
        {
            // What could not be reached may be reached from elsewhere now: a crop grown back round the hero,
            // land risen since.
            _unreachable.Clear();
            emitter = Sight.Emitters(type).FirstOrDefault();
        }

        if (emitter is null)
        {
            return false;
        }

        var collector = Sight.Player.Collector!;
        bool Working() => collector.ActiveEmitters.Contains(emitter);

        // In reach is not enough: the hero swings only at what lies before it, so the walk goes on until it faces it.
        bool CanHit() => Working() && collector.IsEmitterAvailable(emitter);
        if (!walker.WalkTo(emitter.Transform.Position, TrunkReach, until: CanHit) && !Working())
        {
            _unreachable.Add(emitter);
            return true;
        }

        if (Working() && !CanHit())
        {
            // Standing in reach but turned away, as after waiting by a crop that grew back: step back and come at
            // it again, so that the hero faces it.
            var back = (Sight.HeroPosition - emitter.Transform.Position).Flat;
            back = back == Vector3.Zero ? Vector3.Forward : Vector3.Normalize(back);
            walker.WalkTo(Sight.HeroPosition + (back * StepBack), within: 0.4f);
            walker.WalkTo(emitter.Transform.Position, TrunkReach, until: CanHit);
        }

        // Near enough to be in the hero's sights but walled off from its face, as a rock behind a stall: the hero
        // would never swing, so it is left for another.
        if (!CanHit() && Vector2.Distance(Sight.HeroPosition.XZ, emitter.Transform.Position.XZ) > TrunkReach + 0.5f)
        {
            _unreachable.Add(emitter);
            return true;
        }

        // A hero in reach whose blows stop landing (pressed against a corner of the coast, say) would stand there
        // for ever: after a while without a blow the tree is left for another, as a player would walk off.
        var (health, since) = (emitter.Health, run.GameTime);
        bool Stalled()
        {
            if (emitter.Health < health)
            {
                (health, since) = (emitter.Health, run.GameTime);
            }

            return run.GameTime - since > StallSeconds;
        }

        run.RunUntil(() => emitter.IsDepleted || Sight.IsBagFull || !Working() || Stalled(), FellSeconds,
            $"the {type} to fall (at {emitter.Transform.Position}, the hero at {Sight.HeroPosition})");
        if (Stalled() && !emitter.IsDepleted)
        {
            _unreachable.Add(emitter);
            var back = (Sight.HeroPosition - emitter.Transform.Position).Flat;
            back = back == Vector3.Zero ? Vector3.Forward : Vector3.Normalize(back);
            walker.WalkTo(Sight.HeroPosition + (back * StepBack), within: 0.4f);
            return true;
        }

        run.Run(SettleSeconds);
        FetchPickups(type);
        return true;
    }

    /// <summary>
    /// Walks over the nearest piece of any of the kinds lying wherever a way leads, as a shell on the sand. False
    /// when none lies anywhere it can reach.
    /// </summary>
    public bool PickUpLying(IReadOnlyList<ResourceType> types)
    {
        var room = Sight.BagLimit - Sight.BagTotal;
        var pickup = types.SelectMany(Sight.Pickups)
            .Where(pickup => pickup.SceneObject.IsActive && pickup.Amount <= room && !_unreachablePickups.Contains(pickup))
            .OrderBy(pickup => Vector2.Distance(pickup.Transform.Position.XZ, Sight.HeroPosition.XZ))
            .FirstOrDefault();
        if (pickup is null)
        {
            _unreachablePickups.Clear();
            _arrivals.Clear();
            return false;
        }

        if (!walker.WalkTo(pickup.Transform.Position, PickupReach,
                until: () => !pickup.IsAlive || !pickup.SceneObject.IsActive))
        {
            _unreachablePickups.Add(pickup);
        }

        run.Run(SettleSeconds / 2);
        if (pickup.IsAlive && pickup.SceneObject.IsActive
            && Vector2.Distance(pickup.Transform.Position.XZ, Sight.HeroPosition.XZ) <= PickupReach + 0.1f)
        {
            // A piece that turned up under the hero while the bag could not take it is only offered again when the
            // hero steps onto it: step off, and the next call comes back.
            _arrivals[pickup] = _arrivals.GetValueOrDefault(pickup) + 1;
            if (_arrivals[pickup] >= ArrivalsBeforeGivingUp)
            {
                _unreachablePickups.Add(pickup);
            }

            var off = (Sight.HeroPosition - pickup.Transform.Position).Flat;
            off = off == Vector3.Zero ? Vector3.Forward : Vector3.Normalize(off);
            walker.WalkTo(Sight.HeroPosition + (off * StepBack), within: 0.4f);
        }

        return true;
    }

    /// <summary>Walks over the pieces of a resource lying near the hero, while the bag has room.</summary>
    public void FetchPickups(ResourceType type)
    {
        var tried = new HashSet<object>();
        while (!Sight.IsBagFull)
        {
            // A piece worth more than the room left stays where it lies, as the bag turns it away.
            var room = Sight.BagLimit - Sight.BagTotal;
            var pickup = Sight.Pickups(type).FirstOrDefault(pickup => !tried.Contains(pickup)
                && pickup.Amount <= room
                && Vector2.Distance(pickup.Transform.Position.XZ, Sight.HeroPosition.XZ) < FetchRadius);
            if (pickup is null)
            {
                return;
            }

            tried.Add(pickup);
            walker.WalkTo(pickup.Transform.Position, PickupReach,
                until: () => !pickup.IsAlive || !pickup.SceneObject.IsActive);
            run.Run(SettleSeconds / 2);
        }
    }
}
