namespace Quillmoor.Content.Art.Enemies;

/// <summary>How a two-legged enemy attacks, which shapes its attack clip.</summary>
public enum EnemyStrike
{
    /// <summary>An overhead chop with the weapon in the right hand.</summary>
    Swing,

    /// <summary>Both arms clawing down together.</summary>
    Claw,

    /// <summary>A bow held out in the left hand, drawn and loosed with the right.</summary>
    Shoot,

    /// <summary>A staff in the right hand raised and thrust forward.</summary>
    Cast,
}
