using Quillmoor.Content.Art;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Content.Templates.Emitters;

/// <summary>How one kind of harvestable object looks and behaves: its model, its drop and the tool it wants.</summary>
public sealed record EmitterRecipe(HarvestModel Model, ResourceType Type, UpgradeType Tool)
{
    /// <summary>How near a harvester must come for the object to notice it.</summary>
    public float Reach { get; init; } = 1.6f;

    public float ObstacleRadius { get; init; } = 0.5f;

    /// <summary>Where the revive dial floats over the object's foot.</summary>
    public float DialHeight { get; init; } = 2.4f;

    /// <summary>The effect at each broken part.</summary>
    public CustomVfxType BreakVfx { get; init; } = CustomVfxType.None;

    /// <summary>The chips of every strike.</summary>
    public CustomVfxType HitVfx { get; init; } = CustomVfxType.None;

    public float HitVfxHeight { get; init; } = 1;
}
