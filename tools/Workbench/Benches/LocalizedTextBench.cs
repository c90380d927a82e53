/*
 * Fills a headless stage with localized labels and measures three things in turn: steady frames,
 * one switch of language, and repeated reordering of a mixed right-to-left line. The text table
 * and its configuration are set before the service runs and before any label exists. Results go
 * into locals that outlive the host, because they are yielded only after it is disposed and the
 * culture is put back. Run is an iterator, so none of this happens until a caller enumerates it.
 */
using System.Diagnostics;
using System.Globalization;
using PlumoTools.Localization;
using Quillmoor.Content.Texts;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// The cost of localized texts with the shipped table: a steady frame of 200 of them, a change of language that
/// redraws them all, and the right-to-left reordering of one line.
/// </summary>
public sealed class LocalizedTextBench : IBench
{
    private const int Count = 200;
    private const int WarmFrames = 60;
    private const int MeasuredFrames = 300;
    private const int Conversions = 20_000;
    private const string MixedLine = "مرحبا بك في الجزيرة Level 12: 3,450 coins!";

    public IEnumerable<(string Name, string Value)> Run()
    {
        // Kept so that the culture in force before the run can be put back once the language
        // switch and the host are done with.
        var saved = CultureInfo.CurrentCulture;
        double steadyMilliseconds;
        long steadyBytes;
        double switchMilliseconds;
        double convertNanoseconds;
        using (var host = new HeadlessHost())
        {
            GameTexts.Register();
            LocalizationService.Instance.SetConfig(GameTexts.CreateConfig(), configAction: null);
            LocalizationService.Instance.Run();
            string[] keys = ["buy_key", "close_key", "ok_key", "settings_key", "level_key", "upgrades_key"];
            for (var i = 0; i < Count; i++)
            {
                // The keys are dealt out in rotation: 200 labels over 6 keys use the first two 34
                // times and the other four 33 times.
                Stage.Lasting.Add(new SceneObject("Label").With(
                    new UiRect(), new UiText(), new LocalizedTextModule { Key = keys[i % keys.Length] }));
            }

            // Untimed frames let first-use costs pass before the byte counter and the clock start.
            host.Step(WarmFrames);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            host.Step(MeasuredFrames);
            steadyMilliseconds = watch.Elapsed.TotalMilliseconds / MeasuredFrames;
            // Whole division: fewer than 300 bytes over the measured frames reports as 0.
            steadyBytes = (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;

            watch.Restart();
            LocalizationService.Instance.SetCurrentCulture("de-DE");
            // One frame is stepped inside the timing, so work that labels leave until their next
            // update counts as part of the switch.
            host.Step();
            switchMilliseconds = watch.Elapsed.TotalMilliseconds;

            // A single untimed call keeps the first-call cost, such as compiling the method, out
            // of the 20,000 that are averaged.
            BidirectionalTextUtils.ConvertToLtr(MixedLine);
            watch.Restart();
            for (var i = 0; i < Conversions; i++)
            {
                BidirectionalTextUtils.ConvertToLtr(MixedLine);
            }

            convertNanoseconds = watch.Elapsed.TotalNanoseconds / Conversions;
        }

        CultureInfo.CurrentCulture = saved;
        yield return ("localized_texts_frame_ms", steadyMilliseconds.ToString("0.000", CultureInfo.InvariantCulture));
        yield return ("localized_texts_frame_bytes", steadyBytes.ToString(CultureInfo.InvariantCulture));
        yield return ("localized_texts_language_switch_ms",
            switchMilliseconds.ToString("0.000", CultureInfo.InvariantCulture));
        yield return ("rtl_line_convert_ns", convertNanoseconds.ToString("0", CultureInfo.InvariantCulture));
    }
}
