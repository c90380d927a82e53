using Quillmoor.Workbench.Playthrough;

namespace Quillmoor.Workbench.Tests.Playthrough;

/// <summary>Controls found by their names or texts, tapped in their middle; screens left with the back key.</summary>
public sealed class ButtonsTests : IDisposable
{
    private readonly BootedGame _game = new();

    private Buttons Buttons => _game.Skills.Buttons;

    [Fact]
    public void The_gear_opens_the_settings_whose_shade_covers_it_and_the_back_key_closes_them_again()
    {
        Assert.Equal(0, Sight.OpenScreens);
        Assert.True(Buttons.IsShown("Settings"));

        Buttons.Tap("Settings");
        _game.Run.RunUntil(() => Sight.OpenScreens == 1, seconds: 2, "the settings");
        _game.Run.Run(seconds: 1);

        // The open screen lies over the gear: the hand could not reach it now.
        Assert.False(Buttons.IsShown("Settings"));
        Assert.True(Buttons.IsShown("Music"));
        Buttons.CloseTop();
        Assert.Equal(0, Sight.OpenScreens);
        Assert.True(Buttons.IsShown("Settings"));
    }

    [Fact]
    public void A_control_by_its_text_is_found_and_one_that_is_nowhere_fails_the_tap_within_its_time()
    {
        Buttons.Tap("Settings");
        _game.Run.RunUntil(() => Sight.OpenScreens == 1, seconds: 2, "the settings");
        var music = Sight.Control("Music");
        Assert.NotNull(music);

        // While the screen slides in its controls take presses but no clicks.
        _game.Run.RunUntil(() => Sight.Reaches(music, Sight.CentreOf(music)), seconds: 2, "the music toggle");

        var started = _game.Run.GameTime;
        var failure = Assert.Throws<PlaythroughFailure>(() => Buttons.Tap("No such button"));

        Assert.Contains("No such button", failure.Message);
        Assert.InRange(_game.Run.GameTime - started, 2.9, 3.1);
    }

    public void Dispose() => _game.Dispose();
}
