/*
 * Builds one scene of small HUD widgets: the island, a screen canvas and a panel whose body each
 * helper fills with its own piece. The helpers don't depend on each other, but they share the
 * body's space through fixed offsets from its top edge, so moving or resizing one may run it into
 * the next. Values that start an animation or a timer are set from AtStart components when the
 * scene starts, not while the tree is being built.
 */
using PlumoTools.Ui.Images;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Effects;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The HUD's smaller pieces on a panel over the island: a task card's progress bar, round-ended fills at three
/// amounts, a reward behind turning rays, a button with a flare crossing it and a picture cut by a mask.
/// </summary>
internal static class HudPieces
{
    /// <summary>
    /// Middle of the top edge; negative y offsets count down from it.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1);

    public static void Build(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var canvas = scene.Add(UiCanvas.CreateScreen("Pieces"));
        var panel = Kit.Panel(canvas, "Pieces", Kit.At(new Vector2(0.5f), new Vector2(980, 1500), new Vector2(0, -60)));
        var body = Kit.Node(panel, "Body", Kit.Fill(new Vector2(88, 200), new Vector2(0, 10)));
        TaskCard(body);
        Fills(body);
        Rays(body);
        Flare(body);
        Masked(body);
        Countdowns(body);
    }

    private static void TaskCard(SceneObject body)
    {
        var card = Kit.Card(body, "Task", Kit.At(Top, new Vector2(800, 190), new Vector2(0, -10)));
        Kit.Node(card, "Log", Kit.At(new Vector2(0, 0.5f), new Vector2(150), new Vector2(20, 0)),
            new UiImage { Sprite = ArtIcons.Sprite("Log", 192) });
        Kit.Label(card, "Collect wood", 48, Kit.At(new Vector2(0, 0.5f), new Vector2(560, 64), new Vector2(200, 40)));
        var trough = Kit.Slab(card, "Trough", Kit.At(new Vector2(0, 0.5f), new Vector2(560, 64), new Vector2(200, -38)),
            Palette.Trough with { Outline = 4 });
        // This image is also handed to the progress bar below as ProgressImage, so the bar drives
        // what is drawn in the trough.
        var fill = new UiImage { Kind = ImageKind.Filled, FillKind = FillKind.Horizontal, Painting = Palette.BarFill };
        Kit.Node(trough, "Fill", Kit.Fill(margin: 6), fill);
        var counter = Kit.LightLabel(trough, "", 40, Kit.Fill(new Vector2(12, 4), new Vector2(0, 2)));
        var bar = trough.Add(
            new UIProgressBar { ProgressRoot = trough.Transform, ProgressImage = fill, XpCounter = counter });
        trough.Add(new AtStart(() =>
        {
            // Starts at 5 of 20, a quarter, and then animates to 12 of 20, or 0.6.
            bar.Initialize(currentValue: 5, targetValue: 20);
            bar.UpdateValue(12, animated: true);
        }));
    }

    private static void Fills(SceneObject body)
    {
        // At 0.04 the fill is narrower than its two rounded ends: 0.04 of the 788 inside the
        // trough is about 32, against twice the radius of 29, or 58.
        var amounts = (ReadOnlySpan<float>)[0.04f, 0.5f, 0.96f];
        for (var i = 0; i < amounts.Length; i++)
        {
            // Rows are 70 high and 90 apart, at -240, -330 and -420, which leaves gaps of 20.
            var rect = Kit.At(Top, new Vector2(800, 70), new Vector2(0, -240 - 90 * i));
            var trough = Kit.Slab(body, $"Fill {amounts[i]}", rect, Palette.Trough with { Outline = 4 });
            var sprite = PaintedSprites.Get(HudPalette.ExperienceFill, new Vector2(HudLevelBar.FillPixels), 2);
            // Radius 29 is half of the 58 left when the margin of 6 is taken from both sides of
            // the 70 high trough, so the ends are half circles. Change height, margin and radius
            // together.
            var fill = new ProgressBarFillImage
            {
                Sprite = UiSprite.Whole(sprite),
                FillAmount = amounts[i],
                Radius = 29,
            };
            Kit.Node(trough, "Fill", Kit.Fill(margin: 6), fill);
        }
    }

