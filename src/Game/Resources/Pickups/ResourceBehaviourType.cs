namespace Quillmoor.Game.Resources.Pickups;

/// <summary>
/// How a pickup behaves once it is spawned: whether it moves first, when it may be collected, whether it hides after
/// a while, and how it looks. Flags combine; bit 1 means nothing.
/// </summary>
[Flags]
public enum ResourceBehaviourType
{
    /// <summary>Moves as its template says, is collectable after the motion, hides after ten seconds.</summary>
    Default = 0,

    /// <summary>No spawn motion: collectable at once, lifted a little off the ground.</summary>
    Static = 2,

    /// <summary>Never hides by itself; it stays until collected or until its object is disabled.</summary>
    DontDestroy = 4,

    /// <summary>Uncollectable after its motion until made ready by hand; a static pickup is ready anyway.</summary>
    DontCollect = 8,

    /// <summary>Shows the golden look and is worth five times its amount.</summary>
    Golden = 16,

    /// <summary>Once a collector has started taking it, walking away does not stop the collection.</summary>
    DontWaste = 32,

    /// <summary>Moves by its template's alternative motion when it has one.</summary>
    AlternativeBehavior = 64,

    /// <summary>Made smaller by the settings' scale for down-scaled pickups.</summary>
    DownScaled = 128,
}
