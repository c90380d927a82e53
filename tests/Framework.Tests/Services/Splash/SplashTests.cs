/*
 * Checks how long the start-up splash stays, which view it picks, what it does to the interface
 * camera and how it goes away. One test runs it through the app host; the others drive a
 * controller directly, showing before hiding. The helpers step the headless host until the
 * controller's task has finished, since its waits pass only as frames run.
 */
using Corvane;
using PlumoTools;
using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Services.Splash;

public sealed class SplashTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Initialising for 0.4 s is shorter than the minimum, so the fade waits until 1.2 s. Taking 3
    /// s already exceeds it, so the fade follows at once.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1.2f)]
    [InlineData(3f, 3f)]
    public void The_fade_starts_no_sooner_than_the_minimum_after_the_show(float initializing, float fadeStart)
    {
        PlumoAppSplash? splash = null;
        // The first action can find the splash because it is shown before the actions run; the
        // second stretches the initialising to the given time.
        var builder = AppHost.CreateDefault().SetPlumoApplicationSplash()
            .AddAppInitializeAction(_ => splash = Stage.Find<PlumoAppSplash>())
            .AddAppInitializeAction((_, token) => MainThread.Delay(initializing, token));
        var run = builder.Build().RunAsync(CancellationToken.None);

        _host.RunUntil(() => splash is not null);
        // Run takes a span and not a moment, so the time already spent is subtracted. This stops
        // 0.1 s before the expected fade, when the view must still be opaque.
        _host.Run(fadeStart - 0.1f - Clock.RealTime);
        var group = splash!.Require<UiGroup>();
        Assert.Equal(1, group.Alpha);

        _host.RunUntil(() => run.IsCompleted);
        // The moment the run completes is taken as the start of the fade. The view then gets the
        // fade's length and a little more before it must be gone.
        Assert.InRange(Clock.RealTime, fadeStart - 0.05f, fadeStart + 0.1f);
        _host.Run(PlumoAppSplash.FadeSeconds + 0.1f);
        Assert.False(splash.IsAlive);
    }

    [Fact]
    public void A_long_loading_frame_counts_in_full_towards_the_minimum()
    {
        var controller = new PlumoAppSplashController(new PlumoAppSplashConfig { MinDuration = 1.2f });
        Run(controller.ShowAsync(CancellationToken.None));

        // One frame that loads for a second and a half, of which the frames' clock counts only a short span.
        _host.Time.Advance(TimeSpan.FromSeconds(1.5));
        // The single frame lasts 1.5 s, beyond the 1.2 s minimum. If the controller added up the
        // shortened frame times, hiding would still be pending two frames later.
        FrameLoop.Step(1.5f);
        var hide = controller.HideAsync(CancellationToken.None);
        _host.Step(2);

        Assert.True(hide.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_picture_shows_in_the_default_view_covering_the_screen_and_without_one_the_product_name_does()
    {
        var sprite = UiSprite.Whole(new Texture("Island", width: 400, height: 200));

        var view = Assert.IsType<DefaultAppSplash>(Show(new PlumoAppSplashConfig { Sprite = sprite }));
        Assert.Same(sprite, view.Image.Sprite);
        UiLayout.RebuildIfDirty();
        // The 400 by 200 picture is scaled by 9.6 both ways, to 3840 by 1920, so it keeps its
        // shape. The size is valid only after the layout rebuild.
        Assert.Equal(new Vector2(3840, 1920), view.Image.Rect.Size);
        view.SceneObject.Destroy();
        _host.Step();

        var named = Assert.IsType<TemporaryAppSplash>(Show(new PlumoAppSplashConfig()));
        Assert.Equal(Application.ProductName, named.Text.Text);
    }

    [Fact]
    public void The_interface_camera_clears_to_a_solid_colour_while_the_splash_stands_and_as_before_after()
    {
        // The null background differs from the splash's solid colour, so both the change and the
        // return to it can be seen.
        var camera = new Camera { Background = null };
        Stage.Lasting.Add(new SceneObject("Interface camera").With(camera, new UICamera()));
        _host.Step();
        var controller = new PlumoAppSplashController();

        Run(controller.ShowAsync(CancellationToken.None));
        Assert.Equal(PlumoAppSplash.SolidBackground, camera.Background);

        Run(controller.HideAsync(CancellationToken.None));
        Assert.Null(camera.Background);
    }

    [Fact]
    public void A_view_already_in_a_scene_is_used_as_it_is_and_removed_after_its_fade()
    {
        // The view is spawned first and passed by reference. Its own destruction after the fade
        // shows that the controller used this object and not a copy.
        var placed = DefaultSplashes.ProductName.Spawn();
        var controller = new PlumoAppSplashController(new PlumoAppSplashConfig { ReferenceToSplash = placed });

        Run(controller.ShowAsync(CancellationToken.None));
        Run(controller.HideAsync(CancellationToken.None));
        _host.Run(PlumoAppSplash.FadeSeconds + 0.1f);

        Assert.False(placed.IsAlive);
        Assert.Null(controller.Splash);
    }

    private PlumoAppSplash Show(PlumoAppSplashConfig config)
    {
        var controller = new PlumoAppSplashController(config);
        Run(controller.ShowAsync(CancellationToken.None));
        return controller.Splash!;
    }

    private void Run(Task task)
    {
        // The host is stepped here because blocking on the task would stop the frames it waits
        // for. The check afterwards turns a failed or cancelled task into a failed test.
        _host.RunUntil(() => task.IsCompleted);
        Assert.True(task.IsCompletedSuccessfully);
    }
}
