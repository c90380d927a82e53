namespace Quillmoor.Game.World.Unlocking;

/// <summary>A building that goes up piece by piece as its zone fills: each piece shows within its own range.</summary>
public sealed class BuildingUnlockProgress : BaseProductUnlockProgress
{
    private bool _settled;

    public required IReadOnlyList<BuildingUnlockProgressPart> Parts { get; init; }

    /// <summary>The fill last shown.</summary>
    public float Value { get; private set; }

    /// <summary>
    /// Shows the pieces of the fill. The first fill after the building comes into the scene puts its pieces straight
    /// in place: only what is paid in while the player watches comes in with a drop.
    /// </summary>
    public override void SetValue(float value)
    {
        Value = value;
        foreach (var part in Parts)
        {
            part.Check(value, _settled);
        }

        _settled = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _settled = false;
    }
}
