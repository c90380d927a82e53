/*
 * Checks the game HUD on a headless host: its layering and start state, the sizes and bounds of
 * what it draws, and the flight of coins into the money counter. xUnit makes a new instance for
 * each test, so the HUD and the level HUD are built afresh on the lasting stage before each one.
 * Tests reach the HUD through its manager, change its state, step the host, and then read the
 * resulting objects. Geometry is read as world corners, so the layout has to be rebuilt after a
 * change and before measuring.
 */
using PlumoTools.Ui.Hud;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Hud;
using Quillmoor.Game.Screens.Settings;

namespace Quillmoor.Content.Tests.Screens.Hud;

public sealed class GameHudTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run in the order they are written, so the host exists before the HUD is
    /// built and put on the stage; keep the two in this order.
    /// </summary>
    private readonly SceneObject _root = Stage.Lasting.Add(GameHud.Build());

    public GameHudTests()
    {
        // The level HUD joins the same stage as a second root. Two frames and a rebuild then
        // settle the layout before a test reads it.
        LevelHud.Build(Stage.Lasting, new LevelHud.Options());
        _host.Step(frames: 2);
        UiLayout.RebuildIfDirty();
    }

    private GameHudManager Hud => _root.Require<GameHudManager>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_hud_is_the_game_one_with_a_counter_per_currency_above_the_screens_and_the_shadow_above_all()
    {
        Assert.Same(Hud, GameHudManager.Instance);
        Assert.Equal(2, Hud.CurrencyControls.Count);
        Assert.All(Hud.CurrencyControls, counter =>
        {
            Assert.NotNull(counter.Icon.Sprite);
            Assert.True(counter.ChildCanvas!.SortingOrder > Hud.Canvas!.SortingOrder);
        });
        // Three layers are pinned here and just above: HUD canvas below the counters' own
        // canvases, and the shadow above the sorting a counter takes when brought on top.
        Assert.True(Hud.Shadow.SceneObject.Require<UiCanvas>().SortingOrder > CurrencyControl.OnTopSorting);
        Assert.True(Hud.SettingButton.SceneObject.Active);
        Assert.False(Hud.PauseButton.SceneObject.Active);
        Assert.True(Hud.LevelProgressBar.Active);
        Assert.NotNull(UIInventoryButton.Instance);
        Assert.NotNull(TimerIconFactory.Instance);
    }

    [Fact]
    public void No_text_is_smaller_than_the_least_size_no_button_smaller_than_a_finger_and_nothing_leaves_the_canvas()
    {
        Hud.SettingsButtonMode = SettingsScreen.Mode.Pause;
        var levelHud = Stage.Lasting.Roots.Single(root => root.Name == "Level HUD");
        // These parts are switched on by hand because the text and graphic searches below do not
        // ask for inactive objects, so a hidden part would escape the checks.
        levelHud.FindNamed("Extra room")!.Active = true;
        levelHud.FindNamed("Hero")!.Active = true;
        levelHud.FindNamed("Reward")!.Active = true;
        TimerIcon.Create(TimerIconType.Pet, null, time: 10, currentTime: 10);
        _host.Step();
        UiLayout.RebuildIfDirty();

        var level = Stage.Lasting.Roots.Single(root => root.Name == "Level HUD");
        var texts = _root.FindAllBelow<UiText>().Concat(level.FindAllBelow<UiText>()).ToList();
        Assert.NotEmpty(texts);
        Assert.All(texts, text => Assert.True(text.Size >= Kit.SmallestText, $"{text} is {text.Size}"));
        // Inactive buttons are included, so the count of six does not hang on which are showing. A
        // button added to either HUD has to change that number.
        var buttons = _root.FindAllBelow<UiButton>(includeInactive: true)
            .Concat(level.FindAllBelow<UiButton>(includeInactive: true)).ToList();
        Assert.Equal(6, buttons.Count);
        Assert.All(buttons, button =>
        {
            var size = button.Require<UiRect>().Rect.Size;
            Assert.True(size.X >= Kit.SmallestControl && size.Y >= Kit.SmallestControl, $"{button} is {size}");
        });
        Assert.All(_root.FindAllBelow<UiGraphic>().Concat(level.FindAllBelow<UiGraphic>()), graphic =>
        {
            var bounds = Bounds(graphic.Rect);
            var inside = bounds.Min.X >= 0 && bounds.Min.Y >= 0 && bounds.Max.X <= Screen.CanvasSize.X &&
                bounds.Max.Y <= Screen.CanvasSize.Y;
            Assert.True(inside, $"{graphic} lies at {bounds}");
        });
    }

    [Fact]
    public void Coins_sent_from_a_point_land_in_the_middle_of_the_money_icon_and_count_up()
    {
        var icon = Hud.GetCurrencyControl((int)Currency.Money).Icon;
        var landed = new List<Vector3>();
        var particles = new List<Transform>();
        Hud.SetCurrencyWithFx(Currency.Money, 5, () => 5, new Vector3(540, 900, 0), counterIncreaseDuration: 0.2f);
        // The coins are siblings of the icon and are collected before any frame runs, so the call
        // itself has to create all five.
        particles.AddRange(icon.Transform.Parent!.Children
            .Where(child => child.SceneObject.Name == "CurrencyParticle"));
        Assert.Equal(5, particles.Count);

        // Where each coin was last seen before it went: on its way in, at the end of its flight.
        var last = new Vector3[particles.Count];
        // The condition doubles as a sampler: at each check it stores the place of the coins still
        // alive, so a coin that has gone keeps its last seen place.
        _host.RunUntil(() =>
        {
            for (var i = 0; i < particles.Count; i++)
            {
                if (particles[i].SceneObject.IsAlive)
                {
                    last[i] = particles[i].Position;
                }
            }

            return particles.All(particle => !particle.SceneObject.IsAlive);
        });
        landed.AddRange(last);
        // The count-up was asked to take 0.2 seconds, so 0.3 lets it finish before the text is
        // read.
        _host.Run(0.3f);

        var middle = Bounds(icon.Rect).Center;
        Assert.All(landed, place => Assert.True(Vector2.Distance(new Vector2(place.X, place.Y), middle) < 20));
        Assert.Equal("5", Hud.GetCurrencyControl((int)Currency.Money).Value.Text.Text);
    }

    /// <summary>
    /// Corners 0 and 2 are diagonally opposite, which is enough to span an upright rectangle; depth
    /// is dropped.
    /// </summary>
    private static Rect Bounds(UiRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.WorldCorners(corners);
        return Rect.FromCorners(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }
}
