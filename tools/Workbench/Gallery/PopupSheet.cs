using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The interface kit over the island: the sample popup at two window sizes, to judge look and crispness, and the
/// controls in their states beside a canvas that stands in the world.
/// </summary>
internal sealed class PopupSheet : IGallerySheet
{
    private static readonly Vector2 PressedSpot = new(300, 1110);
    private static readonly Vector2 FieldSpot = new(540, 970);

    public string Name => "popup";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("Upgrade popup", Popup) { Width = 810, Height = 1440, Seconds = 0.25f };
        yield return new Exhibit("At 540 x 960", Popup) { Seconds = 0.25f };
        yield return new Exhibit("Controls and a world sign", Controls) { Width = 810, Height = 1440, Seconds = 0.25f };
    }

    private static void Popup(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        scene.Add(UpgradePopup.Build());
    }

    private static void Controls(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var sign = scene.Add(UiCanvas.CreateWorld("Sign", new Vector2(420, 150)));
        sign.Transform.LocalPosition = new Vector3(0, 6, 6);
        sign.Transform.LocalAngles = new Vector3(52, 0, 0);
        sign.Transform.LocalScale = new Vector3(0.02f);
        var board = Kit.Slab(sign, "Board", new UiRect().Stretch(), Palette.Title);
        Kit.LightLabel(board, "Dock", 80, new UiRect().Stretch(margin: 16));

        var canvas = scene.Add(UiCanvas.CreateScreen("Controls"));
        var panelRect = Kit.At(new Vector2(0.5f, 0), new Vector2(980, 1180), new Vector2(0, 60));
        var panel = Kit.Slab(canvas, "Panel", panelRect, Palette.Panel);
        var buttonSize = new Vector2(360, 120);
        var held = Kit.PriceButton(panel, "Pressed", Spot(PressedSpot, panel, buttonSize), Palette.Buy, "220");
        panel.Add(new AtStart(() => held.OnPress(new PointerEvent())));
        Kit.PriceButton(panel, "Disabled", Spot(new Vector2(760, 1110), panel, buttonSize), Palette.Unavailable, "2.4K")
            .Interactable = false;
        var field = Kit.InputField(panel, "Name", Spot(FieldSpot, panel, new Vector2(880, 110)), "Your island's name");
        field.Text = "Quillmoor Bay";
        Kit.InputField(panel, "Empty", Spot(new Vector2(540, 840), panel, new Vector2(880, 110)), "Your island's name");
        Kit.Node(panel, "Radial", Spot(new Vector2(200, 220), panel, new Vector2(180)), new UiImage
        {
            Kind = ImageKind.Filled,
            FillKind = FillKind.Radial,
            FillAmount = 0.7f,
            Painting = Palette.Coin with { Radius = 999 },
        });
        Kit.Node(panel, "Bar", Spot(new Vector2(640, 220), panel, new Vector2(560, 48)), new UiImage
        {
            Kind = ImageKind.Filled,
            FillKind = FillKind.Horizontal,
            FillAmount = 0.4f,
            Color = Color.Hex(0x3D9DF2),
        });
        var dropdownRect = Spot(new Vector2(540, 710), panel, new Vector2(880, 110));
        var dropdown = Kit.Dropdown(panel, "Size", dropdownRect, "Small", "Medium", "Large");
        dropdown.Value = 1;
        panel.Add(new AtStart(dropdown.Open));

        // Once the scene stands the field takes the focus and selects, and the button is held, without the
        // pointer: a press would close the open dropdown instead.
        panel.Add(new AtStart(() =>
        {
            UiInput.Focus(field);
            field.Select(field.Text.Length, field.Text.Length - 3);
        }));
    }

    /// <summary>
    /// A rectangle of a size centred on a canvas point, inside a panel anchored at the bottom centre.
    /// </summary>
    private static UiRect Spot(Vector2 canvasPoint, SceneObject panel, Vector2 size)
    {
        var panelRect = panel.Require<UiRect>();
        var panelBottomLeft = new Vector2(540 - panelRect.SizeDelta.X / 2, panelRect.AnchoredPosition.Y);
        return new UiRect().Place(Vector2.Zero, size, canvasPoint - panelBottomLeft, new Vector2(0.5f));
    }

    /// <summary>Does something once the scene stands.</summary>
    private sealed class AtStart(Action act) : Component
    {
        protected override void OnStart() => act();
    }
}
