/*
 * Stands in for a harvester in pickup and emitter tests, with no animation, sound or strike delay.
 * Code under test reads its damage and power and hands it resources, which it stores for the test
 * to inspect.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Content.Tests.Templates;

/// <summary>A harvester with every tool at a set damage, which keeps the pickups that hits hand it.</summary>
public sealed class SweepHarvester : Component, IResourceHarvester
{
    public event Action<ITriggerTarget>? Disabled;

    public float Damage { get; set; } = 25;

    public bool IsPlayer => true;

    public bool StandingOnPlace { get; set; } = true;

    public bool CanReceiveOffer => false;

    public SoundSource? AudioEmitter => null;

    public List<IBaseResource> Dropped { get; } = [];

    /// <summary>
    /// The tool is ignored, so a change to Damage applies to every tool from the next call on.
    /// </summary>
    public float GetDamage(UpgradeType tool) => Damage;

    public int GetPower(UpgradeType tool) => 1;

    public float GetStrikeDelay(UpgradeType tool) => 0;

    public void BeginCollect(BaseResourceEmitter emitter)
    {
    }

    public void EndCollect(BaseResourceEmitter emitter)
    {
    }

    public void ShowMissingTool(UpgradeType tool)
    {
    }

    public void HideMissingTool(UpgradeType tool)
    {
    }

    /// <summary>
    /// Resources are kept in the order they arrive, repeats included, and nothing here empties the
    /// list between hits.
    /// </summary>
    public void ForceCollectResource(IBaseResource resource) => Dropped.Add(resource);

    /// <summary>
    /// Passes itself on when disabled, so a listener knows which target has gone.
    /// </summary>
    protected override void OnDisable() => Disabled?.Invoke(this);
}
