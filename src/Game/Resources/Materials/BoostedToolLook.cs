using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Offers.Timed;

namespace Quillmoor.Game.Resources.Materials;

/// <summary>
/// Turns a tool in the hero's hand gold while its boost runs, so that the player sees why every hit fells at once,
/// and back to its own look when the boost ends.
/// </summary>
public sealed class BoostedToolLook : Component
{
    private readonly ResourceMaterialSet _look = new();

    /// <summary>The tool whose boost turns this model gold.</summary>
    public required UpgradeType Tool { get; init; }

    public bool IsGolden => _look.GoldenSet;

    // Recorded once the tool is first in hand: a hidden tool's renderers are not found.
    protected override void OnEnable()
    {
        _look.Initialize(SceneObject);
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    private void Refresh() => _look.GoldenSet = PlayerBoostController.Instance?.HasActive(Tool) == true;
}
