/*
 * Register hands Build to HeroScreen, and Build puts up a canvas with a dim cover and a panel,
 * then fills the panel from the name field down to the item grid. Slot and Stat each return the
 * component they put on their node, and Dress is passed to HeroStage to equip the model. The
 * HeroScreen component comes last because it takes references to those pieces. The panel's pieces
 * are placed by offsets from the middle of its top edge, so y runs negative downwards.
 */
using PlumoTools.Localization;
using Quillmoor.Content.Art.Clips;
using Quillmoor.Content.Screens.Inventory;
using Quillmoor.Content.Screens.Items;
using Quillmoor.Content.Templates.Equipment;
using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Hero;

namespace Quillmoor.Content.Screens.Hero;

/// <summary>
/// The hero screen's scene: a tall panel under a "Hero" ribbon with the name field, the hero turning in its view
/// between the six slots, three on each side, the hero's health, attack and healing under it, and the grid of item
/// cards below.
/// </summary>
public static class HeroScreenScene
{
    public const float SlotSize = 160;

    private const float PanelWidth = 1010;
    private const float PanelHeight = 1470;
    private const float ViewSide = 500;
    /// <summary>
    /// Distance from the panel's middle to the middle of each slot column. A slot there spans 295
    /// to 455, clear of the stage's edge at 250 and of the panel's at 505.
    /// </summary>
    private const float SlotColumn = 375;
    private const float SlotsTop = -262;
    /// <summary>
    /// Slots are 160 high, so this leaves 10 between them: their tops lie at -262, -432 and -602,
    /// and the last ends at -762, just above the stats at -780.
    /// </summary>
    private const float SlotStep = 170;
    private const float StatsTop = -780;
    private const float GridTop = 950;
    private const int Columns = 4;
    private const float Spacing = 20;
    private const float NamePadding = 64;

    private static readonly Vector2 Top = new(0.5f, 1);

    private static readonly InventoryItemType[] LeftSlots =
        [InventoryItemType.Helmet, InventoryItemType.Armor, InventoryItemType.Shield];

    /// <summary>
    /// Paired by index with the left slots, so both arrays need the same length: a shorter one here
    /// would throw in Build, and surplus entries would get no slot.
    /// </summary>
    private static readonly InventoryItemType[] RightSlots =
        [InventoryItemType.Weapon, InventoryItemType.Cape, InventoryItemType.Artifact];

    private static readonly (BoostType Type, string Key, string Name)[] Stats =
    [
        (BoostType.HealthBonus, "hero_stat_health_key", "Health"),
        (BoostType.AttackPowerBonus, "hero_stat_attack_key", "Attack"),
        (BoostType.HealthRestoreBonus, "hero_stat_healing_key", "Healing"),
    ];

    private static readonly Color Dim = new(0.05f, 0.08f, 0.2f, 0.55f);

    public static void Register() => HeroScreen.DeclareScene(Build);

    public static void Build(Scene scene)
    {
        var canvas = scene.Add(UiCanvas.CreateScreen(nameof(HeroScreen)));
        Kit.Node(canvas, "Dim", Kit.Fill(), new UiImage { Color = Dim });
        var panel = Kit.Panel(canvas, "Hero", Kit.UnderCounters(new Vector2(PanelWidth, PanelHeight)));
        panel.FindNamed("Title")!.FindNamed("Label")!.Add(new LocalizedTextModule { Key = "hero_title_key" });
        var close = Kit.CloseButton(panel);

        var name = Kit.InputField(panel, "Name", Kit.At(Top, new Vector2(HeroScreen.DefaultPlayerNameWidth, 104),
            new Vector2(0, -130)), "Your name");
        name.Placeholder!.SceneObject.Add(new LocalizedTextModule { Key = "hero_name_placeholder_key" });
        name.MaxLength = 24;
        // Takes its text size from the name field's label, so that a width measured on it suits
        // the field. It is transparent, and it does not wrap, or its 10 by 10 rectangle would
        // break a name into lines.
        var fake = Kit.Label(panel, "", size: name.Label.Size, Kit.At(Top, new Vector2(10, 10)),
            Color.Clear);
        fake.Wrap = false;
        fake.SceneObject.Name = "Name measure";

        var viewNode = Kit.Slab(panel, "Stage", Kit.At(Top, new Vector2(ViewSide), new Vector2(0, -250)),
            Palette.Icon with { Radius = 60 });
        viewNode.Require<UiImage>().ReceivesPointer = false;
        // Dress runs inside this call, once the model has its rig and animator. The view is
        // dropped because it already sits on its own node; only the animator is needed below.
        var (_, animator) = HeroStage.Build(viewNode, Dress);

        var slots = new List<HeroAbility>();
        // Adds the slots row by row, left before right: helmet, weapon, armor, cape, shield,
        // artifact.
        for (var i = 0; i < LeftSlots.Length; i++)
        {
            slots.Add(Slot(panel, LeftSlots[i], new Vector2(-SlotColumn, SlotsTop - i * SlotStep)));
            slots.Add(Slot(panel, RightSlots[i], new Vector2(SlotColumn, SlotsTop - i * SlotStep)));
        }

        var stats = new List<HeroAbilitySummary>();
        for (var i = 0; i < Stats.Length; i++)
        {
            // The middle stat sits at zero, so the three lie at -310, 0 and 310 and, at 290 wide,
            // stand 20 apart. A fourth would land at 620, outside the panel.
            stats.Add(Stat(panel, Stats[i], new Vector2((i - 1) * 310, StatsTop)));
        }

        Kit.Label(panel, "Your items", size: 46, Kit.At(Top, new Vector2(860, 60), new Vector2(0, -GridTop + 66)),
            Palette.SoftText, HorizontalAlign.Left).SceneObject.Add(new LocalizedTextModule { Key = "hero_items_key" });
        var cell = new Vector2(GearCards.CardSize);
        // The width is four cards, the three gaps between them and 24 for the left and right
        // padding of 12 set below. The height is 1470 - 950 - 40 = 480, which leaves 40 under the
        // grid.
        var gridSize = new Vector2(Columns * cell.X + (Columns - 1) * Spacing + 24, PanelHeight - GridTop - 40);
        var grid = InventoryScreenScene.Grid(panel, Kit.At(Top, gridSize, new Vector2(0, -GridTop)),
            cell, Columns, Spacing);
        grid.Require<GridLayout>().Padding = new Padding(Left: 12, Right: 12, Top: 12, Bottom: 240);
        var overlay = ItemsShopScreenScene.Overlay(grid);

        canvas.With(new UiGroup(), new HeroScreen
        {
            CharacterAnimator = animator,
            ScrollGrid = grid,
            ScrollGridOverlay = overlay,
            CurrentAbilities = slots,
            CurrentAbilitiesSummary = stats,
            CardTemplate = GearCards.HeroCard,
            CloseButton = close,
            PlayerName = name,
            FakePlayerName = fake,
            PlayerNamePadding = NamePadding,
        });
    }

