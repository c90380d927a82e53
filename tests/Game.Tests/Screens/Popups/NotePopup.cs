/*
 * A minimal popup for testing the PopupScreen base: it takes a string and gives back an int.
 * Declare registers the scene and must run before the popup is opened; loading stores the note,
 * and a close request ends the popup with the note's length.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Tests.Screens.Popups;

/// <summary>A popup opened with a note; its close button and the back button close it with the length.</summary>
internal sealed class NotePopup : PopupScreen<NotePopup, string, int>
{
    public string Note { get; private set; } = "";

    public static void Declare(bool alphaOnly = false) => DeclareScene(scene =>
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(NotePopup)));
        var shade = new UiImage { Color = new Color(0, 0, 0, 1) };
        canvas.AddChild(new SceneObject("Shade").With(new UiRect().Stretch(), shade));
        // This group sits on the panel and is the one the popup gets as CanvasGroup, so fading the
        // content leaves the shade alone.
        var content = new UiGroup();
        var panel = canvas.AddChild(new SceneObject("Panel").With(
            new UiRect().Place(new Vector2(0.5f), new Vector2(600)), new UiImage(), content));
        var close = new PlumoButton();
        panel.AddChild(new SceneObject("Close").With(new UiRect().Place(Vector2.One, new Vector2(120)), new UiImage(),
            close));
        canvas.With(new UiGroup(), new NotePopup
        {
            Shade = shade,
            CanvasGroup = content,
            CloseButton = close,
            AlphaOnly = alphaOnly,
        });
    });

    protected override void OnLoaded(string parameters)
    {
        // Stored before the base runs, so the note is already there for whatever the base does on
        // loading.
        Note = parameters;
        base.OnLoaded(parameters);
    }

    /// <summary>
    /// The result can be foretold from the input: a note of five characters closes with 5, an empty
    /// one with 0.
    /// </summary>
    protected override void OnCloseRequested() => ClosePopup(Note.Length);
}
