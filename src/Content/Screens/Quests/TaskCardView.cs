using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Cards;
using Quillmoor.Game.Screens.Bars;
using Quillmoor.Game.Screens.Effects;

namespace Quillmoor.Content.Screens.Quests;

/// <summary>
/// The HUD's task card, declared from the kit: a cream card at the top of the screen with the goal's picture on a
/// blue tile, its text, a bar with the count and the button that shows the goal; its other face offers the reward
/// with a green button that a flare crosses.
/// </summary>
public static class TaskCardView
{
    public const string Name = "Task card";
    public const string ClaimKey = "quest_claim_key";
    public const string DoneKey = "quest_done_key";

    /// <summary>Under the money counters, clear of the level bar and the offers' column.</summary>
    public static readonly Vector2 Offset = new(0, -310);

    public static readonly Vector2 Size = new(Width, 190);

    private const float Width = 760;
    private const float Inset = 22;
    private const float ClaimWidth = 220;
    private const float TileSize = 146;
    private const float TipSize = 112;
    private const float TextLeft = Inset + TileSize + 22;
    private const float TextWidth = Width - TextLeft - TipSize - 2 * Inset;
    private const int IconPixels = 192;

    /// <summary>The card under a parent of the HUD, pinned to its top centre, hidden until a step fills it.</summary>
    public static TaskCard Build(SceneObject parent) => Build(parent, Kit.At(new Vector2(0.5f, 1), Size, Offset));

    public static TaskCard Build(SceneObject parent, UiRect rect)
    {
        var group = new UiGroup();
        var root = Kit.Node(parent, Name, rect, group);
        var task = TaskFace(root, out var icon, out var description, out var bar, out var tip);
        var reward = RewardFace(root, out var claim, out var flare);
        group.Alpha = 0;
        root.Transform.LocalScale = Vector3.Zero;
        return root.Add(new TaskCard
        {
            Canvas = group,
            TaskView = task,
            RewardView = reward,
            TipButton = tip,
            RewardViewButton = claim,
            FlareFx = flare,
            Icon = icon,
            Description = description,
            ProgressBar = bar,
        });
    }

    private static SceneObject TaskFace(SceneObject root, out UiImage icon, out LocalizedTextModule description,
        out UIProgressBar bar, out PlumoButton tip)
    {
        var face = Kit.Slab(root, "Task", Kit.Fill(), HudPalette.ButtonCard);
        icon = Tile(face);

        // A long goal, or a long language, takes a second line before it shrinks, so that it never runs under the
        // button beside it.
        var text = Kit.Label(face, "", size: 46, TextRect(top: true));
        text.Wrap = true;
        text.LineSpacing = 0.9f;
        text.ShrinkToFit = true;
        text.MaxSize = text.Size;
        text.MinSize = Kit.SmallestText;
        description = text.SceneObject.Add(new LocalizedTextModule());

        var troughRect = TextRect(top: false);
        var trough = Kit.Slab(face, "Bar", troughRect, Palette.Trough with { Outline = 4 });
        trough.Require<UiImage>().ReceivesPointer = false;
        var fill = new UiImage
        {
            Kind = ImageKind.Filled,
            FillKind = FillKind.Horizontal,
            Painting = Palette.BarFill,
            ReceivesPointer = false,
        };
        Kit.Node(trough, "Fill", Kit.Fill(margin: 6), fill);
        var counter = Kit.LightLabel(trough, "", size: 38, Kit.Fill(new Vector2(12, 2), new Vector2(0, 2)));
        bar = trough.Add(new UIProgressBar { ProgressRoot = trough.Transform, ProgressImage = fill, XpCounter = counter });

        tip = new PlumoButton();
        var tipRect = Kit.At(new Vector2(1, 0.5f), new Vector2(TipSize), new Vector2(-Inset, 4));
        var tipNode = Kit.Slab(face, "Show goal", tipRect, Palette.Neutral, tip);
        Kit.Node(tipNode, "Glyph", Kit.Fill(new Vector2(28), new Vector2(0, 6)),
            new UiImage { Painting = new HintGlyphPainting(Color.Hex(0xFFD23F)), ReceivesPointer = false });
        return face;
    }

    private static SceneObject RewardFace(SceneObject root, out PlumoButton claim, out UIFlareFx flare)
    {
        var face = Kit.Slab(root, "Reward", Kit.Fill(), HudPalette.ButtonCard);
        face.Active = false;
        var tile = Kit.Slab(face, "Done", TileRect(), Palette.Buy with { Radius = 30 });
        tile.Require<UiImage>().ReceivesPointer = false;
        Kit.Node(tile, "Tick", Kit.Fill(new Vector2(36), new Vector2(0, 6)),
            new UiImage { Painting = new TickPainting(Palette.LightText), ReceivesPointer = false });

        var doneWidth = Width - TextLeft - ClaimWidth - 2 * Inset - 12;
        var done = Kit.Label(face, "Well done!", size: 50, new UiRect().Place(new Vector2(0, 0.5f),
            new Vector2(doneWidth, 72), new Vector2(TextLeft, 4), pivot: new Vector2(0, 0.5f)));
        done.Wrap = false;
        done.ShrinkToFit = true;
        done.MaxSize = done.Size;
        done.MinSize = Kit.SmallestText;
        done.Color = Palette.GoodText;
        done.SceneObject.Add(new LocalizedTextModule { Key = DoneKey });

        var claimRect = Kit.At(new Vector2(1, 0.5f), new Vector2(ClaimWidth, 120), new Vector2(-Inset, 4));
        claim = Kit.Button(face, "Claim", claimRect, Palette.Confirm, "Claim", size: 54);
        var button = claim.SceneObject;
        button.FindNamed("Label")!.Add(new LocalizedTextModule { Key = ClaimKey });

        // Clipped inside the outline, so that the slab's shadow is not cut.
        var shine = Kit.Node(button, "Shine", Kit.Fill(margin: 5), new RectClip());
        var flareRect = new UiRect { SizeDelta = new Vector2(56, 220), AnchoredPosition = new Vector2(-400, 0) };
        var streak = Kit.Node(shine, "Flare", flareRect, new UiImage { Color = new Color(1, 1, 1, 0.55f) });
        streak.Transform.LocalAngles = new Vector3(0, 0, -20);
        streak.Require<UiImage>().ReceivesPointer = false;
        flare = shine.Add(new UIFlareFx
        {
            TargetTransform = button.Require<UiRect>(),
            FlareTransform = flareRect,
            AutoplayPredelay = 0.3f,
        });
        return face;
    }

    private static UiImage Tile(SceneObject face)
    {
        var tile = Kit.Slab(face, "Tile", TileRect(), Palette.Icon);
        tile.Require<UiImage>().ReceivesPointer = false;
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(tile, "Icon", Kit.Fill(margin: 10), icon);
        return icon;
    }

    private static UiRect TileRect() =>
        new UiRect().Place(new Vector2(0, 0.5f), new Vector2(TileSize), new Vector2(Inset, 4), pivot: new Vector2(0, 0.5f));

    private static UiRect TextRect(bool top) => new UiRect().Place(new Vector2(0, 0.5f),
        new Vector2(TextWidth, top ? 84 : 60), new Vector2(TextLeft, top ? 44 : -36), pivot: new Vector2(0, 0.5f));

    /// <summary>A resource's or a tool's picture for a step's card, rendered from its model.</summary>
    public static UiSprite Icon(string model) => Art.Icons.ArtIcons.Sprite(model, IconPixels);
}
