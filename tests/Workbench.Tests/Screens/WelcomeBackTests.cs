using PlumoTools.Ui.Screens;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Workbench.Playthrough;
using Quillmoor.Workbench.Tests.Playthrough;

namespace Quillmoor.Workbench.Tests.Screens;

/// <summary>
/// The welcome-back screen as the game builds it, over the home island of a booted game, tapped and keyed as a
/// player would. Nothing in the game opens it yet, so the test does.
/// </summary>
public sealed class WelcomeBackTests : IDisposable
{
    private readonly BootedGame _game = new();

    [Theory]
    [InlineData("Collect", 40)]
    [InlineData("Double", 80)]
    public void Its_buttons_drop_the_earnings_at_the_hero_once_or_twice_over(string button, int wood)
    {
        var screen = Open();
        Assert.Equal(["40", "15"], screen.Rows.Select(row => row.Value.Text));
        Assert.All(screen.Rows, row => Assert.NotNull(row.Icon.Sprite));

        _game.Skills.Buttons.Tap(button);
        // A video plays its few seconds before it pays.
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<WelcomeBackScreen>() is null, 10, "the screen to go");

        Assert.Equal((wood, wood * 15 / 40), (Dropped(ResourceType.Wood), Dropped(ResourceType.Stone)));
    }

    [Fact]
    public void The_back_key_leaves_with_nothing()
    {
        Open();

        _game.Skills.Buttons.CloseTop();

        Assert.Equal(0, Dropped(ResourceType.Wood));
    }

    public void Dispose() => _game.Dispose();

    private WelcomeBackScreen Open()
    {
        WelcomeBackScreen.Show(new WelcomeBackScreen.Parameters
        {
            WelcomeBackData = [new(ResourceType.Wood, 40), new(ResourceType.Stone, 15)],
        });
        _game.Run.RunUntil(() => UIScreenLayout.FindScreen<WelcomeBackScreen>() is { CanvasGroup.Interactable: true },
            5, "the screen to open");
        return UIScreenLayout.FindScreen<WelcomeBackScreen>()!;
    }

    private static int Dropped(ResourceType type) =>
        Stage.FindAll<Resource>().Where(pile => pile.Type == type).Sum(pile => pile.Amount);
}
