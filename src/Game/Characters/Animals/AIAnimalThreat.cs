using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Characters.Animals;

/// <summary>
/// Makes its owner something animals react to: they flee from it when it comes close fast, and one that carries a
/// hunting trigger raises its hunting tool as it comes near.
/// </summary>
public class AIAnimalThreat : Component, ITriggerTarget
{
    public event Action<ITriggerTarget>? Disabled;

    /// <summary>The owner's hunting trigger, told to raise or lower the tool; none for a threat that cannot hunt.</summary>
    public HuntTargetTrigger? HuntTargetTrigger { get; init; }

    /// <summary>How fast the owner comes, from 0 at rest to 1 at full tilt; animals flee above their sensitivity.</summary>
    public virtual float SpeedFactor => 1;

    public void PrepareToHunt(bool value) => HuntTargetTrigger?.PrepareToHunt(value);

    // Being enabled again, it tells the volumes still holding it from before to let it go.
    protected override void OnEnable() => Disabled?.Invoke(this);
}
