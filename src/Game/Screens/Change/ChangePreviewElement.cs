using System.Globalization;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Change;

/// <summary>One slot of the converter's strip: a resource it takes and how much of it the bag holds now.</summary>
public sealed class ChangePreviewElement : Component
{
    public required UiImage Icon { get; init; }

    public required UiText Value { get; init; }

    /// <summary>The pictures of resources that the settings give none for.</summary>
    public Func<ResourceType, UiSprite?>? Icons { get; init; }

    public ResourceType ResourceType { get; private set; } = ResourceType.None;

    public void UpdateView(ResourceType type, int value)
    {
        ResourceType = type;
        Value.Text = value.ToString(CultureInfo.InvariantCulture);
        Icon.Sprite = GameSettings.Instance?.GetResourceIcon(type) ?? Icons?.Invoke(type);
    }
}
