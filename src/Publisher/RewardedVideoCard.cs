/*
 * Shows a countdown card over the game and reports once whether it ran to its end. Show builds the
 * canvas, publishes the card as Current and stops the clock; OnFrame then counts in real time. The
 * end of the count, the close button and the destruction of the card all lead to Finish, where
 * _isDone lets only the first through. Show does not check for a card already on screen:
 * KelvoKit.showRewarded does that before calling it.
 */
using System.Globalization;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace KelvoKit;

/// <summary>
/// The rewarded video of the desktop: a card over everything that counts down for <see cref="Seconds"/> while game
/// time stands still. Watching to the end earns the reward; the close button ends it early, unwatched. Either way
/// the callback comes once and the clock's scale is put back.
/// </summary>
internal sealed class RewardedVideoCard : Component
{
    public const float Seconds = 3;

    private const float PanelWidth = 860;
    private const float PanelHeight = 900;
    private const float CloseSize = 120;
    private const float PopSeconds = 0.3f;
    private const float PopFrom = 0.8f;
    private const float PunchScale = 0.25f;
    private const float PunchSeconds = 0.35f;

    private static readonly Color Shade = new(R: 0.09f, G: 0.07f, B: 0.16f, A: 0.82f);
    private static readonly Color PanelText = Color.Hex(0x5A4030);
    private static readonly Color LightText = Color.Hex(0xFFFFFF);
    private static readonly Color Outline = Color.Hex(0x2B2540);
    private static readonly SlabPainting Panel = new(Color.Hex(0xFFF6E3), Color.Hex(0xFFE9C0), Color.Hex(0xE2BE86));
    private static readonly SlabPainting Title = new(Color.Hex(0x6CC8FF), Color.Hex(0x3D9DF2), Color.Hex(0x2A74C4));
    private static readonly SlabPainting Close = new(Color.Hex(0xFF7A66), Color.Hex(0xF0443A), Color.Hex(0xB82E2E))
    {
        Radius = 60,
    };

    private static readonly SlabPainting Track = new(Color.Hex(0xD3D6E0), Color.Hex(0xAEB3C4), Color.Hex(0x868CA2))
    {
        Radius = 24,
        LipHeight = 0,
        ShadowDrop = 0,
    };

    private Action<bool>? _onClose;
    private float _elapsed;
    /// <summary>
    /// Starts at the number Build writes, so the label is neither rewritten nor punched until the
    /// count first drops.
    /// </summary>
    private int _shownSeconds = (int)Seconds;
    private bool _isDone;
    private UiText _countdown = null!;
    private UiImage _bar = null!;

    static RewardedVideoCard() => Statics.OnReset(() => Current = null);

    /// <summary>The card on screen, if any.</summary>
    public static RewardedVideoCard? Current { get; private set; }

    public UiCanvas Canvas => Require<UiCanvas>();

    public UiButton CloseButton { get; private set; } = null!;

    public static void Show(int sortingOrder, Action<bool>? onClose)
    {
        var root = UiCanvas.CreateScreen("KelvoKit rewarded video", sortingOrder);
        var card = root.Add(new RewardedVideoCard { _onClose = onClose });
        // Comes before the root joins the stage, because OnFrame uses _countdown and _bar without
        // a null check.
        card.Build(root);
        Current = card;
        // The card itself is what the clock is stopped for, and Finish passes the same card to
        // Clock.Go.
        Clock.Stop(card);
        Stage.Lasting.Add(root);
    }

    protected override void OnFrame()
    {
        // Real time, since game time stands still while the card is up and would never bring the
        // count to its end.
        _elapsed += Clock.RealDelta;
        // The tolerance lets a sum of frame times that rounds to just under 3 count as the end.
        if (_elapsed >= Seconds - Maths.Epsilon)
        {
            Finish(watched: true);
            return;
        }

        // Rounded up, so 0.5 seconds in shows 3, 1.2 seconds in shows 2, and 0 is never shown.
        var left = (int)MathF.Ceiling(Seconds - _elapsed);
        if (left != _shownSeconds)
        {
            _shownSeconds = left;
            _countdown.Text = left.ToString(CultureInfo.InvariantCulture);
            _countdown.Transform.PunchScale(new Vector3(PunchScale), PunchSeconds).Unscaled();
        }

        // The bar empties as time passes: 1.5 of 3 seconds leaves it half full.
        _bar.FillAmount = 1 - _elapsed / Seconds;
    }

    /// <summary>
    /// Covers a card destroyed from elsewhere, which would otherwise leave the clock stopped and
    /// the caller waiting. After a normal finish it does nothing.
    /// </summary>
    protected override void OnDestroy() => Finish(watched: false);

