/*
 * Loads every scene whose name ends in Screen beside the game HUD, lets them settle, and compares
 * the rectangles of their titles and crosses with those of the currency counters. Bounds turns a
 * rectangle into its lowest and highest corner, and Overlap tests two such pairs. New screens are
 * picked up by name, without a change here.
 */
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Content.Tests.Screens.Settings;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Content.Tests.Screens;

/// <summary>
/// The currency counters draw above every screen, so a screen whose title or cross rises into them is half hidden,
/// and a cross under a counter cannot be closed with a tap.
/// </summary>
public sealed class ScreensUnderCountersTests
{
    [Fact]
    public void No_screen_puts_its_title_or_its_cross_under_the_currency_counters()
    {
        using var run = new ScreensRun();
        // Takes the HUD that is already there and builds one only if none is found.
        var hud = Stage.Find<GameHudManager>()?.SceneObject ?? Stage.Lasting.Add(GameHud.Build());
        var screens = Stage.SceneNames.Where(name => name.EndsWith("Screen", StringComparison.Ordinal)).ToList();
        foreach (var name in screens)
        {
            Stage.Load(name);
        }

        // One second of frames lets the screens come to rest before anything is measured.
        run.Host.Run(seconds: 1);
        UiLayout.RebuildIfDirty();
        var counters = hud.Require<GameHudManager>().CurrencyControls.Select(counter => Bounds(counter.Root!)).ToList();
        var checkedParts = 0;
        foreach (var scene in Stage.Loaded.Where(scene => screens.Contains(scene.Name)))
        {
            // Inactive parts are left out, so a hidden cross cannot fail the test. Parts are
            // recognised by the exact names Close and Title.
            var parts = scene.Roots.SelectMany(root => root.FindAllBelow<UiRect>(includeInactive: false))
                .Where(rect => rect.SceneObject.Name is "Close" or "Title");
            foreach (var part in parts)
            {
                checkedParts++;
                var bounds = Bounds(part);
                Assert.False(counters.Any(counter => Overlap(counter, bounds)),
                    $"{scene.Name}: its {part.SceneObject.Name} lies under a counter at {bounds}.");
            }
        }

        // Without this the test would pass if a renaming left nothing to compare. At least 11
        // parts must have been checked.
        Assert.True(checkedParts > 10, $"Only {checkedParts} titles and crosses were found.");
    }

    private static (Vector2 Min, Vector2 Max) Bounds(UiRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.WorldCorners(corners);
        return (new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    /// <summary>
    /// Touching edges do not count, as the comparisons are strict: a title ending at 1800 is clear
    /// of a counter starting at 1800.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
