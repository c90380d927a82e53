using PlumoTools;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Ui;

/// <summary>
/// A screen opened with a text, closed with a number, that writes down what happens to it. The back button closes
/// it with -1.
/// </summary>
internal sealed class NoteScreen : UIScreen<NoteScreen, string, int>
{
    public static List<string> Diary { get; } = [];

    public string? Note { get; private set; }

    public static SceneObject Build() =>
        UiCanvas.CreateScreen(nameof(NoteScreen)).With(new UiGroup(), new NoteScreen());

    protected override void OnLoaded(string parameters)
    {
        Note = parameters;
        Diary.Add($"loaded {parameters}");
        base.OnLoaded(parameters);
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => Close(-1);

    protected override void OnClose(int result) => Diary.Add($"close {Note} {result}");
}
