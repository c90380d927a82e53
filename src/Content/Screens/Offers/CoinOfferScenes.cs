/*
 * Builds the popups of two coin offers and passes each builder to its screen type. Both builders
 * take the same path: Frame makes the popup and keys its title, a picture slab with a factor badge
 * goes into the body, then come the Amount rows, the Caption and the Video button. The screen
 * component is added to the canvas last, since its properties take the texts and buttons made
 * before it. No state is kept between builds.
 */
using PlumoTools.Localization;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Offers;

namespace Quillmoor.Content.Screens.Offers;

/// <summary>
/// The scenes of the two coin offers: the gold chest's bonus coins, a heap of coins with its multiplier, and the
/// coin chest's multiplier, the chest's coins against what a video makes of them.
/// </summary>
public static class CoinOfferScenes
{
    /// <summary>
    /// One size serves both popups through Frame, so a change here moves the edges that both
    /// layouts are measured from.
    /// </summary>
    public static readonly Vector2 PanelSize = new(880, 940);

    /// <summary>
    /// Equals the room the chest picture gets: the 360 slot less a margin of 20 on each side is
    /// 320. Change it together with the slot's side or that margin.
    /// </summary>
    private const int ChestIconSize = 320;

    public static void Register()
    {
        // The builders go over as delegates, so the screen types supply the Scene when they call
        // them.
        BonusScreen.DeclareScene(BuildBonus);
        ChestOfferScreen.DeclareScene(BuildChest);
    }

    public static void BuildBonus(Scene scene)
    {
        var parts = Frame(scene, nameof(BonusScreen), "Bonus coins", "bonus_coins_title_key");
        var top = new Vector2(0.5f, 1);
        var heap = Kit.Slab(parts.Body, "Slot", Kit.At(top, new Vector2(360), new Vector2(0, -10)), Palette.Icon);
        Kit.Node(heap, "Coins", Kit.Fill(margin: 30), new UiImage
        {
            Sprite = ArtIcons.Sprite("Coin"),
            ReceivesPointer = false,
        });
        // Vector2.One anchors the badge to the slot's upper right corner, and the offset draws it
        // 20 inwards on both axes.
        var factor = OfferParts.FactorBadge(heap, Vector2.One, new Vector2(-20, -20));
        var value = Amount(parts.Body, Kit.At(top, new Vector2(600, 110), new Vector2(0, -400)));
        Caption(parts.Body, "Watch a video to double them!", "bonus_coins_offer_key", -520);
        // The initializer calls Video while it runs, so the button joins the body after the
        // caption, and Add receives a component whose properties are already set.
        parts.Canvas.Add(new BonusScreen
        {
            Shade = parts.Shade,
            CanvasGroup = parts.Content,
            CloseButton = parts.Close,
            TouchBlocker = parts.TouchBlocker,
            ValueText = value,
            FactorText = factor,
            DoubleButton = Video(parts),
        });
    }

    public static void BuildChest(Scene scene)
    {
        var parts = Frame(scene, nameof(ChestOfferScreen), "Treasure chest", "chest_offer_title_key");
        var top = new Vector2(0.5f, 1);
        var slot = Kit.Slab(parts.Body, "Slot", Kit.At(top, new Vector2(360), new Vector2(0, -10)), Palette.Icon);
        Kit.Node(slot, "Chest", Kit.Fill(margin: 20), new UiImage
        {
            Sprite = ArtIcons.Sprite(Art.Chests.ChestModels.Coins.Name, ChestIconSize),
            ReceivesPointer = false,
        });
        var factor = OfferParts.FactorBadge(slot, Vector2.One, new Vector2(-20, -20));
        // Shared by both amounts and the mark between them. The amounts sit 420 apart and are 300
        // wide, which leaves 120 for the 100 wide ">"; widening either one uses up that gap.
        var row = new Vector2(0, -400);
        var value = Amount(parts.Body, Kit.At(top, new Vector2(300, 110), row + new Vector2(-210, 0)));
        Kit.Label(parts.Body, ">", size: 80, Kit.At(top, new Vector2(100, 110), row), Palette.GoodText,
            HorizontalAlign.Center);
        var factored = Amount(parts.Body, Kit.At(top, new Vector2(300, 110), row + new Vector2(210, 0)));
        Caption(parts.Body, "Watch a video to open it with more coins!", "chest_offer_text_key", -520);
        parts.Canvas.Add(new ChestOfferScreen
        {
            Shade = parts.Shade,
            CanvasGroup = parts.Content,
            CloseButton = parts.Close,
            ValueText = value,
            FactorText = factor,
            ValueFactoredText = factored,
            DoubleButton = Video(parts),
        });
    }

    private static PopupParts Frame(Scene scene, string name, string title, string titleKey)
    {
        var parts = Kit.PopupFrame(scene, name, title, PanelSize);
        // Finds the label by name, so the frame must have a "Label" under a "Title"; were either
        // lookup to return null, this line would throw.
        parts.Panel.FindNamed("Title")!.FindNamed("Label")!.Add(new LocalizedTextModule { Key = titleKey });
        return parts;
    }

    // A coin beside a number in big light text.
    private static UiText Amount(SceneObject parent, UiRect rect)
    {
        var holder = Kit.Node(parent, "Amount", rect);
        Kit.Coin(holder, Kit.At(new Vector2(0, 0.5f), new Vector2(96), new Vector2(56, 0)));
        // The text stretches with its holder but is 120 narrower, leaving the left end to the
        // coin. The shift of 60 is half of that, so with a centred pivot only the left edge moves
        // in: a 600 wide holder gives 480 for digits, a 300 wide one 180.
        var text = Kit.LightLabel(holder, "0", size: 84,
            new UiRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                SizeDelta = new Vector2(-120, 0),
                AnchoredPosition = new Vector2(60, 0)
            });
        return text;
    }

    /// <summary>
    /// Here y is measured from the body's top edge, so lower places are more negative.
    /// </summary>
    private static void Caption(SceneObject body, string text, string key, float y) =>
        Kit.Label(body, text, size: 44, Kit.At(new Vector2(0.5f, 1), new Vector2(740, 110), new Vector2(0, y)),
            Palette.SoftText, HorizontalAlign.Center).SceneObject.Add(new LocalizedTextModule { Key = key });

    private static PlumoTools.Ui.Buttons.Modules.RewardedVideoButtonModule Video(PopupParts parts) =>
        OfferParts.VideoButton(parts.Body, Kit.At(new Vector2(0.5f, 0), OfferParts.VideoSize, new Vector2(0, 10)),
            "Get more", "get_more_key");
}
