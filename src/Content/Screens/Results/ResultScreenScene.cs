using PlumoTools.Localization;
using Quillmoor.Content.Screens.Gifts;
using Quillmoor.Content.Screens.Offers;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Gifts;
using Quillmoor.Game.Screens.Results;

namespace Quillmoor.Content.Screens.Results;

/// <summary>
/// The result screen's scene: "Level complete!" over the dimmed island, the announcer's praise, the gift on its
/// card with the share it has filled, and the reward panel with a coin, the amount and the video button that
/// multiplies it; below them the quiet close button, or the big next button when there is nothing to multiply.
/// </summary>
public static class ResultScreenScene
{
    public static readonly Vector2 GiftViewSize = new(540, 440);
    public static readonly Vector2 PanelSize = new(820, 470);

    private const float GiftY = 190;
    private const float CardLift = 30;
    private const float LowerY = -420;

    private static readonly Vector2 CardOverhang = new(160, 200);

    private static readonly Vector2 Middle = new(0.5f);

    public static void Build(Scene scene)
    {
        var (canvas, root, shade, content) = ResultParts.Canvas(scene, nameof(ResultScreen));
        var caption = ResultParts.Headline(content, "Level complete!", "result_title_key", fromTop: 190);
        var announcer = ResultParts.Announcer(content, Kit.At(new Vector2(0.5f, 1), new Vector2(900, 190),
            new Vector2(0, -420)));
        var gift = Gift(content, out var percent);
        var panel = RewardPanel(content);
        var giftVideo = OfferParts.VideoButton(content, Kit.At(Middle, OfferParts.VideoSize, new Vector2(0, LowerY)),
            "Open it", "result_gift_open_key");
        var next = ResultParts.Button(content, "Next", Kit.At(Middle, ResultParts.WideButton, new Vector2(0, LowerY)),
            Palette.Buy, "Next", "result_next_key", size: 72);
        var close = ResultParts.Button(content, "No thanks",
            Kit.At(new Vector2(0.5f, 0), ResultParts.QuietButton, new Vector2(0, 190)), Palette.Neutral,
            "No thanks", "result_no_thanks_key", size: 48);
        close.Group = close.SceneObject.Add(new UiGroup());

        canvas.Add(new ResultScreen
        {
            RootGroup = root,
            Shade = shade,
            Caption = caption,
            GiftPercent = percent,
            GiftViewController = gift,
            Announcer = announcer,
            CurrencyRewardControl = panel,
            GiftRewardedVideoButton = giftVideo,
            NextButton = next,
            CloseButton = close,
        });
    }

    /// <summary>
    /// The gift on a card, its name over it and its percentage on the card's lower edge. The card and the name hang
    /// round the view, which the gift fills; the percentage stands after the view so the gift never covers it.
    /// </summary>
    private static GiftItemController Gift(SceneObject content, out UiText percent)
    {
        var view = Kit.Node(content, "Gift", Kit.At(Middle, GiftViewSize, new Vector2(0, GiftY)));
        Kit.Slab(view, "Card", Kit.Fill(-CardOverhang, new Vector2(0, CardLift)), Palette.Card)
            .Require<UiImage>().ReceivesPointer = false;
        var title = Kit.Label(view, "Next gift", size: 56, Kit.At(new Vector2(0.5f, 1), new Vector2(600, 90),
            new Vector2(0, 100)), align: Engine.Text.HorizontalAlign.Center);
        title.SceneObject.Add(new LocalizedTextModule { Key = "result_gift_next_key" });
        var cardBottom = GiftY - (GiftViewSize.Y + CardOverhang.Y) / 2 + CardLift;
        percent = Kit.LightLabel(content, "0%", 80, Kit.At(Middle, new Vector2(320, 110), new Vector2(0, cardBottom)));
        percent.Color = Palette.GoodText;
        percent.Outline = Palette.LightText;
        percent.Shadow = null;
        return view.Add(new GiftItemController
        {
            DefaultGift = new Template<UI3DGiftView>(() => GiftViews.ItemView(GiftViews.Models[GiftType.TempGift1])),
            Caption = title,
            ProgressView = percent,
        });
    }

    /// <summary>The reward on a card: a coin and the amount, then the video that multiplies it.</summary>
    private static CurrencyRewardControl RewardPanel(SceneObject content)
    {
        var group = new UiGroup();
        var panel = Kit.Node(content, "Reward", Kit.At(Middle, PanelSize, new Vector2(0, LowerY)), group);
        var holder = Kit.Slab(panel, "Amount", Kit.At(new Vector2(0.5f, 1), new Vector2(640, 230)), Palette.Card);
        var caption = Kit.Label(holder, "Your reward", size: 44, Kit.At(new Vector2(0.5f, 1), new Vector2(500, 70),
            new Vector2(0, -16)), Palette.SoftText, Engine.Text.HorizontalAlign.Center);
        caption.SceneObject.Add(new LocalizedTextModule { Key = "result_reward_key" });
        Kit.Coin(holder, Kit.At(new Vector2(0.5f, 0), new Vector2(104), new Vector2(-130, 36)));
        var value = Kit.LightLabel(holder, "0", size: 96, Kit.At(new Vector2(0.5f, 0), new Vector2(300, 120),
            new Vector2(60, 28)));

        var video = OfferParts.VideoButton(panel, Kit.At(new Vector2(0.5f, 0), new Vector2(660, 170)),
            "X3", captionKey: null);
        var button = video.SceneObject;
        var factor = button.FindNamed("Label")!.Require<UiText>();
        var factorRect = button.FindNamed("Label")!.Require<UiRect>();
        factorRect.AnchorMin = factorRect.AnchorMax = new Vector2(0, 0.5f);
        factorRect.SizeDelta = new Vector2(180, 110);
        factorRect.AnchoredPosition = new Vector2(230, 4);
        Kit.Coin(button, Kit.At(new Vector2(1, 0.5f), new Vector2(84), new Vector2(-300, 5)));
        var multiplied = Kit.LightLabel(button, "0", size: 72, Kit.At(new Vector2(1, 0.5f), new Vector2(210, 110),
            new Vector2(-120, 4)));

        // The loading cover goes over the amounts too, not only over the play mark and the factor.
        button.FindNamed("Waiting")!.Transform.SiblingIndex = int.MaxValue;
        return panel.Add(new CurrencyRewardControl
        {
            RootGroup = group,
            RewardHolder = holder.Transform,
            RewardText = caption,
            RewardValueText = value,
            MultiplierText = factor,
            MultipliedRewardText = multiplied,
            Button = video,
        });
    }
}
