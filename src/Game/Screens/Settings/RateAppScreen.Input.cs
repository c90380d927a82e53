namespace Quillmoor.Game.Screens.Settings;

public sealed partial class RateAppScreen
{
    /// <summary>How the prompt is opened: at a plane distance of the opener's choosing, or at its own.</summary>
    public sealed record Input
    {
        public float? PlaneDistane { get; init; }
    }
}
