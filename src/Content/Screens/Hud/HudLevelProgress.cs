using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.World.Progress;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>
/// What makes the HUD's level bar move: a pale lead fill under the golden one, a glow over the bar for a completed
/// level, the sparks that fly into it from the hero, and the bar that drives them all from the player's experience.
/// </summary>
public static class HudLevelProgress
{
    private const int SparkPixels = 48;
    private const float SparkSize = 44;

    private static readonly SlabPainting LeadFill = HudPalette.ExperienceFill with
    {
        Top = Color.Hex(0xFFF6C8),
        Bottom = Color.Hex(0xFFE58A),
        Lip = Color.Hex(0xF2C75A),
    };

    private static readonly SlabPainting Glow =
        new(Color.Hex(0xFFFBE0, alpha: 0.85f), Color.Hex(0xFFE27A, alpha: 0.6f), Color.Hex(0xFFD23F, alpha: 0.6f))
        {
            Radius = 999,
            Outline = 0,
            LipHeight = 0,
            ShadowDrop = 0,
        };

    private static readonly SlabPainting Spark = HudPalette.ExperienceFill with
    {
        Outline = 4,
        LipHeight = 4,
    };

    public static LevelProgressBar Attach(HudLevelBar bar)
    {
        var fillNode = bar.Fill.SceneObject;
        var trough = fillNode.Parent!;
        var sprite = PaintedSprites.Get(LeadFill, new Vector2(HudLevelBar.FillPixels), pixelScale: 2);
        var lead = new ProgressBarFillImage
        {
            Sprite = UiSprite.Whole(sprite),
            Radius = bar.Fill.Radius,
            FillAmount = 0,
            ReceivesPointer = false,
        };
        var leadNode = trough.AddChild(new SceneObject("Lead fill").With(Copy(fillNode.Require<UiRect>()), lead));
        leadNode.Transform.SiblingIndex = fillNode.Transform.SiblingIndex;

        var overlay = new UiGroup { BlocksPointer = false };
        var glow = Kit.Node(trough, "Glow", Kit.Fill(), overlay, new UiImage { Painting = Glow, ReceivesPointer = false });

        // Over the fills, under the counter, which stays readable through the flash.
        glow.Transform.SiblingIndex = fillNode.Transform.SiblingIndex + 1;
        var sparks = bar.SceneObject.AddChild(new SceneObject("Sparks").With(new UiRect()));
        var vfx = sparks.Add(new LevelProgressVFX { ParticleTemplate = new Template<UiRect>(Particle) });
        return bar.SceneObject.Add(new LevelProgressBar
        {
            LevelCounter = bar.Level,
            XpProgress = bar.Fill,
            XpProgressTemp = lead,
            Overlay = overlay,
            XpVfx = vfx,
            XpCounter = bar.Experience,
        });
    }

    private static UiRect Copy(UiRect rect) => new()
    {
        AnchorMin = rect.AnchorMin,
        AnchorMax = rect.AnchorMax,
        Pivot = rect.Pivot,
        SizeDelta = rect.SizeDelta,
        AnchoredPosition = rect.AnchoredPosition,
    };

    /// <summary>A golden spark whose picture is its first child, so that it can tilt inside its spin.</summary>
    private static UiRect Particle()
    {
        var root = new SceneObject("Spark").With(new UiRect { SizeDelta = new Vector2(SparkSize) });
        var picture = PaintedSprites.Get(Spark with { Radius = 999 }, new Vector2(SparkPixels), pixelScale: 2);
        root.AddChild(new SceneObject("Picture").With(new UiRect().Stretch(),
            new UiImage { Sprite = UiSprite.Whole(picture), ReceivesPointer = false }));
        return root.Require<UiRect>();
    }
}
