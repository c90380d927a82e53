/*
 * Drives the show, hide, bounce and text tweens on a headless host and reads alpha and scale back
 * after set stretches of time. The constructor puts a transparent group at zero scale and a
 * transparent text on one canvas, so a show has something to change. Each test starts tweens,
 * advances the host and asserts; one also changes Clock.Scale to tell real time from game time.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Animation;

namespace Quillmoor.Game.Tests.Screens.Animation;

public sealed class UIAnimationExtensionsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly UiGroup _group = new() { Alpha = 0 };
    private readonly UiText _text = new() { Text = "Hi", Color = new Color(1, 1, 1, 0) };

    public UIAnimationExtensionsTests()
    {
        var canvas = Stage.Lasting.Add(UiCanvas.CreateScreen("Canvas"));
        canvas.AddChild(new SceneObject("Group").With(new UiRect(), _group)).Transform.LocalScale = Vector3.Zero;
        canvas.AddChild(new SceneObject("Text").With(new UiRect(), _text));
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private Vector3 Scale => _group.Transform.LocalScale;

    [Fact]
    public void A_show_waits_out_its_delay_in_real_time_and_a_hide_in_game_time()
    {
        // With game time stopped, only a tween on real time can move, so the show must finish
        // while the later hide stays waiting.
        Clock.Scale = 0;
        _group.ShowCanvasGroup(delay: 0.3f);
        _host.Run(seconds: 0.25f);
        Assert.Equal(0, _group.Alpha);
        _host.Run(seconds: 0.35f);
        Assert.Equal((1f, Vector3.One), (_group.Alpha, Scale));

        _group.HideCanvasGroup(delay: 0.1f);
        _host.Run(seconds: 1);
        Assert.Equal(1, _group.Alpha);
        Clock.Scale = 1;
        _host.Run(seconds: 0.4f);
        Assert.Equal((0f, Vector3.Zero), (_group.Alpha, Scale));
    }

    [Fact]
    public void A_hide_right_after_a_show_cancels_the_show_still_waiting()
    {
        _group.ShowCanvasGroup(delay: 0.5f, animated: false);
        _group.HideCanvasGroup(animated: false);
        // Runs past the 0.5 s delay, when a show still alive would bring alpha back to 1.
        _host.Run(seconds: 1);
        Assert.Equal((0f, Vector3.Zero), (_group.Alpha, Scale));
    }

    [Fact]
    public void An_alpha_only_show_leaves_the_scale_alone()
    {
        _group.ShowCanvasGroup(animated: false, alphaOnly: true);
        Assert.Equal((1f, Vector3.Zero), (_group.Alpha, Scale));
    }

    [Fact]
    public void The_bounce_show_fades_in_after_the_delay_and_bounces_after_twice_the_delay()
    {
        // The bounce swings around a scale of one, and the constructor left zero.
        _group.Transform.LocalScale = Vector3.One;
        _group.ShowCanvasGroup(maxScale: 1.3f, minScale: 0.9f, delay: 0.5f, time: 0.2f);
        // The fade starts at 0.5 s and the bounce at 2 × 0.5 = 1 s. The checks fall at 0.6 s
        // between the two, at 1.1 s inside the upward swing and at 1.6 s after the end.
        _host.Run(seconds: 0.6f);
        Assert.True(_group.Alpha > 0);
        Assert.Equal(Vector3.One, Scale);

        _host.Run(seconds: 0.5f);
        Assert.True(Scale.X > 1);
        _host.Run(seconds: 0.5f);
        Assert.Equal((1f, 1f), (_group.Alpha, Scale.X));
    }

    [Fact]
    public void A_light_bounce_plays_whole_so_many_times_its_wait_and_callback_included()
    {
        var calls = new List<float>();
        var start = Clock.Time;
        _group.Transform.LocalScale = Vector3.One;
        _group.Transform.LightBounce(times: 2, maxScale: 1.2f, minScale: 0.9f, delay: 0.1f, time: 0.2f,
            callBack: () => calls.Add(MathF.Round(Clock.Time - start, digits: 1)));
        _host.Run(seconds: 1.5f);

        // A pass is the wait, two swings and half a swing back: 0.1 + 0.2 + 0.2 + 0.1 seconds.
        Assert.Equal([0.6f, 1.2f], calls);
        Assert.Equal(Vector3.One, Scale);
    }

    [Fact]
    public void Text_fades_in_and_out_and_hiding_it_animates_whatever_it_is_told()
    {
        _text.ShowText(animated: false);
        _host.Step();
        Assert.Equal(1, _text.Color.A);

        _text.HideText(animated: false);
        _host.Step();
        // One step was enough for the unanimated show, but the hide is still fading here, so it
        // ignores the flag.
        Assert.True(_text.Color.A > 0);
        _host.Run(seconds: 0.3f);
        Assert.Equal((0f, Vector3.Zero), (_text.Color.A, _text.Transform.LocalScale));
    }
}