    /// <summary>
    /// The screen's hero holds the tools, to hold a weapon as the player does, and wears what is equipped. It
    /// leaves no swish: game time stands still here, and a swish would hang in the air for as long.
    /// </summary>
    private static void Dress(SceneObject hero, CharacterAnimator animator)
    {
        // The tools go on first, since the outfit takes what attaching them returns. The search
        // for trails follows both, and includes inactive objects, so that trails on the newly
        // attached gear are found too.
        HeroOutfit.Attach(hero, HeroTools.Attach(hero, animator));
        foreach (var swish in hero.FindAllBelow<Trail>(includeInactive: true))
        {
            swish.Enabled = false;
        }
    }

    /// <summary>A slot: the faded mark of its kind while empty, the worn item's icon and bonus strip otherwise.</summary>
    private static HeroAbility Slot(SceneObject panel, InventoryItemType type, Vector2 offset)
    {
        var node = Kit.Slab(panel, $"{type} slot", Kit.At(Top, new Vector2(SlotSize), offset), GearPalette.EmptySlot);
        node.Require<UiImage>().ReceivesPointer = false;
        var mark = Kit.Node(node, "Empty", Kit.Fill(margin: 26),
            new UiImage { Sprite = GearLooks.SlotMark(type), Color = new Color(1, 1, 1, 0.35f), ReceivesPointer = false });
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(node, "Icon", Kit.Fill(new Vector2(20), new Vector2(0, 14)), icon);
        var placeholder = Kit.Label(node, "", size: 32, Kit.Fill(margin: 12), align: HorizontalAlign.Center);
        var summary = GearCards.Summary(node, Kit.At(new Vector2(0.5f, 0), new Vector2(SlotSize - 12, 46),
            new Vector2(0, 4)));
        return node.Add(new HeroAbility
        {
            Type = type,
            AbilityTypeIcon = mark,
            AbilityIcon = icon,
            AbilityIconTextPlaceholder = placeholder,
            Summary = summary,
        });
    }

    /// <summary>A stat line: the bonus's icon, the hero's value of it, and its name under the value.</summary>
    private static HeroAbilitySummary Stat(SceneObject panel, (BoostType Type, string Key, string Name) stat,
        Vector2 offset)
    {
        var node = Kit.Slab(panel, $"{stat.Name} stat", Kit.At(Top, new Vector2(290, 96), offset), Palette.Card);
        node.Require<UiImage>().ReceivesPointer = false;
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(node, "Icon", Kit.At(new Vector2(0, 0.5f), new Vector2(72), new Vector2(14, 0)), icon);
        // The text starts at 98, which is 12 past the icon's end at 14 + 72 = 86, and its width of
        // 180 takes it to 278 of the slab's 290.
        var value = Kit.Label(node, "0", size: 46, Kit.At(new Vector2(0, 1), new Vector2(180, 54), new Vector2(98, -6)));
        value.Wrap = false;
        Kit.Label(node, stat.Name, size: 32, Kit.At(Vector2.Zero, new Vector2(180, 38), new Vector2(98, 8)),
            Palette.SoftText).SceneObject.Add(new LocalizedTextModule { Key = stat.Key });
        return node.Add(new HeroAbilitySummary { Text = value, Icon = icon, BoundType = stat.Type });
    }
}
