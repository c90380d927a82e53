namespace Quillmoor.Game.Screens.Results;

public sealed partial class FailScreen
{
    /// <summary>How the fail screen was left.</summary>
    public enum ResultCode
    {
        Restart = 0,
        Skip = 1,
    }

    /// <summary>What the fail screen opens with.</summary>
    public sealed class Input
    {
        /// <summary>Whether a video may skip the level.</summary>
        public bool ShowSkipButton { get; init; }

        public bool ShowInterstitial { get; init; } = true;
    }

    /// <summary>The player's choice.</summary>
    public sealed class Output
    {
        public ResultCode ResultCode { get; init; }
    }
}
