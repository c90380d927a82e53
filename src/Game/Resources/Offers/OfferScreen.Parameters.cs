using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Offers;

// What the tool offer screen is opened with and answers.
public sealed partial class OfferScreen
{
    /// <summary>The boosted tool and the boost's running time in whole seconds.</summary>
    public sealed class Parameters
    {
        public UpgradeType Type { get; init; } = UpgradeType.None;

        public int Time { get; init; }
    }

    /// <summary>Whether the boost was taken: the video was watched to its end.</summary>
    public sealed class Result
    {
        public bool OfferTaken { get; init; }
    }
}
