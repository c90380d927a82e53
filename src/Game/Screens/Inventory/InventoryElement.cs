using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Inventory;

/// <summary>
/// One cell of a bag's grid: a resource's icon and count that a tap chooses or unchooses, or a locked, empty cell.
/// An owner with a handler decides about each choice; without one a tap simply toggles it.
/// </summary>
public sealed class InventoryElement : Component
{
    public const string NotEnoughStorageKey = "not_enough_storage_key";
    public const float MessageSeconds = 0.8f;

    private InventoryElementHandler? _handler;
    private bool _isChosen;

    public required UiImage Back { get; init; }

    public required UiImage Icon { get; init; }

    /// <summary>The outline round the icon, shown while the cell is chosen.</summary>
    public required UiImage IconOutline { get; init; }

    public required UiText Counter { get; init; }

    /// <summary>Shown on an empty cell.</summary>
    public required SceneObject Lock { get; init; }

    public Color LockBackColor { get; init; } = Color.White;

    public required PlumoButton Button { get; init; }

    /// <summary>Draws the icon of a resource when the settings have none for it.</summary>
    public Func<ResourceType, UiSprite?>? FallbackIcons { get; init; }

    public ResourceType ResourceType { get; private set; } = ResourceType.None;

    public bool IsChosen
    {
        get => _isChosen;
        set
        {
            if (_isChosen == value)
            {
                return;
            }

            _isChosen = value;
            IconOutline.SceneObject.Active = value;
        }
    }

    /// <summary>Shows a kind and its count, or an empty locked cell; every new showing clears the choice.</summary>
    public void UpdateElement(bool isLocked, ResourceType resourceType, int count, InventoryElementHandler? handler)
    {
        _handler = handler;
        ResourceType = resourceType;
        IconOutline.SceneObject.Active = false;
        Button.SceneObject.Active = !isLocked;
        Counter.SceneObject.Active = !isLocked;
        Lock.Active = isLocked;
        Back.Color = isLocked ? LockBackColor : Color.White;
        Icon.SceneObject.Active = !isLocked;
        if (!isLocked)
        {
            var sprite = GameSettings.Instance?.GetResourceIcon(resourceType) ?? FallbackIcons?.Invoke(resourceType);
            Icon.Sprite = sprite;
            IconOutline.Sprite = sprite;
            Counter.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        IsChosen = false;
    }

    public void ButtonWasPressed()
    {
        if (_handler is null)
        {
            IsChosen = !IsChosen;
        }
        else if (IsChosen)
        {
            _handler.ElementWasChosen(ResourceType, chosen: false);
        }
        else if (_handler.ElementCanBeChosen(ResourceType))
        {
            _handler.ElementWasChosen(ResourceType, chosen: true);
        }
        else
        {
            ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage("", NotEnoughStorageKey, MessageSeconds);
        }
    }

    protected override void OnCreate() => Button.OnClick += ButtonWasPressed;
}
