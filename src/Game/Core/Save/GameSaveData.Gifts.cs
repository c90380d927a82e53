using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

// Where the player stands in the gift progression, and the gifts reached and unlocked.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private HashSet<GiftType> _unlockedGifts = [];

    [JsonProperty]
    private HashSet<GiftType> _reachedGifts = [];

    [JsonProperty]
    public int GiftProgressionIndex { get; set; }

    [JsonProperty]
    public int GiftProgressionStep { get; set; }

    public IReadOnlyCollection<GiftType> UnlockedGifts => _unlockedGifts;

    public IReadOnlyCollection<GiftType> ReachedGifts => _reachedGifts;

    public void SetGiftReached(GiftType gift)
    {
        if (_unlockedGifts.Contains(gift))
        {
            Log.Warning($"Gift '{gift}' is already unlocked.");
            return;
        }

        _reachedGifts.Add(gift);
    }

    /// <summary>The gift at a position of the settings' unlocking order.</summary>
    public void SetGiftReached(int index) => SetGiftReached(Rules.GetGiftType(index));

    public void SetGiftUnlocked(GiftType gift)
    {
        _reachedGifts.Remove(gift);
        _unlockedGifts.Add(gift);
    }

    public void SetGiftUnlocked(int index) => SetGiftUnlocked(Rules.GetGiftType(index));
}
