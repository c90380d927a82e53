using PlumoTools.Ui.Hud;
using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Framework.Tests.Ui;

/// <summary>
/// A headless run with game time stopped, a HUD with its transit shadow, and two screens declared: a note that is
/// opened with a text and closes with a number, and a scene that carries no screen.
/// </summary>
internal sealed class ScreenStage : IDisposable
{
    public const string Empty = nameof(NoteScreen) + "Missing";

    public ScreenStage()
    {
        Clock.Scale = 0;
        var shadowImage = new UiImage { Color = Color.Black, Enabled = false };
        Shadow = new UIShadow { Shadow = shadowImage };
        var hud = UiCanvas.CreateScreen("Hud");
        hud.AddChild(new SceneObject("Shadow").With(new UiRect().Stretch(), shadowImage, Shadow));
        Hud = new HudManager { Shadow = Shadow };
        Stage.Lasting.Add(hud.With(Hud));
        NoteScreen.Diary.Clear();
        NoteScreen.DeclareScene(scene => scene.Add(NoteScreen.Build()));
    }

    public HeadlessHost Host { get; } = new();

    public HudManager Hud { get; }

    public UIShadow Shadow { get; }

    public List<string> Diary => NoteScreen.Diary;

    /// <summary>Runs frames until no load or unload is pending.</summary>
    public void Settle() => Host.RunUntil(() => !Stage.IsBusy, seconds: 5);

    public void Dispose() => Host.Dispose();
}
