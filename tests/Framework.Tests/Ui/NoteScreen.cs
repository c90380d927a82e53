using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Ui;

/// <summary>A screen opened with a text, closed with a number, that writes down what happens to it.</summary>
internal sealed class NoteScreen : UIScreen<NoteScreen, string, int>
{
    public static List<string> Diary { get; } = [];

    public string? Note { get; private set; }

    public static SceneObject Build() =>
        UiCanvas.CreateScreen(nameof(NoteScreen)).With(new UiCanvasGroup(), new NoteScreen());

    protected override void OnLoaded(string parameters)
    {
        Note = parameters;
        Diary.Add($"loaded {parameters}");
        base.OnLoaded(parameters);
    }

    protected override void OnClose(int result) => Diary.Add($"close {Note} {result}");
}