    private static void Rays(SceneObject body)
    {
        // In this square of 360 the margins leave 220 for the back spot, 120 for the front spot
        // and 160 for the coin, while the rays take all of it.
        var node = Kit.Node(body, "Reward", Kit.At(Top, new Vector2(360), new Vector2(-210, -560)));
        var rays = new RaysImage { RaysCount = 12, RayWidth = 40, InnerRadius = 30, Color = Color.Hex(0xFFD84A, 0.7f) };
        var back = new UiImage { Painting = Palette.CoinFace, Color = new Color(1, 1, 1, 0.45f) };
        var front = new UiImage { Painting = Palette.CoinFace, Color = new Color(1, 1, 1, 0.8f) };
        Kit.Node(node, "Back spot", Kit.Fill(margin: 70), back);
        Kit.Node(node, "Rays", Kit.Fill(), rays);
        Kit.Node(node, "Front spot", Kit.Fill(margin: 120), front);
        Kit.Node(node, "Coin", Kit.Fill(margin: 100), new UiImage { Sprite = ArtIcons.Sprite("Coin", 192) });
        node.Add(new ShiningRaysController { RaysImage = rays, BackgroundSpot = back, ForegroundSpot = front });
    }

    private static void Flare(SceneObject body)
    {
        var rect = Kit.At(Top, new Vector2(340, 130), new Vector2(210, -600));
        var button = Kit.Button(body, "Claim", rect, Palette.Confirm, "Claim").SceneObject;

        // Clipped inside the outline, so that the slab's shadow is not cut.
        var shine = Kit.Node(button, "Shine", Kit.Fill(margin: 5), new RectClip());
        // Starts 400 to the left, more than the button's width of 340, and shows only inside the
        // clip. Its length of 220 still spans the 130 high button once tilted by 20 degrees.
        var flareRect = new UiRect { SizeDelta = new Vector2(60, 220), AnchoredPosition = new Vector2(-400, 0) };
        var flare = Kit.Node(shine, "Flare", flareRect, new UiImage { Color = new Color(1, 1, 1, 0.55f) });
        flare.Transform.LocalAngles = new Vector3(0, 0, -20);
        // Lets presses through to the button while the flare lies over it.
        flare.Require<UiImage>().ReceivesPointer = false;
        shine.Add(new UIFlareFx { TargetTransform = button.Require<UiRect>(), FlareTransform = flareRect });
    }

    private static void Masked(SceneObject body)
    {
        // Picture and mask are painted at the same 300 by 200, the size of the node as well, so
        // the two line up without stretching.
        var picture = PaintedSprites.Get(Palette.Title with { ShadowDrop = 0 }, new Vector2(300, 200), 1);
        var mask = PaintedSprites.Get(new GearPainting(Palette.LightText), new Vector2(300, 200), 1);
        Kit.Node(body, "Masked", Kit.At(Top, new Vector2(300, 200), new Vector2(0, -860)),
            new MaskedImage { Sprite = UiSprite.Whole(picture), Mask = UiSprite.Whole(mask) });
        Kit.Label(body, "A picture cut by a mask", 40, Kit.At(Top, new Vector2(700, 60), new Vector2(0, -1075)),
            align: Quillmoor.Engine.Text.HorizontalAlign.Center);
    }

    private static void Countdowns(SceneObject body)
    {
        var back = Kit.Slab(body, "Ring", Kit.At(Top, new Vector2(140), new Vector2(-200, -1180)), Palette.Trough);
        var ring = new UiImage
        {
            Kind = ImageKind.Filled,
            FillKind = FillKind.Radial,
            Painting = HudPalette.ExperienceFill,
        };
        // The margin of 8 here and of 24 on the face leave a band 16 wide where the ring shows.
        Kit.Node(back, "Fill", Kit.Fill(margin: 8), ring);
        var face = Kit.Slab(back, "Face", Kit.Fill(margin: 24), Palette.Card with { Radius = 999 });
        var seconds = Kit.Label(face, "", 52, Kit.Fill(new Vector2(0), new Vector2(0, 3)),
            align: Quillmoor.Engine.Text.HorizontalAlign.Center);
        var timerRing = back.Add(new TimerRing { Ring = ring, Text = seconds });
        back.Add(new AtStart(() => timerRing.StartTimer(null, time: 10, currentTime: 10)));

        var pill = Kit.Slab(body, "Timer", Kit.At(Top, new Vector2(240, 80), new Vector2(120, -1210)),
            Palette.Trough with { Outline = 4 });
        var text = Kit.LightLabel(pill, "", 48, Kit.Fill(new Vector2(20, 6), new Vector2(0, 2)));
        var timer = pill.Add(new UITimer { Timer = text });
        // Taken as seconds, 3725 is 1 hour, 2 minutes and 5 seconds, so none of the three units is
        // zero.
        pill.Add(new AtStart(() => timer.Initialize(3725, null)));
    }

    /// <summary>Does something once the scene stands.</summary>
    private sealed class AtStart(Action act) : Component
    {
        protected override void OnStart() => act();
    }
}
