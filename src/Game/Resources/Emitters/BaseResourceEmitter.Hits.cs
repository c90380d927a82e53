using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Emitters;

// Hits, and how the parts follow the health.
public abstract partial class BaseResourceEmitter
{
    private const float SinkDepth = 1;
    private const float SinkTime = 0.25f;
    private const float ShakeDegrees = 9;
    private const float ShakeTime = 0.45f;
    private const int ShakeSwings = 6;
    private const float ShakeElasticity = 0.6f;

    private readonly List<IBaseResource> _dropped = [];

    /// <summary>
    /// One hit by a harvester: the health falls by its tool's damage and, when the tool strikes, the parts whose
    /// share is gone break and drop the harvester's power in pickups each. False, with nothing done, while the
    /// emitter is felled or growing back from the ground.
    /// </summary>
    public bool Collect(IResourceHarvester collector)
    {
        if (_health <= 0 || !IsReady)
        {
            return false;
        }

        if (ObjectToHideIfCollected is { Active: true } hidden)
        {
            hidden.Active = false;
        }

        var damage = collector.GetDamage(UpgradeType);
        var power = collector.GetPower(UpgradeType);
        var delay = collector.GetStrikeDelay(UpgradeType);
        _health -= damage;
        ResourceCollected?.Invoke();
        if (delay > 0)
        {
            Run(StrikeAfter(collector, power, delay));
        }
        else
        {
            Strike(collector, power);
        }

        return true;
    }

    /// <summary>
    /// Brings the parts in line with the health after a delay, telling the broken callback of each part that breaks
    /// (where it stood and where its drops belong) and then the updated callback; for emitters that drop in their
    /// own way.
    /// </summary>
    public void UpdateView(IResourceHarvester? collector, float delay, Action<Vector3, Vector3>? broken,
        Action? updated)
    {
        if (delay > 0)
        {
            Run(UpdateViewAfter(collector, delay, broken, updated));
            return;
        }

        RefreshView(collector, power: 0, isHit: false, broken);
        updated?.Invoke();
    }

    /// <summary>The pickups of one broken part, added to the list.</summary>
    protected abstract void DropContents(Vector3 position, int count, string placement, IResourceHarvester collector,
        List<IBaseResource> made);

    private IEnumerator<Wait> UpdateViewAfter(IResourceHarvester? collector, float delay,
        Action<Vector3, Vector3>? broken, Action? updated)
    {
        yield return Wait.Seconds(delay);
        RefreshView(collector, power: 0, isHit: false, broken);
        updated?.Invoke();
    }

    private IEnumerator<Wait> StrikeAfter(IResourceHarvester collector, int power, float delay)
    {
        yield return Wait.Seconds(delay);
        Strike(collector, power);
    }

    private void Strike(IResourceHarvester collector, int power)
    {
        RefreshView(collector, power, isHit: true);
        AfterHit(collector);
    }

    /// <summary>
    /// Brings the look in line with the health: by default the parts break or come back; a strike drops the
    /// harvester's power for every part it breaks. An emitter drawn in another way, as grass by its height, replaces
    /// this.
    /// </summary>
    protected virtual void RefreshView(IResourceHarvester? collector, int power, bool isHit,
        Action<Vector3, Vector3>? broken = null) => RefreshParts(collector, power, isHit, broken);

    /// <summary>Breaks the parts whose share of the health is gone, restores the others, and merges the view.</summary>
    private void RefreshParts(IResourceHarvester? collector, int power, bool isHit,
        Action<Vector3, Vector3>? broken = null)
    {
        var count = Parts.Count;
        var intact = 0;
        for (var k = 0; k < count; k++)
        {
            var part = Parts[k];
            if (InitialHealth / count * (k + 1) <= _health)
            {
                if (part.Broken)
                {
                    part.Restore();
                }

                intact = k + 1;
            }
            else if (!part.Broken)
            {
                // Only a strike throws chips: an emitter loaded felled, or given a stored health, lies still.
                part.Break(throwDebris: isHit || broken is not null);
                if (isHit)
                {
                    DropFor(collector!, power, DropPosition(part), part.Position);
                }

                broken?.Invoke(part.Position, DropPosition(part));
            }
        }

        PartsMeshCombiner?.Combine(_meshIds.Length > intact ? _meshIds[intact] : MeshIdPrefix, useCache: true);
    }

    private Vector3 DropPosition(EmitterPart part) => part.UsePartSpawnPosition ? part.Position : Transform.Position;

    /// <summary>
    /// What a strike that cuts something off gives: the harvester's power in pickups at a point, handed to it, and
    /// the break's effect where the cut was.
    /// </summary>
    protected void DropFor(IResourceHarvester collector, int power, Vector3 dropAt, Vector3 effectAt)
    {
        if (!FakeEmitter)
        {
            DropContents(dropAt, power, ResourcePlacements.CollectDrop, collector, _dropped);
            foreach (var resource in _dropped)
            {
                collector.ForceCollectResource(resource);
            }

            _dropped.Clear();
            if (collector.CanReceiveOffer)
            {
                GameSaveData.Instance?.DistantIslandUpdateCollectedResource();
                TryDropOfferResource(collector, dropAt, ResourcePlacements.CollectDropOffer);
            }
        }

        if (VfxType != CustomVfxType.None)
        {
            CustomVfx.Create(VfxType, effectAt);
        }
    }

    private void AfterHit(IResourceHarvester collector)
    {
        if (ObjectToShowIfCollected is { } shown)
        {
            shown.Active = true;
        }

        Shake(collector);
        if (_health <= 0 && ReviveTime >= 0)
        {
            // Strikes that land together after the felling one find it down already: it falls once.
            if (!_felled)
            {
                Fell(collector);
            }
        }
        else if (PartsMotionRoot is { } sinking && _health > 0)
        {
            var depth = sinking.LocalPosition.Y - SinkDepth;
            Tween.To(sinking, static root => root.LocalPosition.Y,
                    static (root, y) => root.LocalPosition = root.LocalPosition with { Y = y }, depth, SinkTime)
                .WithEase(Ease.InQuint)
                .WithId(this);
        }
    }

    /// <summary>Sways the shake root away from the harvester and sheds chips from the strike.</summary>
    private void Shake(IResourceHarvester collector)
    {
        if (HitVfxType != CustomVfxType.None)
        {
            CustomVfx.Create(HitVfxType, Transform.Position + Vector3.Up * HitVfxHeight);
        }

        if (ShakeRoot is not { } root)
        {
            return;
        }

        var away = Vector3.Normalize((Transform.Position - collector.Transform.Position) with { Y = 0 });
        Tween.Kill(root);
        root.LocalRotation = Quaternion.Identity;
        root.PunchRotation(new Vector3(-away.Z, 0, away.X) * ShakeDegrees, ShakeTime, ShakeSwings, ShakeElasticity);
    }
}
