using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// Pools the info bubbles, one template per kind, on a rectangle of the screen's overlay; and knows the icon of
/// each tool whose lack a bubble shows.
/// </summary>
public sealed class MessageInfoFactory : TypedFactory<MessageInfoFactory, MessageInfo, MessageInfoType>
{
    private List<UpgradeType>? _types;

    public IReadOnlyList<MessageInfoResourceContainer> MessageInfoResourceContainers { get; init; } = [];

    /// <summary>The tools that have an icon, in the order of the containers.</summary>
    public IReadOnlyList<UpgradeType> UpgradeTypes =>
        _types ??= [.. MessageInfoResourceContainers.Select(container => container.UpgradeType)];

    public bool IsMessageInfoResourceTypeAvailable(UpgradeType type) => UpgradeTypes.Contains(type);

    public UiSprite? GetIcon(UpgradeType type) =>
        MessageInfoResourceContainers.FirstOrDefault(container => container.UpgradeType == type)?.Icon;
}
