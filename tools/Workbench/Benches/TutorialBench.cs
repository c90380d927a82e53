/*
 * Measures the time and memory of a frame while a tutorial hint stays on screen. Run builds a HUD
 * button and the overlay, points the shade and the tapping hand at that button, and then steps the
 * host and collects the interface, first unmeasured and then measured.
 */
using System.Diagnostics;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Tutorial;
using Quillmoor.Engine;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Tutorial;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// The cost of a hint held on the screen: the shade tracking a HUD button and the tapping hand pressing on it, in
/// real time with game time stopped, the interface collected for drawing each frame.
/// </summary>
internal sealed class TutorialBench : IBench
{
    private const int WarmFrames = 120;
    private const int Frames = 600;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        Clock.Scale = 0;
        var hud = Stage.Lasting.Add(UiCanvas.CreateScreen("Hud"));
        var rect = new UiRect().Place(new Vector2(0.5f, 0), new Vector2(300, 140), new Vector2(250, 330),
            pivot: new Vector2(0.5f));
        var button = Kit.Button(hud, "Upgrades", rect, Palette.Neutral, "Upgrades");
        var overlay = Stage.Lasting.Add(TutorialOverlay.Build()).Require<TutorialController>();
        host.Step();
        overlay.Shade.ShowBindedToUiRect(button.SceneObject.Require<UiRect>(), delay: 0);
        overlay.ClickTutorial.ShowBindedToUiObject(button.Transform, new Vector3(0, -40, 0), delay: 0);
        // One frame and one collector serve all 720 frames, so whatever they allocate only once is
        // spent in the warm-up.
        var frame = new RenderFrame();
        var collector = new FrameCollector();
        for (var i = 0; i < WarmFrames; i++)
        {
            host.Step();
            collector.Collect(frame, width: 540, height: 960);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Created after the byte counter is read, so the stopwatch itself is counted; the division
        // below makes so small a sum vanish.
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            host.Step();
            collector.Collect(frame, width: 540, height: 960);
        }

        var perFrame = watch.Elapsed.TotalMicroseconds / Frames;
        // Whole-number division: fewer than 600 bytes over the run reports 0, and 1500 bytes
        // reports 2.
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        return [("tutorial.hint_us_per_frame", $"{perFrame:F0}"), ("tutorial.hint_bytes_per_frame", $"{bytes}")];
    }
}
