using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Hero;

/// <summary>One equipment slot of the hero screen: the item worn there with its bonuses, or the slot's empty mark.</summary>
public sealed class HeroAbility : Component
{
    public InventoryItemType Type { get; init; } = InventoryItemType.None;

    /// <summary>The mark of the slot's kind, shown while nothing is worn there.</summary>
    public required SceneObject AbilityTypeIcon { get; init; }

    public required UiImage AbilityIcon { get; init; }

    /// <summary>The item's id, written where it has no icon.</summary>
    public UiText? AbilityIconTextPlaceholder { get; init; }

    public required HeroAbilitySummary Summary { get; init; }

    /// <summary>The item worn in the slot; none while it is empty.</summary>
    public string? ID { get; private set; }

    public bool IsEmpty => string.IsNullOrWhiteSpace(ID);

    public void Initialize(string? id) => SetInventory(id);

    /// <summary>Shows the item in the slot, or the empty slot for none.</summary>
    public void SetInventory(string? id)
    {
        ID = id;
        if (ItemBoosts.Types(id) is { } types)
        {
            Summary.Initialize(types);
        }

        UpdateView();
    }

    public void UpdateView()
    {
        AbilityTypeIcon.Active = IsEmpty;
        Summary.SceneObject.Active = !IsEmpty;
        AbilityIcon.SceneObject.Active = !IsEmpty;
        if (!IsEmpty && GameSettings.Instance?.GetInventoryItemContentDescriptor(ID!) is { } content)
        {
            AbilityIcon.Sprite = content.Icon;
        }

        AbilityIconTextPlaceholder?.Text = AbilityIcon.Sprite is not null ? "" : ID ?? "";
        UpdateSummary();
    }

    public void UpdateSummary()
    {
        if (!IsEmpty && ItemBoosts.SummaryValue(ID) is { } value)
        {
            Summary.UpdateView(value);
        }
    }
}
