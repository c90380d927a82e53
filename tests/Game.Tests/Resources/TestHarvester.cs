/*
 * Lets a test play the harvesting side for an emitter: settable properties supply the answers to
 * its questions, and two lists keep what it calls back with. Nothing reacts to a call beyond
 * noting it, so a test reads Calls and Forced afterwards.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Tests.Resources;

/// <summary>A harvester whose tools, place and answers a test sets, noting what the emitters ask of it.</summary>
public sealed class TestHarvester : Component, IResourceHarvester
{
    public event Action<ITriggerTarget>? Disabled;

    public float Damage { get; set; } = 25;

    public int Power { get; set; } = 1;

    public float StrikeDelay { get; set; }

    public bool IsPlayer { get; set; }

    public bool StandingOnPlace { get; set; } = true;

    public bool CanReceiveOffer { get; set; }

    public SoundSource? AudioEmitter => null;

    /// <summary>
    /// Begin, end, show and hide share this list, so their relative order can be checked too.
    /// </summary>
    public List<string> Calls { get; } = [];

    public List<IBaseResource> Forced { get; } = [];

    /// <summary>
    /// The tool is ignored here and in the two methods below; one value serves for all of them.
    /// </summary>
    public float GetDamage(UpgradeType tool) => Damage;

    public int GetPower(UpgradeType tool) => Power;

    public float GetStrikeDelay(UpgradeType tool) => StrikeDelay;

    public void BeginCollect(BaseResourceEmitter emitter) => Calls.Add("begin");

    public void EndCollect(BaseResourceEmitter emitter) => Calls.Add("end");

    public void ShowMissingTool(UpgradeType tool) => Calls.Add($"show {tool}");

    public void HideMissingTool(UpgradeType tool) => Calls.Add($"hide {tool}");

    /// <summary>
    /// The resource is only noted, neither collected nor destroyed.
    /// </summary>
    public void ForceCollectResource(IBaseResource resource) => Forced.Add(resource);

    /// <summary>
    /// Switching the harvester off announces it through Disabled, so listeners can let go of it.
    /// </summary>
    protected override void OnDisable() => Disabled?.Invoke(this);
}
