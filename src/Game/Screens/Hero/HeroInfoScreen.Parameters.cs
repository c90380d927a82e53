namespace Quillmoor.Game.Screens.Hero;

public sealed partial class HeroInfoScreen
{
    /// <summary>The item shown, and whether the hero screen asks, whose button then equips it.</summary>
    public sealed class Parameters
    {
        public string CollectedItemId { get; init; } = "";

        public bool IsHeroScreen { get; init; }
    }

    /// <summary>Whether the player left by the screen's button.</summary>
    public sealed class Result
    {
        public bool Collected { get; init; }
    }
}
