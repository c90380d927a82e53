using Quillmoor.Workbench.Playthrough;

namespace Quillmoor.Workbench.Soak;

/// <summary>
/// Runs the careless player from each of several saves in turn, a share of the game minutes each, every save with a
/// seed of its own drawn from the run's seed, so that a failure is replayed by the same command. Without saves it
/// plays from a fresh game.
/// </summary>
internal sealed class SoakRun(TextWriter output)
{
    public bool Run(double minutes, int seed, IReadOnlyList<FileInfo> saves)
    {
        var starts = saves.Count == 0 ? [("a fresh game", (string?)null)]
            : saves.Select(save => (save.Name, (string?)File.ReadAllText(save.FullName))).ToList();
        var share = minutes * 60 / starts.Count;
        var seeds = new Random(seed);
        var failed = 0;
        foreach (var (name, document) in starts)
        {
            var own = seeds.Next();
            using var run = new GameRun(own, document);
            var player = new RandomPlayer(run, new Random(own));
            try
            {
                run.Boot();
                player.Play(share);
                output.WriteLine($"{name}: {share:0} s played, {player.Actions} actions, {player.Pauses} pauses, "
                    + $"{player.Relaunches} relaunches, {player.Recoveries} recoveries, {player.Ventures} ventures, "
                    + $"{player.Falls} falls, {player.Walked:0} m walked; "
                    + $"screens: {string.Join(' ', player.ScreensSeen)}");
            }
            catch (PlaythroughFailure failure)
            {
                failed++;
                output.WriteLine($"{name}: failed at {run.GameTime:0.0} s after {player.Actions} actions "
                    + $"(seed {seed}): {failure.Message}");
            }
        }

        output.WriteLine($"soak={(failed == 0 ? "clean" : $"{failed} failed")} over {starts.Count} starts");
        return failed == 0;
    }
}
