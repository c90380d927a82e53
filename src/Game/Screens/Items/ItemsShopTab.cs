/*
 * A press hands the tab's Type to TabWasPressed; the shop screen, which subscribes, switches the
 * page and calls ActiveState on its tabs, lighting those whose Type matches.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Items;

/// <summary>One tab of the items shop, lit while its page shows.</summary>
public sealed class ItemsShopTab : Component
{
    public event Action<ItemsShopType>? TabWasPressed;

    public ItemsShopType Type { get; init; } = ItemsShopType.None;

    public required PlumoButton Button { get; init; }

    public required UiImage Back { get; init; }

    public required UiImage LightBack { get; init; }

    public UiText? Text { get; init; }

    /// <summary>
    /// The four colours default to white, so a tab given none of them looks the same lit and unlit.
    /// </summary>
    public Color BackColor { get; init; } = Color.White;

    public Color LightBackColor { get; init; } = Color.White;

    public Color ActiveBackColor { get; init; } = Color.White;

    public Color ActiveLightBackColor { get; init; } = Color.White;

    public void ButtonWasPressed()
    {
        Log.Guard(TabWasPressed, Type);
        // Lights this tab alone; unlighting the previous one is left to the screen's handler.
        ActiveState(true);
    }

    public void ActiveState(bool active)
    {
        Back.Color = active ? ActiveBackColor : BackColor;
        LightBack.Color = active ? ActiveLightBackColor : LightBackColor;
    }

    protected override void OnCreate() => Button.OnClick += ButtonWasPressed;
}
