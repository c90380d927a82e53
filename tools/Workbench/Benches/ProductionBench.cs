using System.Diagnostics;
using Quillmoor.Content.Screens.Bubbles;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Storage;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// Runs bubbles and a workshop headless: the bytes and time of a frame in which a speech bubble and an info bubble
/// follow points that move every frame, which should allocate nothing, and of a frame while a workshop works.
/// </summary>
internal sealed class ProductionBench : IBench
{
    private const int WarmUpFrames = 30;
    private const int TimedFrames = 200;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        Preferences.Open(new MemoryFileSystem(), folder: "");
        ShippedSettings.Register();
        GameSaveData.Preload();
        var camera = Stage.Lasting.Add(new Camera());
        camera.Transform.Rotation = Quaternion.FromAngles(52, 0, 0);
        camera.Transform.Position = -camera.Transform.Forward * 24;
        BubbleTemplates.AddTo(Stage.Lasting);
        var speaker = Stage.Lasting.Add(new SceneObject("Speaker")).Transform;
        var asker = Stage.Lasting.Add(new SceneObject("Asker")).Transform;
        Message.Create(speaker, "Chop the trees by the beach and bring the logs to the booth!");
        MessageInfo.Create(MessageInfoType.Base, asker, new MessageInfoData { DescriptionKey = "storehouse_full_key" });
        var frame = new RenderFrame();
        Steps(host, frame, WarmUpFrames * 4, speaker, asker);
        var (bubbleMilliseconds, bubbleBytes) = Measure(host, frame, speaker, asker);

        var workshop = WorkshopTemplate.AddTo(Stage.Lasting, "Bench sawmill", new Vector3(8, 0, 4), yaw: 180);
        workshop.OnStorageCapacityChanged(value: 100);
        GameSaveData.Instance!.AddResource(workshop.FromStorage.Id, ResourceType.Wood, count: 100, placement: null);
        Steps(host, frame, WarmUpFrames * 3, speaker, asker);
        var (workMilliseconds, workBytes) = Measure(host, frame, speaker, asker);
        return
        [
            ("production_bubbles_frame_ms", bubbleMilliseconds.ToString("0.000")),
            ("production_bubbles_frame_bytes", bubbleBytes.ToString()),
            ("production_workshop_frame_ms", workMilliseconds.ToString("0.000")),
            ("production_workshop_frame_bytes", workBytes.ToString()),
        ];
    }

    private static (double Milliseconds, long Bytes) Measure(HeadlessHost host, RenderFrame frame, Transform speaker,
        Transform asker)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        Steps(host, frame, TimedFrames, speaker, asker);
        return (watch.Elapsed.TotalMilliseconds / TimedFrames,
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / TimedFrames);
    }

    /// <summary>Frames in which both anchors wander, so that both bubbles move and the overlay is laid out again.</summary>
    private static void Steps(HeadlessHost host, RenderFrame frame, int frames, Transform speaker, Transform asker)
    {
        for (var i = 0; i < frames; i++)
        {
            var t = Clock.Frame * 0.05f;
            speaker.Position = new Vector3(MathF.Sin(t) * 3, 2, MathF.Cos(t));
            asker.Position = new Vector3(MathF.Cos(t) * 2, 3, 4);
            host.Step();
            frame.Overlay.Clear();
            UiCollector.Collect(frame);
        }
    }
}
