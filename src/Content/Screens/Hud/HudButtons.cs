/*
 * Builds the HUD's buttons out of kit slabs and returns the component that stands for each. Corner
 * shows a glyph painting, while Hero and Bag both start from Card, which places a slab with a
 * button and a model icon, and then add their badges and their own component to that same node.
 * The badges and the counter lie over the card in groups that do not block the pointer, so that
 * presses still reach the button.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>The HUD's buttons: settings and pause in the top corner, hero and bag at the bottom right.</summary>
internal static class HudButtons
{
    public const float CornerSize = 140;
    public const float CardSize = 170;

    private const int IconPixels = 256;
    private const float GlyphInset = 24;
    private const float BadgeSize = 72;

    public static PlumoButton Corner(SceneObject parent, string name, Vector2 offset, IPainting glyph)
    {
        var button = new PlumoButton();
        var rect = Kit.At(new Vector2(0, 1), new Vector2(CornerSize), offset);
        var node = Kit.Slab(parent, name, rect, Palette.Neutral, button);
        // The inset is doubled because the fill takes it off the whole size, half from each side:
        // the glyph is 140 - 48 = 92 across, lifted by 5.
        Kit.Node(node, "Glyph", Kit.Fill(new Vector2(2 * GlyphInset), new Vector2(0, 5)),
            new UiImage { Painting = glyph, ReceivesPointer = false });
        return button;
    }

    /// <summary>The hero button: the sword on a card, with the alert badge for items not yet seen.</summary>
    public static HeroButton Hero(SceneObject parent, Vector2 offset)
    {
        var (node, _) = Card(parent, "Hero", offset, "Sword");
        var badge = Kit.Badge(node, BadgeSize);
        var group = badge.Add(new UiGroup { BlocksPointer = false });
        return node.Add(new HeroButton { CanvasBadge = group });
    }

    /// <summary>The bag button: the backpack on a card, its fill written under it, a "full" badge instead.</summary>
    public static UIInventoryButton Bag(SceneObject parent, Vector2 offset)
    {
        var (node, icon) = Card(parent, "Bag", offset, "Backpack");
        var bottom = new Vector2(0.5f, 0);
        var counterRect = Kit.At(bottom, new Vector2(CardSize + 40, 64), new Vector2(0, -6));
        var counterNode = Kit.Node(node, "Counter", counterRect);
        // The counter and the badge overlap at the card's bottom, so each has a group of its own,
        // through which one can be shown in place of the other.
        var counterGroup = counterNode.Add(new UiGroup { BlocksPointer = false });
        var counter = Kit.LightLabel(counterNode, "", size: 52, Kit.Fill());

        var badgeRect = Kit.At(bottom, new Vector2(CardSize - 20, 62), new Vector2(0, -4));
        var badge = Kit.Slab(node, "Full", badgeRect, Palette.Badge);
        badge.Require<UiImage>().ReceivesPointer = false;
        var badgeGroup = badge.Add(new UiGroup { BlocksPointer = false });
        Kit.LightLabel(badge, "Full", size: 40, Kit.Fill(new Vector2(12, 6), new Vector2(0, 2)));

        // Pivots on its right edge, so the strip hangs to the left of the card: it begins 14 away
        // from the card and reaches out to 194.
        var timerRect = new UiRect().Place(new Vector2(0, 0.5f), new Vector2(180, 64), new Vector2(-14, 0),
            pivot: new Vector2(1, 0.5f));
        var timerNode = Kit.Slab(node, "Extra room", timerRect, Palette.Trough with { Outline = 4 });
        timerNode.Require<UiImage>().ReceivesPointer = false;
        var timerText = Kit.LightLabel(timerNode, "", size: 40, Kit.Fill(new Vector2(16, 4), new Vector2(0, 2)));
        var timer = timerNode.Add(new UITimer { Timer = timerText });
        // Starts hidden. The button component below gets a direct reference to the timer, so it
        // need not search for an inactive node.
        timerNode.Active = false;

        return node.Add(new UIInventoryButton
        {
            Counter = counter,
            Icon = icon,
            CanvasCounter = counterGroup,
            CanvasBadge = badgeGroup,
            ExtendedCapacityTimer = timer,
        });
    }

    private static (SceneObject Node, UiImage Icon) Card(SceneObject parent, string name, Vector2 offset,
        string model)
    {
        var button = new PlumoButton();
        var rect = Kit.At(new Vector2(1, 0), new Vector2(CardSize), offset);
        var node = Kit.Slab(parent, name, rect, HudPalette.ButtonCard, button, new UiGroup());
        // The sprite is asked for at 256 pixels, for a picture 170 - 24 = 146 units across.
        var icon = new UiImage { Sprite = ArtIcons.Sprite(model, IconPixels), ReceivesPointer = false };
        Kit.Node(node, "Icon", Kit.Fill(new Vector2(24), new Vector2(0, 8)), icon);
        return (node, icon);
    }
}
