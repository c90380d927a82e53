using System.Diagnostics;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// Runs the game's HUD headless: the bytes and time of a steady frame, which should allocate nothing, the same with
/// a timer icon and the extra-room countdown running, and the cost of a burst of thirty coins flying to the counter.
/// </summary>
internal sealed class HudBench : IBench
{
    private const int WarmUpFrames = 10;
    private const int TimedFrames = 200;
    private const int BurstAmount = 3000;
    private const float BurstSeconds = 2;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        var root = Stage.Lasting.Add(GameHud.Build());
        LevelHud.Build(Stage.Lasting, new LevelHud.Options()).CanvasGroups[0].Alpha = 1;
        var frame = new RenderFrame();
        InterfaceFrames.Run(host, frame, WarmUpFrames);
        var hud = root.Require<GameHudManager>();
        var (steadyMilliseconds, steadyBytes) = InterfaceFrames.Measure(host, frame, TimedFrames);

        // A countdown writes its text once a second; the bytes are the text's layout, averaged over the frames.
        TimerIcon.Create(TimerIconType.PlayerBoost, null, time: 600, currentTime: 600);
        UIInventoryButton.Instance!.ShowExtendedCapacity(secondsLeft: 600);
        InterfaceFrames.Run(host, frame, WarmUpFrames);
        var (countingMilliseconds, countingBytes) = InterfaceFrames.Measure(host, frame, TimedFrames);

        var burstFrames = (int)(BurstSeconds * Clock.StepsPerSecond);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        hud.SetCurrencyWithFx(Currency.Money, BurstAmount, () => BurstAmount, new Vector3(540, 900, 0));
        InterfaceFrames.Run(host, frame, burstFrames);
        var burstMilliseconds = watch.Elapsed.TotalMilliseconds / burstFrames;
        var burstBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return
        [
            ("hud_steady_frame_ms", steadyMilliseconds.ToString("0.000")),
            ("hud_steady_frame_bytes", steadyBytes.ToString()),
            ("hud_counting_frame_ms", countingMilliseconds.ToString("0.000")),
            ("hud_counting_frame_bytes", countingBytes.ToString()),
            ("hud_coin_burst_frame_ms", burstMilliseconds.ToString("0.000")),
            ("hud_coin_burst_kilobytes", (burstBytes / 1024).ToString()),
        ];
    }
}
