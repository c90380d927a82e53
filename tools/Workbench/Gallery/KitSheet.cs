/*
 * Shows the interface kit in two exhibits over the sample island. Pieces lays the controls out by
 * hand on one panel, with fixed sample values. Opened goes through the screen framework instead:
 * it declares GiftScreen, then adds a ShowOnStart component that shows the screen with a gift once
 * it starts. The builder given to DeclareScene makes the controls and keeps the changing ones in
 * the screen's fields, and OnLoaded then fills those from the gift. Both exhibits share the same
 * two currency counters.
 */
using PlumoTools.Ui.Controls;
using PlumoTools.Ui.Hud;
using PlumoTools.Ui.Screens;
using PlumoTools.Ui.Values;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// Every piece of the interface kit on one panel over the island, and a screen declared from the kit and opened
/// through the screen framework with parameters.
/// </summary>
internal sealed class KitSheet : IGallerySheet
{
    public string Name => "kit";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Kit pieces", Pieces) { Width = 810, Height = 1440, Seconds = 0.6f };
        yield return new Exhibit("Gift screen, opened with a gift", Opened) { Width = 810, Height = 1440, Seconds = 1 };
    }

    private static void Pieces(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var canvas = scene.Add(UiCanvas.CreateScreen("Kit"));
        Counters(canvas);
        var panel = Kit.Panel(canvas, "Kit", Kit.At(new Vector2(0.5f), new Vector2(980, 1320), new Vector2(0, -120)));
        Kit.CloseButton(panel);
        var body = Kit.Node(panel, "Body", Kit.Fill(new Vector2(88, 200), new Vector2(0, 10)));
        var top = new Vector2(0.5f, 1);
        var colours = new (string Caption, IPainting Painting)[]
        {
            ("Buy", Palette.Buy), ("Info", Palette.Neutral), ("Leave", Palette.Alert), ("Soon", Palette.Unavailable),
        };
        // Four buttons 200 wide stand 206 apart, at -309, -103, 103 and 309, so the row is centred
        // with gaps of 6. The last one is made not interactable, to show the unavailable look; a
        // colour added after it would take over that role.
        for (var i = 0; i < colours.Length; i++)
        {
            var rect = Kit.At(top, new Vector2(200, 110), new Vector2(-309 + 206 * i, -60));
            var button = Kit.Button(body, colours[i].Caption, rect, colours[i].Painting, colours[i].Caption, size: 48);
            button.Interactable = i < colours.Length - 1;
        }

        Kit.PriceButton(body, "Price", Kit.At(top, new Vector2(300, 112), new Vector2(-250, -200)), Palette.Buy, 1234);
        Kit.Price(body, Kit.At(top, new Vector2(260, 80), new Vector2(150, -200)), 2_400_000, light: false);

        Kit.Label(body, "Sound", 44, Kit.At(top, new Vector2(300, 100), new Vector2(-300, -320)));
        Kit.Switch(body, "Sound", Kit.At(top, new Vector2(170, 96), new Vector2(-60, -320)), on: true);
        Kit.Label(body, "Music", 44, Kit.At(top, new Vector2(200, 100), new Vector2(150, -320)));
        Kit.Switch(body, "Music", Kit.At(top, new Vector2(170, 96), new Vector2(320, -320)), on: false);

        Kit.ProgressBar(body, "Bar", Kit.At(top, new Vector2(780, 64), new Vector2(0, -440)), 0.62f);
        // At 0.08 of a bar 780 wide the fill is at most about 62 long, less than the bar's height
        // of 64, which shows how the fill is drawn when it is nearly empty.
        Kit.ProgressBar(body, "Low bar", Kit.At(top, new Vector2(780, 64), new Vector2(0, -530)), 0.08f);

        // Only the first page is filled, as the note on it tells the viewer. Places on the page
        // are measured from its top: the axe card ends at 12 + 190 = 202 and the note starts at
        // 226.
        var (_, pages) = Kit.Tabs(body, "Tabs", Kit.At(top, new Vector2(800, 560), new Vector2(0, -650)),
            tabHeight: 100, "Tools", "Bags", "Pets");
        var card = Kit.Card(pages[0], "Axe", Kit.At(top, new Vector2(800, 190), new Vector2(0, -12)));
        Kit.Slab(card, "Icon", Kit.At(new Vector2(0, 0.5f), new Vector2(140), new Vector2(24, 4)), Palette.Icon);
        // The slab is found again by the name it was given just above, so the two strings must
        // stay the same.
        Kit.Badge(card.FindNamed("Icon")!);
        Kit.Label(card, "Axe", 48, Kit.At(new Vector2(0, 0.5f), new Vector2(300, 64), new Vector2(190, 30)));
        Kit.Label(card, "<color=#2E9E3A>Power 3 › 4</color>", 36,
            Kit.At(new Vector2(0, 0.5f), new Vector2(300, 50), new Vector2(190, -30)));
        Kit.PriceButton(card, "Buy", Kit.At(new Vector2(1, 0.5f), new Vector2(240, 112), new Vector2(-20, 4)),
            Palette.Buy, "220");
        var note = Kit.Card(pages[0], "Note", Kit.At(top, new Vector2(800, 150), new Vector2(0, -226)));
        Kit.Label(note, "Tabs switch pages; the others are empty here.", 34, Kit.Fill(margin: 20));
    }

    /// <summary>
    /// Both counters hang from the top right corner. They are 96 tall and 110 apart, which leaves
    /// 14 between them.
    /// </summary>
    private static void Counters(SceneObject canvas)
    {
        var size = new Vector2(300, 96);
        var money = Kit.CurrencyCounter(canvas, "Money", Kit.At(Vector2.One, size, new Vector2(-30, -30)));
        money.Init(new CurrencyDefinition("Money", null), 1234);
        // The icon is assigned after Init, so the picture chosen here is the one that stays.
        money.Icon.Sprite = ArtIcons.Sprite(GameHud.MoneyModel, size: 192);
        var bucks = Kit.CurrencyCounter(canvas, "Bucks", Kit.At(Vector2.One, size, new Vector2(-30, -140)));
        bucks.Init(new CurrencyDefinition("Bucks", null), 7);
        bucks.Icon.Sprite = ArtIcons.Sprite(GameHud.BucksModel, size: 192);
    }

    private static void Opened(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        // Declared before the component that shows the screen is added, so the builder is in place
        // by the time Show is called.
        GiftScreen.Declare();
        var hud = scene.Add(UiCanvas.CreateScreen("Hud"));
        Counters(hud);
        hud.Add(new ShowOnStart());
    }

    /// <summary>Opens the gift screen once the scene stands, as game code would.</summary>
    private sealed class ShowOnStart : Component
    {
        /// <summary>
        /// The bool that the screen closes with is not read here, as the exhibit only needs the
        /// screen open.
        /// </summary>
        protected override void OnStart() =>
            GiftScreen.Show(new GiftScreen.Gift("Wooden chest", Coins: 2500, Progress: 0.75f));
    }

    /// <summary>A screen declared from the kit: it shows the gift it is opened with and closes with a claim.</summary>
    private sealed class GiftScreen : UIScreen<GiftScreen, GiftScreen.Gift, bool>
    {
        /// <summary>
        /// These three are set by the builder in Declare and not by a constructor, so they are null
        /// until it has run, and OnLoaded counts on them. A screen made in any other way has to set
        /// them too.
        /// </summary>
        private UiText _name = null!;
        private UIIntTextValue _coins = null!;
        private ProgressBar _progress = null!;

        public sealed record Gift(string Name, int Coins, float Progress);

        public static void Declare() => DeclareScene(scene =>
        {
            var screen = new GiftScreen();
            var body = Kit.Popup(scene, screen, "Gift", new Vector2(900, 980));
            var top = new Vector2(0.5f, 1);
            var icon = Kit.Slab(body, "Icon", Kit.At(top, new Vector2(220), new Vector2(0, -20)), Palette.Icon);
            Kit.Coin(icon, Kit.Fill(margin: 40));
            // The gift is not known while the screen is being built, so the name starts empty and
            // the price and bar start at 0 until OnLoaded sets them.
            screen._name = Kit.Label(body, "", 56, Kit.At(top, new Vector2(760, 80), new Vector2(0, -270)),
                align: HorizontalAlign.Center);
            screen._coins = Kit.Price(body, Kit.At(top, new Vector2(300, 90), new Vector2(0, -370)), 0, light: false);
            var barRect = Kit.At(top, new Vector2(700, 64), new Vector2(0, -490));
            screen._progress = Kit.ProgressBar(body, "Progress", barRect, 0);
            var bottom = new Vector2(0.5f, 0);
            var buttonSize = new Vector2(330, 124);
            var claim = Kit.Button(body, "Claim", Kit.At(bottom, buttonSize, new Vector2(-180, 20)), Palette.Confirm,
                "Claim");
            // The handler holds the screen made in this run of the builder, so the button closes
            // the screen it belongs to.
            claim.Clicked += () => screen.Close(true);
            var later = Kit.Button(body, "Later", Kit.At(bottom, buttonSize, new Vector2(180, 20)), Palette.Neutral,
                "Later");
            later.Clicked += () => screen.Close(false);
        });

        /// <summary>
        /// Puts the gift into the controls before calling the base method, so that whatever the
        /// base does on loading finds the values already set.
        /// </summary>
        protected override void OnLoaded(Gift parameters)
        {
            _name.Text = parameters.Name;
            _coins.Value = parameters.Coins;
            _progress.Value = parameters.Progress;
            base.OnLoaded(parameters);
        }
    }
}
