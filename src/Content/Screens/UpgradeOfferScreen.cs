using PlumoTools;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Buttons.Modules;
using PlumoTools.Ui.Screens;
using PlumoTools.Ui.Values;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

/// <summary>
/// The offer of an upgrade: its name and price, a button that buys it and closes the screen, and one that plays a
/// rewarded video and grants a reward each time one is watched to the end. The back button closes the screen,
/// except while a video plays over it.
/// </summary>
public sealed class UpgradeOfferScreen : UIScreen<UpgradeOfferScreen, UpgradeOffer, UpgradeOfferResult>
{
    /// <summary>The rewarded placement the video button shows.</summary>
    public const string VideoPlacement = "upgrade_offer_free";

    /// <summary>The pixel size the offer's picture is rendered at.</summary>
    private const int IconSize = 224;

    /// <summary>The panel's size; wide enough that the island's sample spot lies on it.</summary>
    public static readonly Vector2 PanelSize = new(960, 920);

    private UiText _title = null!;
    private UIIntTextValue _price = null!;
    private UiText _earned = null!;
    private bool _isWatching;

    /// <summary>Raised each time a video is watched to the end, for whoever grants the reward.</summary>
    public event Action<UpgradeOfferScreen>? RewardEarned;

    public UpgradeOffer Offer { get; private set; } = new("", Price: 0);

    /// <summary>How many rewards this opening of the screen has granted.</summary>
    public int RewardsEarned { get; private set; }

    public PlumoButton BuyButton { get; private set; } = null!;

    public RewardedVideoButtonModule Video { get; private set; } = null!;

    public static void Declare() => DeclareScene(Build);

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        if (!_isWatching)
        {
            Close();
        }
    }

    protected override void OnLoaded(UpgradeOffer parameters)
    {
        Offer = parameters;
        _title.Text = parameters.Title;
        _price.Value = parameters.Price;
        base.OnLoaded(parameters);
    }

    private static void Build(Scene scene)
    {
        var screen = new UpgradeOfferScreen();
        var body = Kit.Popup(scene, screen, "Upgrade", PanelSize);
        var top = new Vector2(0.5f, 1);
        var icon = Kit.Slab(body, "Icon", Kit.At(top, new Vector2(240), new Vector2(0, -10)), Palette.Icon);
        Kit.Node(icon, "Picture", Kit.Fill(margin: 8), new UiImage { Sprite = ArtIcons.Sprite("Axe", IconSize) });
        screen._title = Kit.Label(body, "", 60, Kit.At(top, new Vector2(760, 84), new Vector2(0, -280)),
            align: HorizontalAlign.Center);
        Kit.Label(body, "Each level makes island work <b>faster</b>.", 40,
            Kit.At(top, new Vector2(760, 64), new Vector2(0, -370)), Palette.SoftText, HorizontalAlign.Center);
        screen._earned = Kit.Label(body, "", 40, Kit.At(top, new Vector2(760, 64), new Vector2(0, -450)),
            Palette.GoodText, HorizontalAlign.Center);

        var bottom = new Vector2(0.5f, 0);
        var size = new Vector2(360, 130);
        var video = Kit.Button(body, "Free", Kit.At(bottom, size, new Vector2(-195, 24)), Palette.Neutral,
            "Free video", size: 52);
        screen.Video = video.SceneObject.Add(new RewardedVideoButtonModule { AdsPlacement = VideoPlacement });
        screen.Video.AdsImpressionStarting += _ => screen._isWatching = true;
        screen.Video.AdImpressionComplete += (_, watched) => screen.VideoEnded(watched);

        var (buy, price) = Kit.PriceButton(body, "Buy", Kit.At(bottom, size, new Vector2(195, 24)), Palette.Buy, 0);
        screen.BuyButton = buy;
        screen._price = price;
        buy.Clicked += () => screen.Close(UpgradeOfferResult.Bought);
    }

    private void VideoEnded(bool watched)
    {
        _isWatching = false;
        if (!watched || !IsAlive)
        {
            return;
        }

        RewardsEarned++;
        _earned.Text = RewardsEarned == 1 ? "Thanks for watching: reward earned!" : $"Rewards earned: {RewardsEarned}";
        Log.Guard(RewardEarned, this);
    }
}
