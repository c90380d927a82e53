/*
 * Tests how one Ledger reports what a later one has lost, then runs a RandomPlayer over a booted
 * game for 120 seconds. The first test needs only two ledgers, while the second boots a game and
 * disposes of it at its end.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Workbench.Soak;
using Quillmoor.Workbench.Tests.Playthrough;

namespace Quillmoor.Workbench.Tests.Soak;

/// <summary>The careless player: what counts as lost, and a stretch of play from a fresh game that stays clean.</summary>
public sealed class SoakTests
{
    /// <summary>
    /// The reading before is fixed at 8 wood, 50 money and 2 bucks. A null last value expects no
    /// loss; any other must appear in the loss, so 49 money has to name the wallet.
    /// </summary>
    [Theory]
    [InlineData("the same", 8, 50, 2, null)]
    [InlineData("more of everything", 9, 60, 3, null)]
    [InlineData("less money", 8, 49, 2, "wallet")]
    [InlineData("fewer bucks", 8, 50, 0, "wallet")]
    [InlineData("fewer logs", 7, 50, 2, "Wood")]
    [InlineData("no logs at all", 0, 50, 2, "Wood")]
    public void A_later_reading_has_lost_what_it_holds_less_of(string what, int wood, int money, int bucks,
        string? named)
    {
        var before = new Ledger(new Dictionary<ResourceType, int> { [ResourceType.Wood] = 8 }, Money: 50, Bucks: 2);
        // At zero the entry is left out, so the last row checks that a missing resource counts as
        // lost.
        var bag = wood == 0 ? [] : new Dictionary<ResourceType, int> { [ResourceType.Wood] = wood };

        var lost = before.LostBy(new Ledger(bag, money, bucks));

        if (named is null)
        {
            Assert.True(lost is null, $"{what}: {lost}");
        }
        else
        {
            Assert.Contains(named, lost, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Two_game_minutes_of_careless_play_with_pauses_and_relaunches_stay_clean()
    {
        using var game = new BootedGame();
        var player = new RandomPlayer(game.Run, new Random(11));

        player.Play(seconds: 120);

        // Without a pause and a relaunch the run would prove nothing about either.
        Assert.True(player.Pauses > 0 && player.Relaunches > 0, $"{player.Pauses} pauses, {player.Relaunches} relaunches");
        Assert.True(player.Recoveries >= 2);
    }
}
