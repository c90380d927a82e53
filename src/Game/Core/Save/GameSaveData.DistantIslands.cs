using Mivek.Extensions;
using Newtonsoft.Json;

// The distant islands still to be handed out in the current round.
public sealed partial class GameSaveData
{
    [JsonProperty]
    private bool _firstDistantIslandWasUsed;

    [JsonProperty]
    private List<string> _islandNames = [];

    /// <summary>
    /// The next distant island: the settings' first one until its quest step is done (in no-missions mode, once),
    /// then each island once per round in random order.
    /// </summary>
    public string GetNextIsland()
    {
        var first = Rules.FirstDistantIsland;
        if (Rules.NoMissionsEnable)
        {
            if (!_firstDistantIslandWasUsed)
            {
                _firstDistantIslandWasUsed = true;
                RefillIslands(leaveOut: first);
                return first;
            }
        }
        else if (!WasTutorialCompleted(Rules.FirstDistantIslandTutorial))
        {
            RefillIslands(leaveOut: first);
            return first;
        }

        RefillIslands(leaveOut: null);
        if (_islandNames.Count == 0)
        {
            Log.Error($"The settings list no distant islands; the boat sails to '{first}'.");
            return first;
        }

        var island = _islandNames.GetRandom(out var index);
        _islandNames.RemoveAt(index);
        return island;
    }

    private void RefillIslands(string? leaveOut)
    {
        if (_islandNames.Count > 0)
        {
            return;
        }

        _islandNames.AddRange(Rules.DistantIslands.Where(
            island => string.IsNullOrWhiteSpace(leaveOut) || island != leaveOut));
    }
}
