/*
 * Runs a note popup in a headless host and checks when the back button and the close button may
 * end it. The constructor starts the app host and registers a press counter beneath the screens;
 * the tests then open a popup through Open, post input to the queue and step the host so that it
 * is handled. Results collect in one list, whose count tells whether the popup has finished, and
 * the counter tells whether a press slipped past it.
 */
using Corvane;
using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Tests.Screens.Popups;

public sealed class PopupScreenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<int> _results = [];
    private readonly Below _below = new();

    public PopupScreenTests()
    {
        // The popup must still come in and go out with the clock scale at zero, so its animation
        // cannot hang on scaled time.
        Clock.Scale = 0;
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        // The input service is looked up only after start-up has completed, since start-up is what
        // provides it.
        _host.RunUntil(() => run.IsCompleted);
        ServiceSingleton<IUserInputService>.Instance.AddBackButtonHandler(_below);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_back_button_is_swallowed_while_the_popup_comes_in_and_goes_and_closes_it_in_between()
    {
        var popup = Open(alphaOnly: false);
        // This press falls while the popup is still coming in: it must neither close it nor reach
        // the handler below, which the two zeros confirm.
        PressBack();
        _host.Run(seconds: 0.4f);
        Assert.Equal((0, 0), (_results.Count, _below.Presses));
        Assert.True(popup.CanvasGroup.Interactable);
        Assert.Equal(0.6f, popup.Shade!.Color.A, precision: 3);
        Assert.Equal(Vector3.One, popup.CanvasGroup.Transform.LocalScale);

        PressBack();
        Assert.True(popup.IsHiding);
        // A second press during hiding must not add a second result or pass through, so the list
        // ends as exactly one 5.
        PressBack();
        _host.RunUntil(() => _results.Count > 0);

        Assert.Equal([5], _results);
        Assert.Equal(0, _below.Presses);
        Assert.Empty(UIScreenLayout.Screens);
        Assert.Equal(0, popup.Shade.Color.A, precision: 3);
    }

    [Fact]
    public void The_close_button_takes_the_same_path_once_the_popup_stands()
    {
        var popup = Open(alphaOnly: false);
        _host.Run(seconds: 0.4f);
        Click(popup.CloseButton!.SceneObject);
        _host.Run(seconds: 0.1f);
        Assert.False(popup.CanvasGroup.Interactable);
        _host.RunUntil(() => _results.Count > 0);
        Assert.Equal([5], _results);
    }

    [Fact]
    public void An_alpha_only_popup_fades_without_growing()
    {
        var popup = Open(alphaOnly: true);
        // Checked before time is run on, because a popup that grows would still be below full
        // scale here.
        Assert.Equal(Vector3.One, popup.CanvasGroup.Transform.LocalScale);
        _host.Run(seconds: 0.4f);
        Assert.Equal((1f, Vector3.One), (popup.CanvasGroup.Alpha, popup.CanvasGroup.Transform.LocalScale));
        Assert.True(popup.CanvasGroup.Interactable);
    }

    private NotePopup Open(bool alphaOnly)
    {
        NotePopup.Declare(alphaOnly);
        NotePopup.Show("hello", _results.Add);
        // The wait ends as soon as the layout lists the screen, so callers get a popup that is
        // still coming in and must run about 0.4 seconds before using it.
        _host.RunUntil(() => UIScreenLayout.FindScreen<NotePopup>() is not null);
        return UIScreenLayout.FindScreen<NotePopup>()!;
    }

    private void PressBack()
    {
        InputQueue.Post(InputEvent.Pressed(Key.Escape));
        InputQueue.Post(InputEvent.Released(Key.Escape));
        _host.Step();
    }

    private void Click(SceneObject node)
    {
        // Corners are read after the rebuild, as a pending layout would give old positions;
        // corners 0 and 2 lie opposite, so their mean is the centre.
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var centre = (corners[0] + corners[2]) / 2;
        var pixel = Screen.ToPixel(new Vector2(centre.X, centre.Y));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        _host.Step();
    }

    /// <summary>A handler under every screen, which counts the presses that reach it.</summary>
    private sealed class Below : IBackButtonHandler
    {
        public int Presses { get; private set; }

        public void OnBackButtonPressed(IBackButtonPressedEventArgs args) => Presses++;
    }
}
