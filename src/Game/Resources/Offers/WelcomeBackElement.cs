using System.Globalization;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>One row of the welcome-back screen: the resource's icon and the amount earned.</summary>
public sealed class WelcomeBackElement : Component
{
    public required UiImage Icon { get; init; }

    public required UiText Value { get; init; }

    /// <summary>The icon of a resource where the settings give none.</summary>
    public Func<ResourceType, UiSprite?>? Icons { get; init; }

    public void Initialize(ResourceType type, int value)
    {
        Icon.Sprite = GameSettings.Instance?.GetResourceIcon(type) ?? Icons?.Invoke(type);
        Value.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
