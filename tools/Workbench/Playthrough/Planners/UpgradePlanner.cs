/*
 * Raises one upgrade a level at a time: each call of Act either ends in a round of earning or buys
 * a single level, so a climb of several levels takes several calls. Nothing is remembered between
 * calls. Level, price, wallet and open screen are read from the game each time, which lets the
 * next call carry on from whatever state the last one left.
 */
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Upgrades;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Buys an upgrade to a level: earns the next level's price first, then walks to the house's door spot, taps the
/// upgrade's price button on the screen that opens there and leaves the screen once the level is reached.
/// </summary>
internal sealed class UpgradePlanner(UpgradeType upgrade, int toLevel) : IGoalPlanner
{
    private const float Reach = 0.6f;

    private const float OpenSeconds = 5;

    private const float BuySeconds = 5;

    public string Name => $"upgrade {upgrade} to {toLevel}";

    public bool IsDone => Level >= toLevel;

    public double Progress => Level;

    private static IUpgradeDescriptor? Descriptor(UpgradeType type) => GameSettings.Instance?.GetUpgradeDescriptor(type);

    /// <summary>
    /// Reads 0 while the settings or the descriptor are absent, so a goal above 0 then counts as
    /// not reached.
    /// </summary>
    private int Level => Descriptor(upgrade)?.CurrentLevel ?? 0;

    public void Act(Skills skills)
    {
        var cost = Descriptor(upgrade)?.GetNextLevelPrice() ?? 0;
        if (Sight.Money < cost)
        {
            // With the screen still open from the level bought before, the hero leaves the spot
            // before going off to earn.
            if (Sight.Screen<UpgradeScreen>() is not null && Sight.UpgradeSpot is { } spot)
            {
                skills.Walker.LeavePlace(spot.Transform.Position, skills.Buttons);
            }

            skills.Trader.EarnMoney(cost);
            return;
        }

        // A screen left open by the previous call is used again without a walk.
        if (Sight.Screen<UpgradeScreen>() is null)
        {
            var spot = Sight.UpgradeSpot ?? throw new PlaythroughFailure("There is no upgrade spot on the island.");
            if (!skills.Walker.WalkTo(spot.Transform.Position, Reach, until: () => Sight.Screen<UpgradeScreen>() is not null))
            {
                throw new PlaythroughFailure(
                    $"No way leads to the upgrade spot; the hero stopped at {Sight.HeroPosition}.");
            }

            skills.Run.RunUntil(() => Sight.Screen<UpgradeScreen>() is not null, OpenSeconds,
                "the upgrade screen to open");
        }

        var screen = Sight.Screen<UpgradeScreen>()!;
        var offer = screen.Elements.FirstOrDefault(element => element.Type == upgrade)
            ?? throw new PlaythroughFailure($"The upgrade screen offers no {upgrade}.");
        // Read before the tap, since the wait below ends once the level exceeds it.
        var before = Level;
        var price = offer.PriceButton.SceneObject.Require<Engine.Ui.UiRect>();
        skills.Buttons.Tap(price, $"the price of {upgrade}");
        skills.Run.RunUntil(() => Level > before, BuySeconds, $"{upgrade} to go up");
        // Short of the goal the screen stays open: going from 1 to 3, the call that reaches 2
        // skips this and the one that reaches 3 walks away.
        if (IsDone && Sight.UpgradeSpot is { } left)
        {
            skills.Walker.LeavePlace(left.Transform.Position, skills.Buttons);
        }
    }
}