    private void Finish(bool watched)
    {
        if (_isDone)
        {
            return;
        }

        // Set before the object is destroyed, so that the OnDestroy this brings about cannot
        // report a second time.
        _isDone = true;
        // A statics reset may have cleared Current already, so the card withdraws only itself.
        if (Current == this)
        {
            Current = null;
        }

        Clock.Go(this);
        SceneObject.Destroy();
        var onClose = _onClose;
        _onClose = null;
        // The callback comes last, with Current cleared and the clock released, so it may ask for
        // another video at once.
        Log.Guard(onClose, watched);
    }

    private void Build(SceneObject root)
    {
        Node(root, "Shade", new UiRect().Stretch(), new UiImage { Color = Shade });
        var panelRect = Centred(new Vector2(PanelWidth, PanelHeight));
        var panel = Node(root, "Panel", panelRect, new UiImage { Painting = Panel });
        panel.Transform.LocalScale = new Vector3(PopFrom);
        // Unscaled, as otherwise the panel would stay at its starting 0.8 while game time is
        // stopped.
        panel.Transform.ScaleTo(scale: 1, PopSeconds).WithEase(Ease.OutBack).Unscaled();

        // 860 - 120 = 740 wide, which leaves 60 of the panel free on either side.
        var band = Node(panel, "Title", Pinned(new Vector2(0.5f, 1), new Vector2(PanelWidth - 120, 130), -20),
            new UiImage { Painting = Title, ReceivesPointer = false });
        Text(band, "Sponsored video", size: 64, new UiRect().Stretch(margin: 12), LightText, light: true);

        Text(panel, "Your reward is on its way", size: 48, Pinned(new Vector2(0.5f, 1), new Vector2(760, 80), -200),
            PanelText, light: false);
        _countdown = Text(panel, Seconds.ToString(CultureInfo.InvariantCulture), size: 260,
            Pinned(new Vector2(0.5f, 0.5f), new Vector2(400, 300), 30), LightText, light: true);

        var track = Node(panel, "Track", Pinned(new Vector2(0.5f, 0), new Vector2(700, 56), 190),
            new UiImage { Painting = Track, ReceivesPointer = false });
        // Kept in a field because OnFrame shrinks its fill. It borrows the title's colours but
        // takes the track's flat shape.
        _bar = new UiImage
        {
            Kind = ImageKind.Filled,
            FillKind = FillKind.Horizontal,
            FillAmount = 1,
            Painting = Title with { Radius = 24, LipHeight = 0, ShadowDrop = 0 },
            ReceivesPointer = false,
        };
        Node(track, "Bar", new UiRect().Stretch(margin: 6), _bar);
        Text(panel, "Close early and the reward is lost", size: 36,
            Pinned(new Vector2(0.5f, 0), new Vector2(760, 60), 90), PanelText, light: false);

        CloseButton = new UiButton();
        var close = Node(panel, "Close", new UiRect().Place(Vector2.One, new Vector2(CloseSize), new Vector2(20)),
            new UiImage { Painting = Close }, CloseButton);
        Text(close, "X", size: 60, new UiRect().Stretch(margin: 8), LightText, light: true);
        CloseButton.Clicked += () => Finish(watched: false);
    }

    private static UiRect Centred(Vector2 size) => new UiRect().Place(new Vector2(0.5f), size, Vector2.Zero);

    /// <summary>A rectangle at an anchor of its parent, its own matching point moved up or down by an offset.</summary>
    private static UiRect Pinned(Vector2 anchor, Vector2 size, float offsetY) =>
        new UiRect().Place(anchor, size, new Vector2(0, offsetY), anchor);

    private static SceneObject Node(SceneObject parent, string name, UiRect rect, params Component[] parts) =>
        parent.AddChild(new SceneObject(name).With(rect).With(parts));

    /// <summary>
    /// Labels let the pointer through, so the X does not take the click meant for the button under
    /// it. The label is returned rather than its node, which lets Build keep the countdown's for
    /// rewriting.
    /// </summary>
    private static UiText Text(SceneObject parent, string text, float size, UiRect rect, Color color, bool light)
    {
        var label = new UiText
        {
            Text = text,
            Size = size,
            Color = color,
            Horizontal = HorizontalAlign.Center,
            Vertical = VerticalAlign.Middle,
            ReceivesPointer = false,
            Outline = light ? Outline : null,
            Shadow = light ? Outline : null,
        };
        Node(parent, "Text", rect, label);
        return label;
    }
}
