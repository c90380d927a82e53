/*
 * Sets up the column that stacks the timer icons and the templates they are made from. Build makes
 * one template for each TimerIconType except None and gives them to the factory it puts on the
 * column. Each template wraps a call to Icon, which assembles the whole icon for its type.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Content.Screens.Hud;

/// <summary>
/// The column of running offers under the level bar: a template of timer icon for each kind, its picture on a card
/// ringed by the countdown, with the seconds left under it.
/// </summary>
internal static class HudTimers
{
    public const float IconSize = 120;

    private const float Spacing = 20;
    private const float RingWidth = 14;

    public static TimerIconFactory Build(SceneObject parent, UiRect rect)
    {
        var column = Kit.Node(parent, GameHud.TimersName, rect, new VerticalLayout { Spacing = Spacing });
        var templates = new List<Template<TimerIcon>>();
        foreach (var type in Enum.GetValues<TimerIconType>())
        {
            if (type != TimerIconType.None)
            {
                // The loop variable is new on each pass, so every template keeps its own type.
                templates.Add(new Template<TimerIcon>(() => Icon(type)));
            }
        }

        return column.Add(new TimerIconFactory { Templates = templates });
    }

    /// <summary>One timer icon, as its template builds it.</summary>
    public static TimerIcon Icon(TimerIconType type)
    {
        var root = new SceneObject($"{type} timer").With(
            new UiRect { SizeDelta = new Vector2(IconSize) },
            new LayoutHint { PreferredSize = new Vector2(IconSize), MinSize = new Vector2(IconSize) });
        var group = new UiGroup { BlocksPointer = false };
        // The group sits on the body, while the root keeps the size and the layout hint that the
        // column works with.
        var body = Kit.Node(root, "Body", Kit.Fill(), group);
        Kit.Slab(body, "Back", Kit.Fill(), Palette.Trough with { Outline = 4 }).Require<UiImage>().ReceivesPointer =
            false;
        var ring = new UiImage
        {
            Kind = ImageKind.Filled,
            FillKind = FillKind.Radial,
            Painting = HudPalette.ExperienceFill,
            ReceivesPointer = false,
        };
        Kit.Node(body, "Ring", Kit.Fill(margin: 6), ring);
        // Covers the middle of the ring's disc: the disc begins 6 in and the face 20 in, so a band
        // of 14 stays visible. The face must therefore come after the ring and before the icon.
        Kit.Slab(body, "Face", Kit.Fill(margin: 6 + RingWidth), Palette.Card with { Radius = 999 })
            .Require<UiImage>().ReceivesPointer = false;
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(body, "Icon", Kit.Fill(margin: 6 + RingWidth + 4), icon);
        var text = Kit.LightLabel(body, "", size: 40, Kit.At(new Vector2(0.5f, 0), new Vector2(IconSize, 48),
            new Vector2(0, -12)));
        var timerRing = body.Add(new TimerRing { Ring = ring, Text = text });
        return root.Add(new TimerIcon { Type = type, Canvas = group, Icon = icon, TimerRing = timerRing });
    }
}
