/*
 * Answers an emitter's questions with fixed or settable values, the same for every tool, so a
 * scene can stage a strike without a real character. The collecting, missing-tool and
 * forced-pickup callbacks do nothing.
 */
using Quillmoor.Engine.Audio;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Workbench.Gallery;

/// <summary>A stand-in for a character with every tool, which hits emitters for the pictures and benches.</summary>
internal sealed class GalleryHarvester : Component, IResourceHarvester
{
    public event Action<ITriggerTarget>? Disabled;

    /// <summary>
    /// Read afresh at each GetDamage call, so set it before the strike it is meant for.
    /// </summary>
    public float Damage { get; set; } = 25;

    public float StrikeDelay { get; set; }

    public bool IsPlayer => false;

    public bool StandingOnPlace => true;

    public bool CanReceiveOffer => false;

    public SoundSource? AudioEmitter => null;

    public float GetDamage(UpgradeType tool) => Damage;

    public int GetPower(UpgradeType tool) => 1;

    public float GetStrikeDelay(UpgradeType tool) => StrikeDelay;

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

    public void ForceCollectResource(IBaseResource resource)
    {
    }

    /// <summary>
    /// Passes itself to whoever subscribed, so they can let go of a harvester that has left; with
    /// no subscribers nothing happens.
    /// </summary>
    protected override void OnDisable() => Disabled?.Invoke(this);
}
