using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>
/// The pieces of the HUD's level bar, on its root: the badge's level, the experience fill and the counter over it.
/// The bar that follows the player's experience drives them.
/// </summary>
public sealed class HudLevelBar : Component
{
    public const float FillPixels = 64;

    private const float Inset = 7;
    private const float FillUnderBadge = 24;

    public required UiText Level { get; init; }

    public required ProgressBarFillImage Fill { get; init; }

    public required UiText Experience { get; init; }

    internal static HudLevelBar Build(SceneObject parent, UiRect rect)
    {
        var node = Kit.Node(parent, GameHud.LevelBarName, rect);
        var height = rect.SizeDelta.Y;
        var badgeSize = height * 1.7f;
        var trough = Kit.Slab(node, "Trough", Kit.Fill(new Vector2(badgeSize / 2, 0), new Vector2(badgeSize / 4, 0)),
            Palette.Trough with { Outline = 5 });
        trough.Require<UiImage>().ReceivesPointer = false;
        var sprite = PaintedSprites.Get(HudPalette.ExperienceFill, new Vector2(FillPixels), pixelScale: 2);
        var fill = new ProgressBarFillImage
        {
            Sprite = UiSprite.Whole(sprite),
            Radius = height / 2,
            FillAmount = 0,
            ReceivesPointer = false,
        };

        // The fill starts a little under the badge, so that even a small share shows beside it; the counter is
        // centred on what the badge leaves visible.
        var hidden = badgeSize / 2 - FillUnderBadge;
        Kit.Node(trough, "Fill", Kit.Fill(new Vector2(hidden + Inset, 2 * Inset), new Vector2((hidden - Inset) / 2, 0)),
            fill);
        var experience = Kit.LightLabel(trough, "", size: height * 0.6f,
            Kit.Fill(new Vector2(badgeSize / 2 + Inset, 4), new Vector2(badgeSize / 4, 2)));

        var badge = Kit.Slab(node, "Level", Kit.At(new Vector2(0, 0.5f), new Vector2(badgeSize), Vector2.Zero),
            HudPalette.LevelBadge);
        badge.Require<UiImage>().ReceivesPointer = false;
        var level = Kit.LightLabel(badge, "1", size: badgeSize * 0.56f, Kit.Fill(new Vector2(16), new Vector2(0, 5)));
        return node.Add(new HudLevelBar { Level = level, Fill = fill, Experience = experience });
    }
}
