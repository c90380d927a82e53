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
        Action wander = () => Wander(speaker, asker);
        Message.Create(speaker, "Chop the trees by the beach and bring the logs to the booth!");
        MessageInfo.Create(MessageInfoType.Base, asker, new MessageInfoData { DescriptionKey = "storehouse_full_key" });
        var frame = new RenderFrame();
        InterfaceFrames.Run(host, frame, WarmUpFrames * 4, wander);
        var (bubbleMilliseconds, bubbleBytes) = InterfaceFrames.Measure(host, frame, TimedFrames, wander);

        var workshop = WorkshopTemplate.AddTo(Stage.Lasting, "Bench sawmill", new Vector3(8, 0, 4), yaw: 180);
        workshop.OnStorageCapacityChanged(value: 100);
        GameSaveData.Instance!.AddResource(workshop.FromStorage.Id, ResourceType.Wood, count: 100, placement: null);
        InterfaceFrames.Run(host, frame, WarmUpFrames * 3, wander);
        var (workMilliseconds, workBytes) = InterfaceFrames.Measure(host, frame, TimedFrames, wander);
        return
        [
            ("production_bubbles_frame_ms", bubbleMilliseconds.ToString("0.000")),
            ("production_bubbles_frame_bytes", bubbleBytes.ToString()),
            ("production_workshop_frame_ms", workMilliseconds.ToString("0.000")),
            ("production_workshop_frame_bytes", workBytes.ToString()),
        ];
    }

    /// <summary>Both anchors wander, so that both bubbles move and the overlay is laid out again.</summary>
    private static void Wander(Transform speaker, Transform asker)
    {
        var t = Clock.Frame * 0.05f;
        speaker.Position = new Vector3(MathF.Sin(t) * 3, 2, MathF.Cos(t));
        asker.Position = new Vector3(MathF.Cos(t) * 2, 3, 4);
    }
}
