using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Hero;
using Quillmoor.Game.Screens.Items;

namespace Quillmoor.Content.Screens.Hero;

/// <summary>
/// The cards of the equipment screens: the hero screen's item card with its equip panel, the items shop's card with
/// its tier and price, and the bonus strip both carry.
/// </summary>
public static class GearCards
{
    public const float CardSize = 200;
    public const float ShopCardWidth = 250;
    public const float ShopCardHeight = 290;

    private const float StripHeight = 50;
    private const float StripIcon = 44;
    private const float PanelWidth = 214;
    private const float ButtonHeight = 96;
    private const float PanelGap = 10;

    private static readonly Vector2 Bottom = new(0.5f, 0);

    /// <summary>The bonus strip: three icons from the left and the number at the right.</summary>
    public static HeroAbilitySummary Summary(SceneObject parent, UiRect rect)
    {
        var strip = Kit.Node(parent, "Summary", rect);
        var icons = new List<UiImage>();
        for (var i = 0; i < HeroAbilitySummary.IconCount; i++)
        {
            var icon = new UiImage { ReceivesPointer = false };
            Kit.Node(strip, $"Boost {i + 1}", Kit.At(new Vector2(0, 0.5f), new Vector2(StripIcon),
                new Vector2(4 + i * (StripIcon - 6), 0)), icon);
            icons.Add(icon);
        }

        var text = Kit.Label(strip, "", size: 40, Kit.At(new Vector2(1, 0.5f), new Vector2(100, StripHeight),
            new Vector2(-6, 2)), align: HorizontalAlign.Right);
        text.Outline = Color.White;
        text.Wrap = false;
        return strip.Add(new HeroAbilitySummary { Icons = icons, Text = text });
    }

    /// <summary>A card of the hero screen; the panel it opens holds the equip and info buttons.</summary>
    public static HeroAbilityCard HeroCard()
    {
        var (root, back, button, icon, placeholder, iconBack) = Face("Item card");
        var summary = Summary(root, Kit.At(Bottom, new Vector2(CardSize - 24, StripHeight), new Vector2(0, 30)));
        var badge = Kit.Badge(root, size: 56);
        badge.Active = false;

        var (holder, panel) = InfoPanel(root, buttons: 2);
        var equip = PanelButton(panel, "Equip", Palette.Buy, "equip_key", row: 0);
        var info = PanelButton(panel, "Info", Palette.Neutral, "info_key", row: 1);
        return root.Add(new HeroAbilityCard
        {
            Icon = icon,
            IconBack = iconBack,
            IconTextPlaceholder = placeholder,
            Back = back,
            DefaultBack = GearPalette.IdleCard,
            ActiveBack = GearPalette.ActiveCard,
            Summary = summary,
            NewBadge = badge,
            Button = button,
            InfoRoot = holder,
            InfoBack = panel,
            InfoButton = info,
            GetButton = equip,
        });
    }

    /// <summary>A card of the items shop: the tier on a gold badge, the price under the icon, an info button below.</summary>
    public static ItemsShopCard ShopCard()
    {
        var (root, back, button, icon, _, _) = Face("Shop card");
        var tierBadge = Kit.Slab(root, "Tier", new UiRect().Place(new Vector2(0, 1), new Vector2(64),
            new Vector2(30, -30), new Vector2(0.5f)), GearPalette.TierBadge);
        tierBadge.Require<UiImage>().ReceivesPointer = false;
        var tier = Kit.LightLabel(tierBadge, "", size: 40, Kit.Fill(Vector2.Zero, new Vector2(0, 3)));
        var summary = Summary(root, Kit.At(Bottom, new Vector2(ShopCardWidth - 30, StripHeight),
            new Vector2(0, 86)));
        var price = Kit.Price(root, Kit.At(Bottom, new Vector2(ShopCardWidth - 40, 56), new Vector2(0, 32)),
            amount: 0, light: false);

        var (holder, panel) = InfoPanel(root, buttons: 1);
        var info = PanelButton(panel, "Info", Palette.Neutral, "info_key", row: 0);
        return root.Add(new ItemsShopCard
        {
            Icon = icon,
            IconTextPlaceholder = tier,
            Back = back,
            DefaultBack = GearPalette.IdleCard,
            ActiveBack = GearPalette.ActiveCard,
            Summary = summary,
            PriceText = price.Text,
            Button = button,
            InfoButton = info,
            InfoRoot = holder,
            InfoBack = panel,
        });
    }

    // The face every card shares: the back that takes the tap, a round backing and the icon, and the id in its place
    // when the item has no icon.
    private static (SceneObject Root, UiImage Back, PlumoButton Button, UiImage Icon, UiText Placeholder,
        SceneObject IconBack) Face(string name)
    {
        var back = new UiImage { Painting = GearPalette.IdleCard };
        var button = new PlumoButton();
        var root = new SceneObject(name).With(new UiRect(), back, button);
        UiRect IconRect() => Kit.At(new Vector2(0.5f, 1), new Vector2(CardSize - 56),
            new Vector2(0, -14));
        var iconBack = Kit.Slab(root, "Icon back", IconRect(), Palette.Icon with { Radius = 999 });
        iconBack.Require<UiImage>().ReceivesPointer = false;
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(root, "Icon", Kit.At(new Vector2(0.5f, 1), new Vector2(CardSize - 40), new Vector2(0, -6)), icon);
        var placeholder = Kit.Label(root, "", size: 32, IconRect(), align: HorizontalAlign.Center);
        return (root, back, button, icon, placeholder, iconBack);
    }

    // A holder over the card that the screen lifts above the grid, with the panel hanging under the card.
    private static (SceneObject Holder, SceneObject Panel) InfoPanel(SceneObject card, int buttons)
    {
        var holder = Kit.Node(card, "Info", Kit.Fill());
        var height = buttons * ButtonHeight + (buttons + 1) * PanelGap;
        var panel = Kit.Slab(holder, "Panel", new UiRect().Place(Bottom, new Vector2(PanelWidth, height),
            new Vector2(0, 12), new Vector2(0.5f, 1)), GearPalette.InfoPanel);
        panel.Active = false;
        return (holder, panel);
    }

    private static PlumoButton PanelButton(SceneObject panel, string name, IPainting painting, string key, int row)
    {
        var rect = new UiRect().Place(new Vector2(0.5f, 1), new Vector2(PanelWidth - 2 * PanelGap, ButtonHeight),
            new Vector2(0, -PanelGap - row * (ButtonHeight + PanelGap)), new Vector2(0.5f, 1));
        var button = Kit.Button(panel, name, rect, painting, name, size: 46);
        button.SceneObject.FindNamed("Label")!.Add(new PlumoTools.Localization.LocalizedTextModule { Key = key });
        return button;
    }
}
