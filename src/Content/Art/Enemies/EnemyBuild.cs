namespace Quillmoor.Content.Art.Enemies;

/// <summary>The body plan of an enemy, which sets the bones it has and the way its clips move them.</summary>
public enum EnemyBuild
{
    /// <summary>Two legs and two arms: skeletons, zombies, the orc, the sea folk and the mage.</summary>
    Biped,

    /// <summary>One bouncing body and nothing else: the slime.</summary>
    Blob,

    /// <summary>A body that hovers on two flapping wings: the bat.</summary>
    Flyer,

    /// <summary>A low body on eight legs: the spider.</summary>
    Crawler,

    /// <summary>Four legs, a head and a tail, with wings for the dragon: the turtle and the dragon.</summary>
    Beast,

    /// <summary>A rooted chain of segments with a head at its tip: the plant and the tentacle.</summary>
    Stalk,

    /// <summary>A great head on eight arms: the octopus.</summary>
    Squid,
}
