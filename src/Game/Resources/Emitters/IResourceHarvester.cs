using Quillmoor.Engine.Audio;
using Quillmoor.Game.Core.Triggers;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Resources.Emitters;

/// <summary>
/// The side of a character that harvests: what its tools do, where it stands and faces, and what it does with the
/// emitters in reach and the pickups they drop. Emitters and pickups meet characters only through it.
/// </summary>
public interface IResourceHarvester : ITriggerTarget
{
    Transform Transform { get; }

    /// <summary>The player's own harvester, whose drops play their feedback with haptics.</summary>
    bool IsPlayer { get; }

    /// <summary>Standing still on the spot, which emitters harvested only on site ask for.</summary>
    bool StandingOnPlace { get; }

    /// <summary>Whether its drops count towards offers, and whether a revive it caused may come back golden.</summary>
    bool CanReceiveOffer { get; }

    /// <summary>The source of its spawn sounds when it is not the player; none when it makes no sound.</summary>
    SoundSource? AudioEmitter { get; }

    /// <summary>The health its tool of a kind takes off with one hit; 0 or less when it has no such tool.</summary>
    float GetDamage(UpgradeType tool);

    /// <summary>The units each part broken by its tool of a kind drops.</summary>
    int GetPower(UpgradeType tool);

    /// <summary>Seconds from the start of a swing of the tool to the moment it strikes.</summary>
    float GetStrikeDelay(UpgradeType tool);

    /// <summary>An emitter in reach that its tool can harvest: it may hit it from now on.</summary>
    void BeginCollect(BaseResourceEmitter emitter);

    /// <summary>The emitter is out of reach, or can no longer be harvested by it.</summary>
    void EndCollect(BaseResourceEmitter emitter);

    /// <summary>Shows that a tool of the kind is needed for an emitter in reach.</summary>
    void ShowMissingTool(UpgradeType tool);

    void HideMissingTool(UpgradeType tool);

    /// <summary>A pickup dropped by its hit, taken at once by harvesters that never leave one behind.</summary>
    void ForceCollectResource(IBaseResource resource);
}
