using Quillmoor.Game.Characters.Health;
using Quillmoor.Game.Core.Helpers;
using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Characters.Combat;

/// <summary>
/// The characters in reach of an attack sphere, each once, in the order they came: only those whose group the
/// enemy mask holds.
/// </summary>
public class CharacterHealthTriggerTarget : BehaviourTriggerTarget<CharacterHealth>
{
    private readonly List<CharacterHealth> _targets = [];

    /// <summary>The groups this attacks: a character counts when its id is a part of this text.</summary>
    public string EnemyMask { get; set; } = "";

    public IReadOnlyList<CharacterHealth> Targets => _targets;

    /// <summary>A new list of the targets in line of sight, in list order.</summary>
    public List<CharacterHealth> VisibleTargets => Helpers.GetVisible(Transform, _targets);

    public static bool MaskHolds(string mask, string id) => mask.Contains(id, StringComparison.Ordinal);

    public override bool IsValidTarget(CharacterHealth target) => MaskHolds(EnemyMask, target.Id);

    public override void OnBeginInteraction(CharacterHealth target)
    {
        if (!_targets.Contains(target))
        {
            _targets.Add(target);
            OnTargetAdded(target);
        }
    }

    public override void OnEndInteraction(CharacterHealth target)
    {
        if (_targets.Remove(target) && _targets.Count == 0)
        {
            NoTargets();
        }
    }

    /// <summary>Whether a target is in line of sight now; allocates nothing, unlike <see cref="VisibleTargets"/>.</summary>
    public bool IsVisible(CharacterHealth target) => Helpers.IsVisible(Transform, target);

    protected virtual void OnTargetAdded(CharacterHealth target)
    {
    }

    protected virtual void NoTargets()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _targets.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _targets.Clear();
    }
}
